using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>
/// Renders the masks that reach a renderer into one mask texture over the viewport, again only when the set of masks
/// changes. A single plain axis-aligned rectangle in an orthographic view becomes a scissor instead, which costs nothing
/// to render or to sample.
/// </summary>
internal sealed class MaskBuffer
{
    private readonly List<(SpriteMask Mask, SortingGroup? Scope)> all = [];
    private readonly List<SpriteMask> wanted = [];
    private readonly List<SpriteMask> drawn = [];
    private RenderTexture? buffer;
    private bool isDrawn;

    public void Reset()
    {
        all.Clear();
        isDrawn = false;
    }

    public void Add(SpriteMask mask, SortingGroup? scope) => all.Add((mask, scope));

    /// <summary>The world rectangle to scissor a renderer that shows what is inside its masks to, if that is all they do.</summary>
    public Rect? ClipFor(DrawList list, Renderer renderer)
    {
        if (renderer.Masking != Masking.ShowInside || !list.IsFlatView) return null;
        Gather(renderer);
        if (wanted is not [{ Sprite: { Texture: var texture } shape } only] || texture != Texture.White) return null;

        var place = only.Transform.LocalToWorld;
        if (place.M12 != 0 || place.M21 != 0) return null;
        var (min, max) = (Vector2.Transform(shape.Rect.Min, place), Vector2.Transform(shape.Rect.Max, place));
        return Rect.FromCorners(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    public RenderTexture Record(DrawList list, Renderer renderer)
    {
        Gather(renderer);
        if (isDrawn && CollectionsMarshal.AsSpan(wanted).SequenceEqual(CollectionsMarshal.AsSpan(drawn))) return buffer!;
        isDrawn = true;
        drawn.Clear();
        drawn.AddRange(wanted);

        var (target, viewport, view, camera) = (list.Target, list.Viewport, list.ViewProjection, list.Camera);
        if (buffer?.Size != viewport.Size) buffer = new RenderTexture((int)viewport.Width, (int)viewport.Height);
        list.SetView(buffer, viewport with { X = 0, Y = 0 }, view);
        list.Clear(Color.Clear);
        foreach (var mask in drawn)
        {
            if (mask.Sprite is { } shape) list.AddSprite(shape, Material.Default, mask.Transform.LocalToWorld, shape.Rect, Color.White);
        }

        list.SetView(target, viewport, view, camera);
        return buffer;
    }

    private void Gather(Renderer renderer)
    {
        wanted.Clear();
        foreach (var (mask, scope) in all)
        {
            if (mask.Reaches(renderer) && (scope is null || renderer.Transform.IsWithin(scope.Transform))) wanted.Add(mask);
        }
    }
}
