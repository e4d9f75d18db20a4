namespace SketchQuest.Engine;

/// <summary>A collider that is part of a dynamic body.</summary>
internal sealed class CarriedPresence : Presence
{
    public CarriedPresence(Collider3D collider, FreeBody owner)
    {
        (Owner, Shape) = (owner, new ColliderShape(collider));
        owner.Add(Shape);
    }

    public override FreeBody Owner { get; }

    public override void Leave() => Owner.Remove(Shape!);
}
