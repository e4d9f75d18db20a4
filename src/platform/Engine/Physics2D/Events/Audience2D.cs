/*
 * Turns a touch stage into the matching handler call for one side of a pair, so a caller has to
 * call it once for each collider.
 */
namespace SketchQuest.Engine;

/// <summary>Those who hear what happens to a collider: the handlers on its own object and on its body's.</summary>
internal static class Audience2D
{
    public static void TellOverlap(TouchStage stage, Collider2D own, Collider2D other) =>
        Tell<IOverlapHandler2D, Collider2D>(own, other, stage switch
        {
            TouchStage.Start => static (handler, other) => handler.OnOverlapStart(other),
            TouchStage.Stay => static (handler, other) => handler.OnOverlapStay(other),
            _ => static (handler, other) => handler.OnOverlapEnd(other),
        });

    public static void TellContact(TouchStage stage, Collider2D own, Contact2D contact) =>
        Tell<IContactHandler2D, Contact2D>(own, contact, stage switch
        {
            TouchStage.Start => static (handler, contact) => handler.OnContactStart(contact),
            TouchStage.Stay => static (handler, contact) => handler.OnContactStay(contact),
            _ => static (handler, contact) => handler.OnContactEnd(contact),
        });

    private static void Tell<THandler, TNews>(Collider2D own, TNews news, Action<THandler, TNews> call) where THandler : class
    {
        // Looked up before the first call, so that a handler which changes the hierarchy does not
        // change who hears next.
        var bodyObject = own.Body?.Object;
        own.Object.Tell(news, call);
        // A body on the collider's own object would otherwise hear the news twice.
        if (bodyObject != own.Object) bodyObject?.Tell(news, call);
    }
}
