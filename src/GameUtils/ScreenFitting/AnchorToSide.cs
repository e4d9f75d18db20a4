namespace SketchQuest.GameUtils;

/// <summary>Puts its object at a side or corner of what a main camera at the origin sees.</summary>
public sealed class AnchorToSide : Component
{
    public AnchorX _anchorX = AnchorX.Center;
    public AnchorY _anchorY = AnchorY.Middle;
    public Vector2 _offset;

    /// <summary>Whether the edge of <see cref="_boxCollider"/> meets the side, instead of the object's origin.</summary>
    public bool _useBoxColliderForOffset;
    public BoxCollider2D? _boxCollider;

    public void Anchor()
    {
        if (!Enum.IsDefined(_anchorX)) throw new ArgumentOutOfRangeException(nameof(_anchorX));
        if (!Enum.IsDefined(_anchorY)) throw new ArgumentOutOfRangeException(nameof(_anchorY));

        var side = new Vector2(_anchorX - AnchorX.Center, AnchorY.Middle - _anchorY);
        var inset = _useBoxColliderForOffset ? (_boxCollider ?? Object.Get<BoxCollider2D>()).Bounds.Extents.XY : default;
        Transform.Position2D = side * (Camera.Main.View.Size / 2 - inset) + _offset;
    }

    /// <summary>Anchors it anew, by the edge of a box if one is given.</summary>
    public void Anchor(AnchorX anchorX, AnchorY anchorY, Vector2 offset, BoxCollider2D? boxCollider = null)
    {
        (_anchorX, _anchorY, _offset) = (anchorX, anchorY, offset);
        (_useBoxColliderForOffset, _boxCollider) = (boxCollider is not null, boxCollider ?? _boxCollider);
        Anchor();
    }

    protected override void OnCreate()
    {
        // An object that is scaled to fit is anchored once it has its size.
        if (Object.Find<AutoScale>() is null) Anchor();
    }
}
