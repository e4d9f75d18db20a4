namespace SketchQuest.Engine;

/// <summary>A surface's earlier states. A step is all that was stamped up to a <see cref="PaintSurface.Finish"/>.</summary>
public sealed class PaintHistory
{
    private readonly List<RenderTexture> past = [];
    private readonly List<RenderTexture> undone = [];
    private RenderTexture? canvas;
    private RenderTexture? beforeStep;

    /// <summary>How many steps can be taken back. Each costs a copy of the surface, so none are kept unless asked for.</summary>
    public int Depth { get; set; }

    /// <summary>While this is off no step ends, and what is stamped joins the next one that does.</summary>
    public bool Enabled { get; set; } = true;

    public bool CanUndo => beforeStep is null && past.Count > 0;
    public bool CanRedo => beforeStep is null && undone.Count > 0;

    public void Undo()
    {
        if (CanUndo) Travel(from: past, to: undone);
    }

    public void Redo()
    {
        if (CanRedo) Travel(from: undone, to: past);
    }

    /// <summary>Forgets everything, and follows this canvas from now on.</summary>
    internal void Reset(RenderTexture? newCanvas)
    {
        beforeStep?.Dispose();
        (canvas, beforeStep) = (newCanvas, null);
        Forget(past, past.Count);
        Forget(undone, undone.Count);
    }

    internal void BeginStep()
    {
        if (Depth > 0) beforeStep ??= Snapshot();
    }

    internal void EndStep()
    {
        if (!Enabled || beforeStep is null) return;
        past.Add(beforeStep);
        beforeStep = null;
        Forget(past, Math.Max(0, past.Count - Depth));
        Forget(undone, undone.Count);
    }

    private static void Forget(List<RenderTexture> states, int count)
    {
        for (var i = 0; i < count; i++) states[i].Dispose();
        states.RemoveRange(0, count);
    }

    private void Travel(List<RenderTexture> from, List<RenderTexture> to)
    {
        to.Add(Snapshot());
        using var state = from[^1];
        from.RemoveAt(from.Count - 1);
        Graphics.Copy(state, canvas!);
    }

    private RenderTexture Snapshot()
    {
        var copy = new RenderTexture(canvas!.Width, canvas.Height);
        Graphics.Copy(canvas, copy);
        return copy;
    }
}
