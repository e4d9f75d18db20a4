namespace QuorvinCore3d;

/// <summary>Unseen surfaces over which a <see cref="DragDropHandler"/> slides.</summary>
public static class DragSurfaces
{
    private const float Reach = 80;

    /// <summary>Adds a wall that faces the camera and a floor, which keeps what is dragged from sinking into the ground.</summary>
    public static SceneObject AddDragSurface(this SceneObject parent, Layer layer, float wallZ, float floorY)
    {
        var surface = parent.AddChild("Drag surface").OnLayer(layer);
        surface.AddChild("Wall").OnLayer(layer).At(0, 0, wallZ + 0.5f).Add(new BoxCollider3D { Size = new(Reach, Reach, 1) });
        surface.AddChild("Floor").OnLayer(layer).At(0, floorY - 0.5f).Add(new BoxCollider3D { Size = new(Reach, 1, Reach) });
        return surface;
    }
}
