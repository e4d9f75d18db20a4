/*
 * Builds a puzzle from the parts of one drawn creature. Compose lays a faint line drawing at the
 * picture's place and hangs the character on it, hidden, then has AddPart make a piece and a slot
 * for each part. The scattered starting places go to the puzzle manager, whose events fill the
 * stars, play the character's finale and end the game.
 */
using QuorvinBase.Core.GameTemplates.JigsawPuzzleParts;
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>Put an animal together from its head, body and tail, and it comes alive.</summary>
public sealed class JigsawPartsGame : GameScene
{
    private const float Side = PuzzleTable.PictureSide;
    private const int MostParts = 6;
    private const int Candidates = 40;
    private const float GhostAlpha = 0.4f;
    private const float InkMargin = 0.3f;
    private const float SmallestGrip = 1.6f;

    public override Collage Tile => Collage.On("backdrops/dino")
        .With("dino_rex", -0.07f, -0.04f, size: 0.84f, look: PictureLook.LineArt)
        .With("dino_rex", -0.07f, -0.04f, size: 0.84f, look: new() { NoStickerEdge = true, Without = "tail" })
        .With("dino_rex", 0.02f, 0.2f, size: 0.84f, angle: 10, look: Only(Pictures.Get("dino_rex"), "tail"));

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var drawn = Cast.PickCreatures(Candidates);
        // Takes the first candidate with six parts or fewer; if none has so few, the first one
        // drawn is used whatever its count.
        var id = drawn.FirstOrDefault(candidate => Pictures.Get(candidate).Parts.Length <= MostParts, drawn[0]);
        var picture = Pictures.Get(id);

        PuzzleTable.Lay(game, Backdrops.Of(Pictures.CategoryOf(id)));
        var ghost = Cast.Sprite(id, Side, PictureLook.LineArt);
        var outline = root.AddSprite("Outline", ghost, PuzzleTable.UnderPieces, color: Color.White.WithAlpha(GhostAlpha));
        var figure = outline.At(PuzzleTable.PictureCenter).Add(Cast.Character(id, Side));
        var splitArea = outline.AddChild("Parts");
        // AddPart builds the objects while the sizes are gathered, so the sizes reach Scatter in
        // the order of picture.Parts. The figure must exist by then, as it gives the centres.
        var starts = PuzzleTable.Scatter([.. picture.Parts.Select(part => AddPart(splitArea, figure, part))]);

        var stars = root.Add(Hud.StarRow(starts.Length));
        root.Add(PuzzleTable.Hint(root));
        var puzzle = root.Add(new JigsawPuzzlePartsManager
        {
            _splitArea = splitArea.Transform,
            _partsData = [.. starts.Select(start => new LocalPositionRotationAndScale(
                (start.Place - PuzzleTable.PictureCenter).WithZ(0), Vector3.Zero, new Vector3(start.Scale)))],
            _dottedLine = outline,
            _finalImage = figure.Object.Hidden(),
            _partsEnterClip = Sounds.Pop,
        });

        game.onGameInit += puzzle.OnGameInit;
        puzzle.OnCorrectPlacement += stars.IncreaseProgress;
        puzzle.OnGameOver += figure.PlayFinal;
        puzzle.OnGameOver += () => game.EndGame(delay: 1);
    }

    /// <summary>
    /// Hides all parts but one: of the parts a, b and c, keeping b gives Without the text "a c".
    /// </summary>
    private static PictureLook Only(Picture picture, string partId) =>
        new() { NoStickerEdge = true, Without = string.Join(' ', picture.Parts.Select(part => part.Id).Where(id => id != partId)) };

    /// <summary>Adds a part's piece and its slot, and returns the size of the piece.</summary>
    private static Vector2 AddPart(SceneObject splitArea, Character figure, PicturePart part)
    {
        var picture = figure.Picture;
        var center = figure.LocalPointOf(new(part.Bounds.MidX, part.Bounds.MidY));
        // Bounds are in canvas units, so a part half the canvas wide becomes Side / 2 plus the
        // margin.
        var size = new Vector2(part.Bounds.Width, part.Bounds.Height) * Side / Picture.CanvasSize + new Vector2(InkMargin);

        var piece = splitArea.AddChild(part.Id).Scaled(0);
        var face = piece.AddSprite("Face", Cast.Sprite(picture.Id, Side, Only(picture, part.Id)), picture.Parts.IndexOf(part));
        // The sprite is as large as the whole picture, so it is shifted to bring the part's middle
        // onto the piece's origin, and cropped to the part. The margin is turned back into canvas
        // units for the crop.
        face.At(-center).Get<SpriteRenderer>().Crop = part.Bounds.Grown(InkMargin * Picture.CanvasSize / Side).ShareOf(Pictures.CanvasOf(picture.Id));
        // Thin parts get a wider area to grab: 0.9 by 2 becomes 1.6 by 2. The size returned for
        // scattering stays 0.9 by 2.
        piece.Add(new BoxCollider2D { Size = Vector2.Max(size, new(SmallestGrip)) });
        piece.Add(PuzzleTable.Piece());
        PuzzleTable.AddSlot(splitArea.AddChild("Slot").At(center));
        return size;
    }
}
