namespace MatchingPair;

/// <summary>A trigger that pushes out the pieces that come to rest in it.</summary>
public sealed class NonPlaceablePosition : Component, IOverlapHandler3D
{
    public void OnOverlapStay(Collider3D other) => other.Object.Find<Objects>()?.Body.AddImpulse(Vector3.UnitZ);
}
