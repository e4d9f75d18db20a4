/*
 * Goes through four stages in a fixed order, waiting for the manager to offer the piece with the
 * expected tag before dragging it to its spot. A piece counts as worn when the "Worn" child beside
 * its spot is active.
 */
using QuorvinBase.GameTemplates.DressUp;

namespace SketchQuest.Autoplay;

/// <summary>Drops the hat on the floor, and then puts everything where it belongs.</summary>
public sealed class DressStagesPlayer() : GamePlayer("dress_stages")
{
    public override void PlayRound(AppDriver app)
    {
        var manager = app.Find<DressUpGameManager>();
        foreach (var tag in (string[])["Hat", "Top", "Bottom", "Shoes"])
        {
            app.WaitUntil(() => manager.Offer?.Piece.tagToCompare == tag, what: $"the stage of the {tag}");
            app.Wait(seconds: 0.7f);
            app.Shot(tag);
            // The wait above ends only when an offer is there, so its value can be taken.
            var (piece, spot) = manager.Offer!.Value;
            if (tag == "Hat")
            {
                app.Drag(app.PlaceOf(piece), app.PlaceOf(new Vector2(2, -4)), rest: 0.35f);
                // The hat can't be dragged again until it is back.
                app.WaitUntil(() => piece.isDraggable, what: "the hat to go back");
            }

            app.Drag(piece.Object, spot.Object);
            app.Expect(spot.Object.Parent!.FindChild("Worn")!.IsActive, $"the {tag} to be worn");
        }
    }
}
