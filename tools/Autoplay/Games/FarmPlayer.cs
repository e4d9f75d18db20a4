/*
 * Steers a farmer with a held stick, aiming it anew every 0.05 seconds at the nearest ripe crop or
 * at the drop zone. The stick is pressed once, stays down through the check at the yard's edge and
 * the whole harvest, and is let go when the stars are won. Subclasses supply the id of the game.
 */
using SketchQuest.GameUtils;
using StackingGame;

namespace SketchQuest.Autoplay;

/// <summary>Walks into the edge of the yard, and then carries crops to the drop zone until every star is won.</summary>
public abstract class FarmPlayer(string id) : GamePlayer(id)
{
    private const float StickTravel = 150;
    private const float StepSeconds = 0.05f;
    private const float LongestRound = 200;

    public override void PlayRound(AppDriver app)
    {
        var (hands, zone, stars) = (app.Find<HandStack>(), app.Find<DropPoint>(), app.Find<StarProgressPanel>());
        var crops = app.FindAll<ItemStateManager>();
        app.WaitUntil(() => crops.TrueForAll(crop => crop.IsRipe));
        app.WaitUntil(() => zone.manager.GetCurrentCollector()?.Driver.IsLoading() == true);
        app.Shot("ripe");

        var grip = Screen.Size * new Vector2(0.75f, 0.25f);
        app.Press(grip);
        app.MoveTo(grip + new Vector2(StickTravel, 0));
        app.Wait(seconds: 3);
        app.Expect(hands.Transform.Position.X is > 5 and < 8, "the edge of the yard to stop the farmer");

        var (deadline, isDelivering, trips) = (Time.Game + LongestRound, false, 0);
        while (stars.CurrentProgress < stars.TargetStars)
        {
            app.Expect(Time.Game < deadline, "the harvest to be brought in");
            // Crops within 0.3 of the farmer are passed over. With none left to fetch this is
            // null, and the zone becomes the goal.
            var crop = crops.Where(crop => crop.IsRipe && WayTo(crop).Length() > 0.3f).MinBy(crop => WayTo(crop).Length());
            var wasDelivering = isDelivering;
            // A trip to the zone starts with a full stack, or when no crop is left to fetch. It
            // then lasts until the hands are empty, so unloading the first item of a full stack
            // doesn't send the farmer back to the field.
            isDelivering = hands.Load > 0 && (isDelivering || hands.isStackFull() || crop is null);
            if (isDelivering && !wasDelivering && ++trips == 2) app.Shot("laden");

            var way = WayTo(isDelivering || crop is null ? zone : crop);
            app.MoveTo(grip + Vector2.Zero.MovedTowards(way, 1) * StickTravel);
            app.Wait(StepSeconds);
        }

        app.Release();
        app.Wait(seconds: 0.6f);
        app.Shot("loaded");

        // The yard lies in X and Z, so height is left out and Z becomes the stick's vertical.
        Vector2 WayTo(Component goal)
        {
            var way = goal.Transform.Position - hands.Transform.Position;
            return new(way.X, way.Z);
        }
    }
}
