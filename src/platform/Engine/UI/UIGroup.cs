namespace SketchQuest.Engine;

/// <summary>Fades or locks its object and everything below it as one.</summary>
public sealed class UIGroup : Component, IStyler
{
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls in the group swallow presses without answering.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through the group to whatever lies behind.</summary>
    public bool TakesHits { get; set; } = true;

    UIStyle IStyler.Restyle(UIStyle style) =>
        style with { Tint = style.Tint.WithAlpha(style.Tint.A * Alpha), TakesHits = style.TakesHits && TakesHits };

    internal static bool AllowsUseOf(SceneObject? node) =>
        node is null || (node.Find<UIGroup>() is not { Enabled: true, Interactable: false } && AllowsUseOf(node.Parent));
}
