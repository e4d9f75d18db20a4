namespace SketchQuest.Engine;

/// <summary>
/// A scroller that lines up the children of its content as panels and always comes to rest with one in its middle.
/// </summary>
public sealed class SnapList : Scroller
{
    // A fling carries on for as far as this many seconds at its speed would take it.
    private const float FlingSeconds = 0.22f;

    private readonly List<UIRect> panels = [];
    private int arrivedPanel;
    private float scaledAt = float.NaN;
    private float spareNotches;

    /// <summary>Raised with the new and the former <see cref="CenteredPanel"/> as soon as it changes.</summary>
    public event Action<int, int>? PanelCentered;

    /// <summary>Raised when a newly centred panel has come nearer to the middle than any other.</summary>
    public event Action? PanelChanged;

    /// <summary>The distance from the middle of one panel to that of the next.</summary>
    public required float Pitch { get; init; }

    /// <summary>The scale of panels a pitch or more from the middle; the one in the middle has scale 1.</summary>
    public float OffCenterScale { get; init; } = 1;

    /// <summary>The panels; empty until the list's first frame.</summary>
    public IReadOnlyList<UIRect> Panels => panels;

    /// <summary>The index of the panel that is in the middle or on its way there.</summary>
    public int CenteredPanel { get; private set; }

    /// <summary>How many panels' pitches the content still has to glide before the centred panel rests in the middle.</summary>
    public float PanelsToGo => Math.Abs(OffsetOf(CenteredPanel) - Offset) / Pitch;

    private protected override (float Min, float Max) Limits
    {
        get
        {
            var end = OffsetOf(LastPanel);
            return (Math.Min(0, end), Math.Max(0, end));
        }
    }

    private int LastPanel => Math.Max(0, Content.Transform.Children.Count - 1);

    /// <summary>Glides to a panel; an index beyond either end means that end.</summary>
    public void GoToPanel(int index)
    {
        var former = CenteredPanel;
        CenteredPanel = Math.Clamp(index, 0, LastPanel);
        if (CenteredPanel != former) PanelCentered?.Invoke(CenteredPanel, former);
    }

    /// <summary>As <see cref="GoToPanel"/>, without the glide.</summary>
    public void JumpToPanel(int index)
    {
        GoToPanel(index);
        Offset = OffsetOf(CenteredPanel);
    }

    protected override void OnFirstFrame()
    {
        panels.AddRange(Content.Transform.Children.Select(child => child.Object.UIRect));
        for (var i = 0; i < panels.Count; i++)
        {
            panels[i].Anchor = Anchor.Center;
            panels[i].AnchoredPosition = Vector2.Zero.WithElement((int)Axis, -OffsetOf(i));
        }
    }

    protected override void OnLateFrame()
    {
        if (OffCenterScale == 1 || Offset == scaledAt) return;
        for (var i = 0; i < panels.Count; i++)
        {
            // Far panels are left alone, so that a long list costs no more than a short one.
            var scale = ScaleOf(i, Offset);
            if (scale != ScaleOf(i, scaledAt)) panels[i].Object.Scaled(scale);
        }

        scaledAt = Offset;
    }

    private protected override void Coast(float seconds)
    {
        GlideTo(OffsetOf(CenteredPanel), seconds);
        if (arrivedPanel == CenteredPanel || PanelAt(Offset) != CenteredPanel) return;
        arrivedPanel = CenteredPanel;
        PanelChanged?.Invoke();
    }

    private protected override void Turn(float notches)
    {
        // A touchpad sends fractions of a notch.
        spareNotches += notches;
        var steps = (int)spareNotches;
        spareNotches -= steps;
        GoToPanel(CenteredPanel + steps);
    }

    private protected override void OnLetGo() => GoToPanel(PanelAt(Offset + Velocity * FlingSeconds));

    private float OffsetOf(int panel) => panel * Pitch * Onwards;

    private int PanelAt(float offset) => (int)MathF.Round(Limited(offset) / OffsetOf(1));

    private float ScaleOf(int panel, float offset) => Maths.Lerp(1, OffCenterScale, Math.Abs(offset - OffsetOf(panel)) / Pitch);
}
