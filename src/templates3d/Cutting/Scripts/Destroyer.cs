namespace CuttingGame;

/// <summary>Removes whatever enters its trigger.</summary>
public sealed class Destroyer : Component, IOverlapHandler3D
{
    public void OnOverlapStart(Collider3D other) => other.Object.Destroy();
}
