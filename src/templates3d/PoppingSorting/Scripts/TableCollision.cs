namespace PoppingSortingGame;

/// <summary>Removes with a puff what has missed the baskets, if it is of one of the kinds that it knows.</summary>
public sealed class TableCollision : Component, IContactHandler3D
{
    public ObjectTemplate[] _validObjects = [];

    /// <summary>Moved to where the object was, and played.</summary>
    public ParticleEmitter? _particleSystem;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? CollidedEvent;

    public void OnContactStart(Contact3D contact)
    {
        if (BubbleKinds.BubbleOf(contact) is not { } bubble || !_validObjects.Any(bubble.IsCopyOf)) return;

        if (_particleSystem is { } puff)
        {
            puff.Transform.Position = contact.Other.Transform.Position;
            puff.Play();
        }

        CollidedEvent?.Invoke();
        bubble.Destroy();
    }
}
