namespace SketchQuest.Utils;

/// <summary>Grows its panel by the inset on one side of the screen, so that a bar can reach under a notch.</summary>
public sealed class DirectionalSafeArea : SafeAreaFitter
{
    public Type type;

    private float _offset;
    private Vector2 _orginalPanelSize;

    public enum Type { Top, Bottom, Left, Right }

    protected override void OnCreate()
    {
        _offset = Object.FindAbove<Canvas>()?.Scaler.Factor ?? 1;
        _orginalPanelSize = Object.UIRect.Size;
        base.OnCreate();
    }

    protected override void Apply(UIRect panel, Rect area)
    {
        var inset = type switch
        {
            Type.Top => new Vector2(0, Screen.Height - area.Top),
            Type.Bottom => new Vector2(0, area.Y),
            Type.Left => new Vector2(area.X, 0),
            _ => new Vector2(Screen.Width - area.Right, 0),
        };
        panel.Size = _orginalPanelSize + inset / _offset;
    }
}
