/*
 * Swings an arrow along a bar in a routine, and finds hits by comparing the bounds of two
 * colliders. StartMoving replaces a running swing, and StopMoving leaves the arrow where it is and
 * reports the result.
 */
using System.Globalization;

namespace QuorvinBase.GameTemplates.Tap_In_Time.Scripts;

/// <summary>A bar one local unit wide, with a green area on it and an arrow that swings along it.</summary>
public sealed class TapInTimePanel : Component
{
    private const float Swing = 0.49f;

    public required Transform arrowTransform;
    public required Transform greenAreaTransform;

    private Collider2D arrowCollider = null!;
    private Collider2D greenAreaCollider = null!;
    private Routine? _movementRoutine;

    /// <summary>
    /// Whole bounds are compared, so an arrow whose centre is just outside the green still counts
    /// while its side overlaps.
    /// </summary>
    public bool IsArrowInGreenArea => greenAreaCollider.Bounds.Intersects(arrowCollider.Bounds);

    public void StartMoving(float speed)
    {
        // Two routines at once would both write the arrow's position, so the old one is stopped
        // first.
        _movementRoutine?.Stop();
        _movementRoutine = StartRoutine(KeepSwinging(speed));
    }

    /// <summary>Stops the arrow, and tells whether it is in the green area.</summary>
    public bool StopMoving()
    {
        _movementRoutine?.Stop();
        AppLog.Info("Arrow position: " + arrowTransform.LocalPosition.X.ToString(CultureInfo.InvariantCulture));
        AppLog.Info($"Is arrow in green area: {IsArrowInGreenArea}");
        return IsArrowInGreenArea;
    }

    public void SetGreenAreaSizeAndPosition(float size, float position)
    {
        greenAreaTransform.LocalScale = greenAreaTransform.LocalScale with { X = size };
        greenAreaTransform.LocalPosition = greenAreaTransform.LocalPosition with { X = position };
    }

    protected override void OnCreate()
    {
        arrowCollider = arrowTransform.Object.Get<Collider2D>();
        greenAreaCollider = greenAreaTransform.Object.Get<Collider2D>();
    }

    private IEnumerator KeepSwinging(float speed)
    {
        while (true)
        {
            // The position comes from the game clock and not from the last position, so a restart
            // at the same speed carries on smoothly. At speed 2 the sine's angle equals the time,
            // and a full swing there and back takes about 6.3 seconds.
            arrowTransform.LocalPosition = arrowTransform.LocalPosition with { X = MathF.Sin(Time.Game * speed / 2) * Swing };
            yield return null;
        }
    }
}
