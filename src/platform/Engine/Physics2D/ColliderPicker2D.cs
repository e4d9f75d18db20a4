namespace SketchQuest.Engine;

/// <summary>
/// Finds the collider that the pointer reaches through a camera: of those under it, the one whose picture is drawn last.
/// A collider without a picture lies on that of its nearest ancestor or, failing that, behind all that have one.
/// </summary>
internal sealed class ColliderPicker2D(Camera camera) : IHitTester
{
    private readonly List<Collider2D> candidates = [];
    private readonly RenderQueue queue = new();

    public PointerHit? HitTest(Vector2 screenPosition)
    {
        var point = camera.ScreenToWorld(screenPosition);
        Physics2D.FindAt(point, candidates, new LayerMask(camera.CullingMask.Bits & Physics2D.PointerLayers.Bits));
        if (candidates.Count == 0) return null;

        var drawn = queue.Sort(camera);
        var (top, topRank) = (candidates[0], -1);
        foreach (var candidate in candidates)
        {
            var rank = RankOf(candidate.Object, drawn);
            var isAbove = rank == topRank ? !top.Transform.IsWithin(candidate.Transform) : rank > topRank;
            if (isAbove) (top, topRank) = (candidate, rank);
        }

        var place = point.WithZ(top.Transform.Position.Z);
        var order = topRank < 0 ? default : OrderOf(drawn[topRank]);
        return new PointerHit(top.Object, place, camera, order with { Distance = camera.DistanceTo(place) });
    }

    private static int RankOf(SceneObject target, List<Renderer> drawn)
    {
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i].Transform.IsWithin(target.Transform) && OwnerOf(drawn[i].Object) == target) return i;
        }

        return target.FindAbove<Renderer>() is { } ground ? drawn.IndexOf(ground) : -1;
    }

    private static SceneObject? OwnerOf(SceneObject picture) => picture.FindAbove<Collider2D>()?.Object;

    private static DrawOrder OrderOf(Renderer renderer)
    {
        var order = new DrawOrder(renderer.SortingLayer, renderer.Order);
        for (var node = renderer.Object; node is not null; node = node.Parent)
        {
            if (node.Find<SortingGroup>() is { IsRunning: true } group) order = new DrawOrder(group.SortingLayer, group.Order);
        }

        return order;
    }
}
