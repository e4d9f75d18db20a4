/*
 * Plays the hay-stacking grid in a bare app that holds only a camera, the grid handler and the
 * button and group it is given. Drop makes a piece from a Bale shape, registers it with the grid
 * and lets it fall; Land does the same and waits for the grid to settle. Positions mean something
 * only once IsSettled is true, so each check follows such a wait.
 */
using _HayBlocksGame.Scripts;
using SketchQuest.Games;

namespace SketchQuest.Tests.Games;

public sealed class HayStackTests : IDisposable
{
    private const int Cube = 0, Beam = 3, Corner = 4;

    private readonly AppDriver app = TestApp.Bare(root =>
    {
        root.AddCamera();
        root.AddChild("Field").Add(new HayStackGridHandler
        {
            deleteButton = root.Add(Hud.Canvas()).Add(Buttons.Round("dustbin", Anchor.TopRight)),
            blocksGroup = root.Transform,
        });
    });

    private static HayStackGridHandler Field => HayStackGridHandler.Instance!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tall_piece_carries_what_rests_on_each_of_its_boxes()
    {
        BlockMovementController[] pieces = [Land(Corner, 0), Land(Cube, 1), Land(Beam, 1)];
        var bystander = Land(Cube, -1);

        app.Drag(app.PlaceOf(pieces[0]), app.PlaceOf(new Vector2(3, -2)));
        app.WaitUntil(() => Field.IsSettled);

        // The corner goes from column 0 to 3, so what rested over column 1 lands over column 4, in
        // the same order. The bystander stays on the floor row, -5.
        Assert.Equal([new(3, -5), new(4, -4), new(4, -3)], pieces.Select(piece => piece.Transform.Position2D));
        Assert.Equal(new Vector2(-1, -5), bystander.Transform.Position2D);
    }

    [Fact]
    public void Pieces_that_fall_through_the_same_cells_land_on_each_other()
    {
        // Drop does not wait, so both pieces are in the air together; the second must still stop
        // two rows above the first.
        BlockMovementController[] pieces = [Drop(Corner, 0), Drop(Corner, 0)];

        app.WaitUntil(() => Field.IsSettled);

        Assert.Equal([new(0, -5), new(0, -3)], pieces.Select(piece => piece.Transform.Position2D));
    }

    private static BlockMovementController Drop(int shape, int column)
    {
        var template = Bale.Shapes[shape].Piece(self => self.Add<BlockInputHandler>().Object.Add<BlockMovementController>());
        var piece = template.Instantiate(position: new(column, 3, 0)).Get<BlockMovementController>();
        Field.AddToGeneratedList(piece);
        piece.DropInToTheGrid();
        return piece;
    }

    private BlockMovementController Land(int shape, int column)
    {
        var piece = Drop(shape, column);
        app.WaitUntil(() => Field.IsSettled);
        return piece;
    }
}
