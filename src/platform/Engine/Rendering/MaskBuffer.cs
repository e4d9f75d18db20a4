using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>Draws the masks that reach a renderer into one texture over the view, again only when the set of masks changes.</summary>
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

    public RenderTexture Record(DrawList list, Renderer renderer)
    {
        wanted.Clear();
        foreach (var (mask, scope) in all)
        {
            if (mask.Reaches(renderer) && (scope is null || renderer.Transform.IsWithin(scope.Transform))) wanted.Add(mask);
        }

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
}
