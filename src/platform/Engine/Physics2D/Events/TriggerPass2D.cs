/*
 * Asks each trigger in the shared list what it overlaps now, logs the pairs that may meet, and
 * then tells both sides.
 */
namespace SketchQuest.Engine;

/// <summary>Finds what the triggers overlap. The solver cannot, since it overlooks every pair without a dynamic body.</summary>
internal sealed class TriggerPass2D(List<Collider2D> colliders)
{
    private readonly List<Collider2D> found = [];

    private readonly TouchLog<Collider2D, ValueTuple> overlaps = new(static (stage, a, b, _) =>
    {
        Audience2D.TellOverlap(stage, a, b);
        Audience2D.TellOverlap(stage, b, a);
    });

    public void Run()
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger) continue;
            trigger.FindOverlaps(found);
            foreach (var other in found)
            {
                if (!CanMeet(trigger, other)) continue;
                // Two triggers find each other, so sorting by serial makes both finds the same
                // pair: 3 and 7 are noted as (3, 7) either way.
                var (first, second) = trigger.Serial < other.Serial ? (trigger, other) : (other, trigger);
                overlaps.Note(first, second, default);
            }
        }

        // Waits for the loop to end, since a handler may switch colliders on or off and so change
        // the list.
        overlaps.Report();
    }

    /// <summary>
    /// Colliders under one body never meet; a collider without a body counts by its own object.
    /// </summary>
    private static bool CanMeet(Collider2D a, Collider2D b) =>
        (a.Body?.Object ?? a.Object) != (b.Body?.Object ?? b.Object) && Physics2D.Layers.Meet(a.Object.Layer, b.Object.Layer);
}
