/*
 * Writes a starting velocity and spin to the Body2D on the same object from OnEnable, each behind
 * its own switch.
 */
namespace QuorvinBase.GameTemplates.BasketCatchFallingObjects.Scripts;

/// <summary>Gives its body a random push and spin each time it is enabled.</summary>
public sealed class SimpleRigidbody2D : Component
{
    public bool haveInitialDeviation;
    public float minDeviation;
    public float maxDeviation;
    public float force;
    public bool haveInitialAngularVelocity;
    public Spread angularVelocityRange;

    private Body2D _rigidbody2D => field ??= Object.Get<Body2D>();

    /// <summary>Sets the body's <see cref="BodyKind"/> by its name.</summary>
    public void UpdateBodyType(string rigidbodyType2D)
    {
        // The name has to match exactly, case included; a number in text form is refused, though
        // Enum.Parse would take it.
        if (Enum.IsDefined(typeof(BodyKind), rigidbodyType2D)) _rigidbody2D.Kind = Enum.Parse<BodyKind>(rigidbodyType2D);
        else AppLog.Error($"There is no kind of body called \"{rigidbodyType2D}\".");
    }

    protected override void OnEnable()
    {
        if (haveInitialDeviation)
        {
            // Cleared first, so that enabling again does not add one push to another.
            _rigidbody2D.Velocity = Vector2.Zero;
            // With deviations of -1 to 1 and a force of 0.2, the push is 0.2 down and up to 0.2 to
            // either side.
            _rigidbody2D.AddImpulse(new Vector2(Rng.Range(minDeviation, maxDeviation), -1) * force);
        }

        if (haveInitialAngularVelocity) _rigidbody2D.AngularVelocity = angularVelocityRange.Draw();
    }
}
