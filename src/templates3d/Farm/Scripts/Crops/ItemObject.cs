/*
 * Carries the colour code and stacking heights of one item; a pooled item is used again, so the
 * setters must replace the values of its last use.
 */
namespace StackingGame;

/// <summary>A harvested item.</summary>
public sealed class ItemObject : Component
{
    private string _colorCode = "";

    public float HandStackingDistance { get; private set; }

    public float CartStackingDistance { get; private set; }

    public string ColorCode() => _colorCode;

    public void SetColorCode(string name) => _colorCode = name;

    public void SetHandDistance(float distance) => HandStackingDistance = distance;

    public void SetCartDistance(float distance) => CartStackingDistance = distance;
}
