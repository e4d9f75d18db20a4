using _HayBlocksGame.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>
/// Loses a bale on the rack, builds a tower, tries it outside the field, moves it, piles the rest of the rack beside it, and
/// clears the wagon. The field keeps to the middle of every screen and below the banner.
/// </summary>
public sealed class HayPlayer(string id) : GamePlayer(id)
{
    // From the field's left edge: a bale is held by a cell with at most one more to its left.
    private const int TowerColumn = 2;
    private const int PileColumn = 1;
    private const int Shift = 3;

    // A little above the middle of a cell, since a gliding piece drops to the row below.
    private static readonly Vector2 slightlyUp = new(0, 0.2f);

    public override void PlayRound(AppDriver app)
    {
        var field = app.Find<HayStackGridHandler>();
        var rack = app.FindAll<CreateDraggable>();
        ExpectInReach();
        app.Wait(seconds: 1);
        app.Tap(rack[0]);
        app.WaitUntil(() => Bales().Count == 0, within: 1, "a bale let go on the rack to vanish");

        // The highest row from which a bale of two rows still fits, less a little, since a gliding bale takes the row above.
        var dropRow = field.topBound - 1 - slightlyUp.Y;
        var tower = field.leftBound + TowerColumn;
        foreach (var item in rack.Take(3)) Carry(app.PlaceOf(item), new(tower, dropRow));
        var built = Bales();
        var places = built.ConvertAll(bale => bale.Transform.Position2D);
        app.Expect(built.Count == 3 && places[0].Y == field.bottomBound && places[2].Y > places[1].Y, "a tower of three");

        Carry(app.PlaceOf(built[0]), places[0] - Vector2.UnitY);
        app.Expect(HasTowerMoved(0), "a tower pushed into the floor to go back");
        Carry(app.PlaceOf(built[0]), places[0] + new Vector2(Shift, 0) + slightlyUp);
        app.Expect(HasTowerMoved(Shift), "the whole tower to move with its lowest bale");
        foreach (var item in rack.Skip(3)) Carry(app.PlaceOf(item), new(field.leftBound + PileColumn, dropRow));
        var landed = Bales().Count == rack.Count && Bales().TrueForAll(bale => !bale.IsMovable);
        app.Expect(landed, "the rest of the rack to land beside the tower");
        ExpectInReach();
        app.Shot("stacked");

        app.Tap(field.deleteButton);
        app.Expect(Bales().Count == 0, "the dustbin to clear the wagon");
        Carry(app.PlaceOf(rack[1]), new(tower + Shift, dropRow));
        app.Expect(Bales() is [var only] && only.Transform.Position.Y == field.bottomBound, "the cleared cells to be free");

        List<BlockMovementController> Bales() => field.blocksGroup.Object.FindAllBelow<BlockMovementController>();

        bool HasTowerMoved(int columns) =>
            built.Select(bale => bale.Transform.Position2D - new Vector2(columns, 0)).SequenceEqual(places);

        // The rack, the dustbin and every cell of the field lie in the middle of the screen and clear of the banner.
        void ExpectInReach()
        {
            Vector2[] corners =
                [new(field.leftBound - 0.5f, field.bottomBound - 0.5f), new(field.rightBound + 0.5f, field.topBound + 0.5f)];
            List<Vector2> places = [.. corners.Select(app.PlaceOf), .. rack.Select(app.PlaceOf), app.PlaceOf(field.deleteButton)];
            var middle = Rect.Around(new(Screen.Width / 2f, Screen.Height / 2f), new(Screen.NarrowestWidth, Screen.Height));
            app.Expect(
                places.TrueForAll(place => middle.Contains(place) && !BannerWatch.Area.Contains(place)),
                "the field, the rack and the dustbin to be in the middle of every screen and clear of the banner");
        }

        void Carry(Vector2 fromScreen, Vector2 toWorld)
        {
            app.Drag(fromScreen, app.PlaceOf(toWorld));
            app.WaitUntil(() => field.IsSettled);
            app.Wait(seconds: 0.4f);
        }
    }

    public sealed class Variants : ITroupe
    {
        public IEnumerable<Player> Players => [new HayPlayer("hay_plain"), new HayPlayer("hay_smooth")];
    }
}
