/*
 * Finds the bubble above a touching collider and compares its name with the basket's kind: a match
 * is remembered and reported, while any other bubble's toy is pushed away, reported and destroyed
 * later.
 */
namespace PoppingSortingGame;

/// <summary>Counts each object of its own kind once, and throws the others out.</summary>
public sealed class BasketCollision : Component, IContactHandler3D
{
    private const float WrongObjectSeconds = 5;

    public required ObjectTemplate _validObject;
    public Vector3 _throwDirection;
    public float _throwForce;

    private readonly List<Collider3D> _collidedObjects = [];

    public event Action? IncorrectEvent;
    public event Action<SceneObject>? CorrectEvent;

    public void OnContactStart(Contact3D contact)
    {
        if (_collidedObjects.Contains(contact.Other) || BubbleKinds.BubbleOf(contact) is not { } bubble) return;

        if (bubble.IsCopyOf(_validObject))
        {
            // Entered before the event, so that a later contact of the same collider is not
            // counted again.
            _collidedObjects.Add(contact.Other);
            CorrectEvent?.Invoke(contact.Other.Object);
            return;
        }

        contact.Other.Body?.AddImpulse(_throwDirection * _throwForce);
        bubble.Destroy(WrongObjectSeconds);
        IncorrectEvent?.Invoke();
    }
}
