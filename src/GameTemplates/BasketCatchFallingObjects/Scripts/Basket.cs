/*
 * Moves each caught object under the container, tweens it to a place there and gives it the next
 * sorting order, so that later catches lie in front. The caller has to stop the object's physics
 * first, as nothing here does.
 */
namespace QuorvinBase.GameTemplates.BasketCatchFallingObjects.Scripts;

/// <summary>Settles what it is handed into its container, and lets the oldest fade once it is full.</summary>
public class Basket : Component
{
    private const float SettleSeconds = 0.5f;

    public int basketSize = 30;

    /// <summary>Its box is the inside of the basket.</summary>
    public required BoxCollider2D containerArea;
    public AudioClip? catchSound;

    protected float objectScale = 0.75f;

    private readonly Queue<SceneObject> _objects = [];
    private int _counter;
    private AudioSource? _audioSource;

    public void HandleObject(Collider2D otherObject) => HandleObject(otherObject.Object);

    public void HandleObject(SceneObject objectToHandle)
    {
        var caught = objectToHandle.Transform;
        caught.SetParent(containerArea.Transform);
        var half = containerArea.Size / 2;
        // Measured from the container, now that it is the parent: in a box 2.4 wide, a fruit at
        // 1.5 settles at 1.2.
        var x = Math.Clamp(caught.LocalPosition.X, -half.X, half.X);
        var place = new Vector2(x, Rng.Range(-half.Y, half.Y) + containerArea.Offset.Y);
        caught.TweenLocalPosition(place, SettleSeconds);
        caught.TweenScale(objectScale, SettleSeconds);

        _counter++;
        objectToHandle.FindBelow<SpriteRendererGroup>()?.SetSortingOrder(_counter);
        _objects.Enqueue(objectToHandle);
        _audioSource?.PlayOneShot(catchSound);
        // With 30, the thirtieth catch is the first to push one out, and 29 remain after it.
        if (_counter < basketSize) return;

        var oldest = _objects.Dequeue();
        oldest.FindBelow<SpriteRendererGroup>()?.FadeOut(SettleSeconds);
        oldest.Destroy(SettleSeconds);
    }

    protected override void OnCreate()
    {
        // Depends on the clip being set by now; one assigned later stays silent.
        if (catchSound is not null) _audioSource = Object.GetOrAddComponent<AudioSource>();
    }
}
