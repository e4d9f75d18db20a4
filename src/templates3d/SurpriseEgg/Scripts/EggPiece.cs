/*
 * Holds its piece still from the first frame and, when the chosen collider overlaps it, has Shell
 * blast it away from the egg's centre.
 */
namespace SurpriseEgg;

/// <summary>A piece that flies off when one particular collider runs into it.</summary>
public sealed class EggPiece : Component, IOverlapHandler3D
{
    public required Transform _eggCenter;
    public required Collider3D _inputCollider;
    public float _force;

    private MeshRenderer _renderer = null!;
    private Collider3D _collider = null!;
    private Body3D _rigidbody = null!;

    public void OnOverlapStart(Collider3D other)
    {
        // Blast clears IsTrigger, so a piece that has already been let go ignores later overlaps.
        if (other == _inputCollider && _collider.IsTrigger) Shell.Blast(_rigidbody, _eggCenter.Position, _force);
    }

    protected override void OnFirstFrame()
    {
        (_renderer, _collider, _rigidbody) = (Object.Get<MeshRenderer>(), Object.Get<Collider3D>(), Object.Get<Body3D>());
        Shell.Hold(_rigidbody);
    }
}
