namespace PoppingSortingGame;

/// <summary>Removes what has missed the baskets.</summary>
public sealed class TableCollision : Component, IContactHandler3D
{
    public ObjectTemplate[] _validObjects = [];

    /// <summary>Tells where the object was, for a puff.</summary>
    public event Action<Vector3>? CollidedEvent;

    public void OnContactStart(Contact3D contact)
    {
        if (BubbleKinds.BubbleOf(contact) is not { } bubble || !_validObjects.Any(bubble.IsCopyOf)) return;

        CollidedEvent?.Invoke(contact.Other.Transform.Position);
        bubble.Destroy();
    }
}
