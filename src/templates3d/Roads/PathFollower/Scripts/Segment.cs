namespace PathFollower3D;

/// <summary>A piece of a drawn road, which shows whenever it is switched on.</summary>
public sealed class Segment : Component
{
    public required MeshRenderer _meshRenderer;

    protected override void OnEnable() => _meshRenderer.Enabled = true;
}
