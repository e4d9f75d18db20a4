namespace SketchQuest.Engine;

/// <summary>What an object on a canvas inherits from its ancestors.</summary>
/// <param name="Tint">Multiplies its colours.</param>
/// <param name="Clip">The part of the world's x-y plane in which it shows and can be hit; null for all of it.</param>
/// <param name="TakesHits">Whether the pointer can hit it at all.</param>
internal readonly record struct UIStyle(Color Tint, Rect? Clip, bool TakesHits)
{
    public static UIStyle Plain => new(Color.White, null, true);

    /// <summary>This style as the components of an object change it.</summary>
    public UIStyle Within(SceneObject node)
    {
        var style = this;
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is IStyler styler) style = styler.Restyle(style);
        }

        return style;
    }
}

/// <summary>A component that changes the style of its object and all its descendants.</summary>
internal interface IStyler
{
    UIStyle Restyle(UIStyle style);
}
