using _HayBlocksGame.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Loses a bale on the rack, builds a tower, tries it outside the field, moves it, and clears the wagon.</summary>
public sealed class HayPlayer(string id) : GamePlayer(id)
{
    private const int TowerColumn = -2;
    private const int Shift = 3;

    // A little above the middle of a cell, since a gliding piece drops to the row below.
    private static readonly Vector2 slightlyUp = new(0, 0.2f);

    public override void PlayRound(AppDriver app)
    {
        var field = app.Find<HayStackGridHandler>();
        var rack = app.FindAll<CreateDraggable>();
        app.Wait(seconds: 1);
        app.Tap(rack[0]);
        app.WaitUntil(() => Bales().Count == 0, within: 1, "a bale let go on the rack to vanish");

        foreach (var item in rack.Take(3)) Carry(app.PlaceOf(item), new(TowerColumn, 2));
        var tower = Bales();
        var places = tower.ConvertAll(bale => bale.Transform.Position2D);
        app.Expect(tower.Count == 3 && places[0].Y == field.bottomBound && places[2].Y > places[1].Y, "a tower of three");

        Carry(app.PlaceOf(tower[0]), places[0] - Vector2.UnitY);
        app.Expect(HasTowerMoved(0), "a tower pushed into the floor to go back");
        Carry(app.PlaceOf(tower[0]), places[0] + new Vector2(Shift, 0) + slightlyUp);
        app.Expect(HasTowerMoved(Shift), "the whole tower to move with its lowest bale");
        foreach (var item in rack.Skip(3)) Carry(app.PlaceOf(item), new(TowerColumn - 1, 2));
        app.Shot("stacked");

        app.Tap(field.deleteButton);
        app.Expect(Bales().Count == 0, "the dustbin to clear the wagon");
        Carry(app.PlaceOf(rack[1]), new(TowerColumn + Shift, 2));
        app.Expect(Bales() is [var only] && only.Transform.Position.Y == field.bottomBound, "the cleared cells to be free");

        List<BlockMovementController> Bales() => field.blocksGroup.Object.FindAllBelow<BlockMovementController>();

        bool HasTowerMoved(int columns) =>
            tower.Select(bale => bale.Transform.Position2D - new Vector2(columns, 0)).SequenceEqual(places);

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
