/*
 * Builds the scene of a matching game; subclasses choose the backdrop, friend, card and loader.
 * Compose puts the loader and the board on the same root, because each looks up the other on its
 * own object. The board takes two columns of boxes whose equal indexes are partners, and the
 * loader later gives them pictures and ids. From then on the boxes report matches and misses to
 * the board, whose events move the stars, the friend and the ribbon colour.
 */
using QuorvinBase.GameTemplates.Matching.Scripts;
using static QuorvinBase.GameTemplates.Matching.Scripts.MatchingGameBox;

namespace SketchQuest.Games;

/// <summary>Draw a ribbon from each card on one side to its partner on the other.</summary>
public abstract class MatchingGame : GameScene
{
    /// <summary>
    /// Must not exceed the number of ribbonColors or of pictures the loader can choose from.
    /// MixedRows needs at least two, since a single row can only face itself.
    /// </summary>
    private const int Pairs = 4;
    private const float CardSize = 2.3f;
    private const float PictureSize = 1.9f;
    private const float ColumnX = 4.2f;
    private const float TopRowY = 2.85f;
    private const float RowPitch = 2.38f;
    private const float Raised = 1.12f;
    private const float FriendSize = 3.4f;
    private const float FriendY = -3.2f;
    private const float FriendRoom = 3.2f;
    private const float EdgeMargin = 0.2f;

    private static readonly Color[] ribbonColors = [Palette.Pink, Palette.Blue, Palette.Green, Palette.Purple];
    /// <summary>
    /// Static, so it outlasts a single game and a picture shown again is not registered twice.
    /// </summary>
    private static readonly HashSet<string> listed = [];

    protected abstract string Scenery { get; }

    /// <summary>Who stands beside the right column and cheers.</summary>
    protected abstract string Friend { get; }

    protected abstract string Card { get; }

    protected sealed override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of(Scenery));

        // The friend stands clear of the ribbons: beyond the right column, which moves in where the view is narrow.
        var friendX = Math.Min(ColumnX + CardSize / 2 + FriendRoom / 2, Camera.Main.View.Right - FriendRoom / 2 - EdgeMargin);
        // With the view's right edge at 8, the friend stands at 8 - 1.6 - 0.2 = 6.2 and the column
        // moves in to 6.2 - 1.6 - 1.15 = 3.45. In a wide view they stay at 6.95 and 4.2.
        var rightColumnX = Math.Min(ColumnX, friendX - FriendRoom / 2 - CardSize / 2);
        var friend = root.Add(Cast.Standing(Friend, FriendSize, order: -1));
        friend.Object.At(friendX, FriendY);
        friend.LookTowards(0);
        var stars = root.Add(Hud.StarRow(Pairs));

        // Counts finished pairs and so picks the next colour. A missed ribbon leaves it alone, and
        // after the last match no box starts another ribbon, so the index stays within
        // ribbonColors.
        var ribbons = 0;
        root.Add(NewLoader())._boxBGSprite = Art.Sprite(Card, CardSize);
        var board = root.Add(new MatchingMiniGame
        {
            ConnectorTemplate = ObjectTemplate.Of("Ribbon", self => AddRibbon(self, ribbonColors[ribbons])),
            leftColumnTransforms = AddColumn(root, -ColumnX, Enumerable.Range(0, Pairs)),
            rightColumnTransforms = AddColumn(root, rightColumnX, MixedRows()),
            correctPairMatchedClip = Sounds.Right,
            wrongPairMatchedClip = Sounds.Wrong,
            allPairsMatchedClip = Sounds.Jingle,
        });
        // Partners share an index and are matched together, so the first open box of each column
        // belongs to the same pair.
        root.Add(Hand.Drags(() => NextOf(board.LeftColumnBoxes), () => NextOf(board.RightColumnBoxes)));

        board.correctPairMatchedEvent += () => ribbons++;
        board.correctPairMatchedEvent += stars.IncreaseProgress;
        board.correctPairMatchedEvent += friend.Cheer;
        board.wrongPairMatchedEvent += friend.Wobble;
    }

    protected abstract MatchingGameTypeLoader NewLoader();

    /// <summary>The address of a character or prop at the size of a card, listed in the catalogue on first use.</summary>
    protected static string AddressOf(string picture)
    {
        var address = $"Matching pictures/{picture}";
        if (listed.Add(picture)) AssetCatalog.Register(address, "Matching", () => Cast.Sprite(picture, PictureSize));
        return address;
    }

    private static Transform? NextOf(MatchingGameBox[] column) => Array.Find(column, box => !box.IsMatched)?.Transform;

    // An order of the rows in which no card faces its partner.
    private static int[] MixedRows()
    {
        int[] rows = [.. Enumerable.Range(0, Pairs)];
        while (rows.Index().Any(row => row.Index == row.Item)) rows.Shuffle();
        return rows;
    }

    /// <summary>
    /// The position in the result is the pair and the value in rows is the height, so mixing rows
    /// moves a card without changing its partner. Row 0 lies at 2.85 and row 3 at 2.85 - 3 * 2.38 =
    /// -4.29. The knob points to the middle, so x must not be 0.
    /// </summary>
    private static Transform[] AddColumn(SceneObject root, float x, IEnumerable<int> rows) =>
        [.. rows.Select(row => root.Add(Box(knobSide: -Math.Sign(x))).At(x, TopRowY - row * RowPitch).Transform)];

    private static LineRenderer AddRibbon(SceneObject self, Color color)
    {
        var ribbon = self.Add(new LineRenderer { Points = [default, default], Width = 0.24f, Colors = color, Order = 2 });
        // The ink takes the ribbon's points because the box moves only the ribbon's ends. Being
        // 0.14 wider and one order lower, it shows as an edge of 0.07 on either side.
        self.AddChild("Ink").Add(new LineRenderer { Points = ribbon.Points, Width = 0.38f, Colors = Palette.Ink, Order = 1 });
        return ribbon;
    }

    private static ObjectTemplate Box(int knobSide) => new("Box", self =>
    {
        const float knobReach = 0.4f;
        var card = self.AddSprite("Card", sprite: null, order: 3);
        var picture = card.AddSprite("Picture", sprite: null, order: 4);
        var knob = self.AddSprite("Knob", Art.Sprite("Matching/knob"), order: 5).At(knobSide * (CardSize / 2 + 0.05f), 0);
        SpriteRendererGroup.Of(self);

        // The area runs from the card's outer edge to 0.8 beyond its inner edge, which takes in
        // the knob. It is as high as the row pitch, so there is no gap between rows.
        self.Add(new BoxCollider2D { Size = new(CardSize + 2 * knobReach, RowPitch), Offset = new(knobSide * knobReach, 0) });
        self.Add(new MatchingGameBox
        {
            connectorTransform = knob.Transform,
            animator = self.Add(CardMoves()),
            spriteRenderer = picture.Get<SpriteRenderer>(),
            boxSpriteRenderer = card.Get<SpriteRenderer>(),
        });
    });

    /// <summary>
    /// Clips start at the size the one before leaves: a correct match starts raised, since the drag
    /// has raised one card and the hover the other. The wrong swing fades out and ends upright:
    /// about 10.8 at share 0.1, -8.4 at 0.3 and 0 at 1.
    /// </summary>
    private static Animator CardMoves() => new(
        new AnimationClip("Rest", 1),
        new AnimationClip(DragAnimationName, 0.25f).Keys("Card", Animated.Size, (0, 1), (0.3f, 0.9f), (1, Raised))
            .AddEvent(0.01f, _ => Sounds.ItemPick.PlayVaried()),
        new AnimationClip(HoverAnimationName, 0.15f).Keys("Card", Animated.Size, (0, 1), (1, Raised)),
        new AnimationClip(HoverExitAnimationName, 0.15f).Keys("Card", Animated.Size, (0, Raised), (1, 1)),
        new AnimationClip(CorrectAnimationName, 0.5f)
            .Keys("Card", Animated.Size, (0, Raised), (0.3f, 1.25f), (0.7f, 0.95f), (1, 1))
            .AddEvent(0.05f, box => Effects.Sparkle(box.Transform.Position)),
        new AnimationClip(WrongAnimationName, 0.5f)
            .Track("Card", Animated.Angle, share => 12 * (1 - share) * float.SinPi(5 * share)));
}
