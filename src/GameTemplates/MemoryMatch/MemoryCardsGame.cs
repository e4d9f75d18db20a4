/*
 * Builds a game of pairs: picks a grid, sizes the blanket to it, and hands the faces and a card
 * template to a MemoryMatchManager. The manager deals and judges the cards, and its events drive
 * the stars, the friend's cheer and the end of the game. Card builds the layers of one card and
 * ties its sounds and sparkle to that card's own events.
 */
using QuorvinBase.GameTemplates.MemoryMatch.Scripts;

namespace SketchQuest.Games;

/// <summary>Turn the cards on the picnic blanket over, two at a time, to find the pairs.</summary>
public sealed class MemoryCardsGame : GameScene
{
    private const float CardSize = 2.7f;
    private const float FaceSize = 2.15f;
    /// <summary>
    /// Slightly more than CardSize, so that the tap areas of neighbouring cards do not overlap.
    /// </summary>
    private const float Spacing = 2.75f;
    private const float BlanketMargin = 1.1f;
    private const float BlanketCorner = 150;
    private const float FriendSize = 3.4f;

    /// <summary>
    /// Each layout has an even number of cards, as the manager deals them in twos.
    /// </summary>
    private static readonly (int Columns, int Rows)[] layouts = [(3, 2), (4, 2), (4, 3)];

    public override Collage Tile => Collage.On("backdrops/meadow")
        .With("MemoryMatch/card_back", -0.19f, 0.1f, size: 0.56f, angle: 13)
        .With("MemoryMatch/card_front", 0.15f, -0.09f, size: 0.62f, angle: -9)
        .With("dino_rex", 0.15f, -0.08f, size: 0.48f, angle: -9);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var (columns, rows) = Rng.Pick(layouts);
        var pairs = columns * rows / 2;
        var blanket = new Vector2(columns, rows) * Spacing + new Vector2(BlanketMargin);

        root.Add(Backdrops.Of("MemoryMatch/picnic"));
        root.AddChild("Blanket").Add(new SpriteRenderer(Art.Sprite("MemoryMatch/blanket") with { Border = BlanketCorner }) { Size = blanket });
        var friend = root.Add(Cast.Standing(Cast.Pick(1, Category.Animal)[0], FriendSize, order: 1));
        friend.Object.At(blanket.X / 2 + FriendSize / 2, -3.2f);
        friend.LookTowards(0);

        var stars = root.Add(Hud.StarRow(pairs));
        var board = root.Add(new MemoryMatchManager
        {
            _frontFaceSprites = [.. Cast.Pick(pairs).Select(id => Cast.Sprite(id, FaceSize))],
            _cardTemplate = Card(),
            _cardBoardTransform = root.AddChild("Board").Transform,
            _cardGridDimensions = (columns, rows),
            _cardSpacing = Spacing,
        });
        // Passed as a function because NextCard changes as cards turn, and is null while there is
        // none to try.
        root.Add(Hand.Taps(() => board.NextCard?.Transform));

        board.OnPairComplete += stars.IncreaseProgress;
        board.OnPairComplete += friend.Cheer;
        // Raised before the last two cards start their bounce, so the delay leaves time for it.
        board.OnGameComplete += () => game.EndGame(delay: 0.8f);
    }

    private static ObjectTemplate Card() => new("Card", self =>
    {
        self.Add(new BoxCollider2D { Size = new(CardSize) });

        // The front is seen from behind once the card has turned, so it is put on the other way round.
        var front = self.AddSprite("Front", Art.Sprite("MemoryMatch/card_front", CardSize), order: 2).Turned(0, 180, 0);
        var face = front.AddSprite("Face", sprite: null, order: 3);
        // Lies above the frame and the face, and covers them until FlipCard switches it off with
        // the card edge-on. Of the front, only the face is switched; the frame stays on
        // underneath.
        var back = self.AddSprite("Back", Art.Sprite("MemoryMatch/card_back", CardSize), order: 4);
        var card = self.Add(new MemoryCard
        {
            _frontFace = face.Get<SpriteRenderer>(),
            _backFace = back.Get<SpriteRenderer>(),
            _hideBackFaceOnFlip = true,
        });

        card.OnTapEvent += () => Sounds.Flip.PlayVaried();
        card.OnIncorrectEvent += () => Sounds.Wrong.Play();
        card.OnCorrectEvent += () => Effects.Sparkle(self.Transform.Position, scale: 1.3f);
    });
}
