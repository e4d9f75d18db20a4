using System.Globalization;

namespace SketchQuest.Utils;

/// <summary>Reports trigger contacts with objects that carry one of these too, switched on and with the same tag.</summary>
public sealed class Rigidbody2DTriggers : Component, IOverlapHandler2D
{
    private const string TagAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789 abcdefghijklmnopqrstuvwxyz";
    private const int RandomTagLength = 15;

    public string? _tagToCompare;
    public bool isEnabled = true;

    public event Action<Collider2D>? OnContactEnter;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action<Collider2D>? OnContactStay;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action<Collider2D>? OnContactExit;

    public void SetEnabled(bool value) => isEnabled = value;

    public void UpdateTagToCompare(string? tagToCompare) => _tagToCompare = tagToCompare;

    /// <summary>Takes a tag that nothing else has, until a partner is given the same.</summary>
    public void RandomizeTagToCompare()
    {
        var letters = Enumerable.Range(0, RandomTagLength).Select(_ => TagAlphabet[Rng.Range(0, TagAlphabet.Length)]);
        _tagToCompare = $"{string.Concat(letters)}_{Time.Game.ToString(CultureInfo.InvariantCulture)}";
    }

    void IOverlapHandler2D.OnOverlapStart(Collider2D other) => Raise(OnContactEnter, other);

    void IOverlapHandler2D.OnOverlapStay(Collider2D other) => Raise(OnContactStay, other);

    void IOverlapHandler2D.OnOverlapEnd(Collider2D other) => Raise(OnContactExit, other);

    private void Raise(Action<Collider2D>? listeners, Collider2D other)
    {
        var partner = other.Object.Find<Rigidbody2DTriggers>();
        if (isEnabled && partner is { isEnabled: true } && partner._tagToCompare == _tagToCompare) listeners?.Invoke(other);
    }
}
