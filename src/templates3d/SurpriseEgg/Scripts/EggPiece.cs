namespace SurpriseEgg;

/// <summary>A piece that flies off when one particular collider runs into it.</summary>
public sealed class EggPiece : Component, IOverlapHandler3D
{
    public required Transform _eggCenter;
    public required Collider3D _inputCollider;
    public float _force;

    public void OnOverlapStart(Collider3D other)
    {
        if (other == _inputCollider) Shell.Blast(Object.Get<Body3D>(), _eggCenter.Position, _force);
    }

    protected override void OnFirstFrame() => Shell.Hold(Object.Get<Body3D>());
}
