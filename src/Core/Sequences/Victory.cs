namespace SketchQuest.Core;

/// <summary>How a sequence finds its confetti and sets it off.</summary>
public static class Victory
{
    public const string Address = "Confetti_1";

    public static readonly NameHash Trigger = "victory";
}
