namespace QuorvinCore3d.Utils;

/// <summary>Mirrors its object along the chosen axes. Kept for scenes that use it; nothing in code does.</summary>
public sealed class FlipObject : Component
{
    public bool _x;
    public bool _y;
    public bool _z;

    private Vector3 _initialScale;

    private Vector3 Mirror => new(_x ? -1 : 1, _y ? -1 : 1, _z ? -1 : 1);

    /// <summary>Shows the mirror image of how the object started, however often it is called.</summary>
    public void Flip() => Transform.LocalScale = _initialScale * Mirror;

    /// <summary>Shows the mirror image of how the object is now.</summary>
    public void FlipAgain() => Transform.LocalScale *= Mirror;

    public void RestoreOriginal() => Transform.LocalScale = _initialScale;

    protected override void OnCreate() => _initialScale = Transform.LocalScale;
}
