/*
 * Collects the touching pairs of a step in two logs, one for contacts and one for overlaps, and
 * passes them on to handlers. Contacts come in through NoteContact, while NoteOverlaps sweeps over
 * the colliders and finds further pairs by itself. Report comes after both, when the logs give
 * each pair a stage and the callbacks tell both sides. Serial and Carrier must be set on the
 * colliders beforehand, since the order of a pair and the choice of handlers rest on them.
 */
namespace SketchQuest.Engine;

/// <summary>Gathers the contacts and overlaps of a step, and tells the handlers on the colliders' objects and bodies.</summary>
internal sealed class Touches3D
{
    private readonly List<(Bounds Bounds, Collider3D Collider)> leftToRight = [];

    private readonly TouchLog<Collider3D, ValueTuple> overlaps = new(static (stage, a, b, _) =>
    {
        TellOverlap(stage, a, b);
        TellOverlap(stage, b, a);
    });

    /// <summary>
    /// The logged contact is as a sees it, with b as its Other, so b gets it mirrored.
    /// </summary>
    private readonly TouchLog<Collider3D, Contact3D> contacts = new(static (stage, a, b, contact) =>
    {
        TellContact(stage, a, contact);
        TellContact(stage, b, Mirror(contact, a));
    });

    public void NoteContact(Collider3D own, Contact3D contact)
    {
        // The lower Serial goes first, so a pair makes the same entry whichever side reports it;
        // swapping the sides means turning the normal round too.
        if (own.Serial < contact.Other.Serial) contacts.Note(own, contact.Other, contact);
        else contacts.Note(contact.Other, own, Mirror(contact, own));
    }

    /// <summary>Finds what the solver overlooks: what triggers touch, and kinematic bodies on what stands firm.</summary>
    public void NoteOverlaps(List<Collider3D> colliders)
    {
        if (!colliders.Exists(static collider => collider.IsTrigger || IsKinematic(collider))) return;

        foreach (var collider in colliders) leftToRight.Add((collider.Bounds, collider));
        // Serial settles ties, as this sort does not keep equal elements in order.
        leftToRight.Sort(static (a, b) => (a.Bounds.Min.X, a.Collider.Serial).CompareTo((b.Bounds.Min.X, b.Collider.Serial)));
        for (var i = 0; i < leftToRight.Count; i++)
        {
            var (bounds, collider) = leftToRight[i];
            // Later entries start no further left, so the first one beyond the right edge ends the
            // search: a box from 0 to 2 is tried against one starting at 2, but not at 2.5.
            for (var j = i + 1; j < leftToRight.Count && leftToRight[j].Bounds.Min.X <= bounds.Max.X; j++)
            {
                if (bounds.Intersects(leftToRight[j].Bounds)) Examine(collider, leftToRight[j].Collider);
            }
        }

        leftToRight.Clear();
    }

    public void Report()
    {
        contacts.Report();
        overlaps.Report();
    }

    private static bool IsKinematic(Collider3D collider) => collider.Carrier is { Kind: BodyKind.Kinematic };

    private static Contact3D Mirror(Contact3D contact, Collider3D own) => contact with { Other = own, Normal = -contact.Normal };

    private static void TellOverlap(TouchStage stage, Collider3D own, Collider3D other) =>
        Tell<IOverlapHandler3D, Collider3D>(own, other, stage switch
        {
            TouchStage.Start => static (handler, other) => handler.OnOverlapStart(other),
            TouchStage.Stay => static (handler, other) => handler.OnOverlapStay(other),
            _ => static (handler, other) => handler.OnOverlapEnd(other),
        });

    private static void TellContact(TouchStage stage, Collider3D own, Contact3D contact) =>
        Tell<IContactHandler3D, Contact3D>(own, contact, stage switch
        {
            TouchStage.Start => static (handler, contact) => handler.OnContactStart(contact),
            TouchStage.Stay => static (handler, contact) => handler.OnContactStay(contact),
            _ => static (handler, contact) => handler.OnContactEnd(contact),
        });

    private static void Tell<THandler, TNews>(Collider3D own, TNews news, Action<THandler, TNews> call) where THandler : class
    {
        own.Object.Tell(news, call);
        // A body on the collider's own object has been told already.
        if (own.Carrier is { } body && body.Object != own.Object) body.Object.Tell(news, call);
    }

    private void Examine(Collider3D a, Collider3D b)
    {
        // The sweep hands pairs over by left edge, but the log needs them by Serial.
        if (a.Serial > b.Serial) (a, b) = (b, a);
        if (a.IsTrigger || b.IsTrigger)
        {
            if (a.CanMeet(b) && a.Overlaps(b)) overlaps.Note(a, b, default);
        }
        else if ((IsKinematic(a) || IsKinematic(b)) && !a.IsCarriedFreely && !b.IsCarriedFreely && a.CanMeet(b))
        {
            // Reached only without a trigger or a running dynamic body on either side.
            if (a.Penetrate(b) is { } stuck) NoteContact(a, new Contact3D(b, stuck.Point, stuck.Direction, ImpactSpeed: 0));
        }
    }
}
