/*
 * Has the player drag notes and coins from a purse to a shopkeeper's till. CashPaymentHandler lays
 * out the money, and only then does Begin create the stars, since their number is the counter's
 * target. Each piece dropped on the till is copied into the next free place there, hidden in the
 * purse and counted. Reaching the target calls GameOver on the handler, whose gameOverEvent ends
 * the game after a short delay.
 */
using QuorvinBase.GameTemplates.PaymentGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Pay the shopkeeper: carry every note and coin from the purse to the till.</summary>
public sealed class PayCashGame : GameScene
{
    /// <summary>
    /// The till and the pieces are all given this tag to compare, so it must stay the same on both
    /// sides.
    /// </summary>
    private const string Money = "Money";
    private const int Compartments = 3;
    private const float CompartmentPitch = 1.6f;
    private const float PaidScale = 0.55f;
    private const float HintDelay = 0.5f;

    public override Collage Tile => Collage.On("backdrops/shop")
        .With("PaymentGame/till", 0.06f, 0.04f, size: 0.76f)
        .With("PaymentGame/note", -0.18f, -0.25f, size: 0.46f, angle: 15)
        .With("PaymentGame/gold", 0.24f, -0.27f, size: 0.3f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of("backdrops/shop"));
        var till = AddTill(root);
        var keeper = root.Add(Cast.Character(Cast.Pick(1, Category.Birds)[0], size: 3.2f, order: 3));
        keeper.Object.At(4.3f, 2.05f);

        var purse = root.AddChild("Purse").At(-2.4f, -1.3f);
        purse.Add(new SpriteRenderer(Art.Sprite("PaymentGame/purse", 7.4f)) { Order = 1, Enabled = false });
        var counter = purse.Add<Counter>();
        var notes = AddMoney(purse, "note", size: 2.9f, y: 1.4f);
        // Made after the notes and before the handler, because it points at the first note and the
        // handler is given it.
        var hand = root.Add(Hand.Tutorial(HandAnimation.Drag(notes[0].Transform, till.Transform)));
        var handler = purse.Add(new CashPaymentHandler
        {
            handTutorialHandler = hand,
            currencyObjectList1 = notes,
            currencyObjectList2 = AddMoney(purse, "gold", size: 2, y: -0.35f),
            currencyObjectList3 = AddMoney(purse, "silver", size: 2, y: -2.1f),
        });

        handler.onLaidOut += Begin;
        game.onGameInit += () => handler.Invoke(handler.StartGame, HintDelay);
        // AddPiece leaves the pieces inactive, so the search must include those; otherwise
        // touching a piece would not hide the hint.
        foreach (var piece in purse.FindAllBelow<Draggable>(includeInactive: true)) piece.onPointerDownEvent += hand.HideTutorial;
        till.onHandleInteraction += piece =>
        {
            // The count before this piece is the index of its place: the first goes to 0, the
            // second to 1. That is why the counter is raised last; raised earlier, it would leave
            // place 0 empty. Raising it may also end the game at once.
            till.innerObjectList[counter.currValue].Get<SpriteRenderer>().Sprite = piece.Object.Get<SpriteRenderer>().Sprite;
            piece.Object.SetActive(false);
            till.Transform.Squash();
            keeper.Cheer();
            hand.HideTutorial();
            counter.IncreaseValueBy(1);
        };
        counter.onTargetReached += _ => handler.GameOver();
        handler.gameOverEvent += () => game.EndGame(delay: 1.2f);

        // The price is drawn on the first frame, and there is a star for each piece of it.
        void Begin()
        {
            var stars = root.Add(Hud.StarRow(counter.targetValue));
            counter.onValueIncreased += _ => stars.IncreaseProgress();
            purse.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(7)).At(0, -3.4f);
        }
    }

    private static CashContainer AddTill(SceneObject root)
    {
        var till = root.AddSprite("Till", Art.Sprite("PaymentGame/till", 5.8f), order: 2).At(4.3f, -2.05f);
        till.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(7)).At(0, -2.6f);
        till.Add(new BoxCollider2D { Size = new(4.6f, 5.4f) });
        var container = till.Add(new CashContainer { tagToCompare = Money });
        // Makes the places in the order they are filled, across the three compartments and then
        // one layer up. Index 4 is layer 1, compartment 1: x = 0, y = -1.6 - 0.25 = -1.85, drawn
        // at order 4, over the layer before. There must be at least as many places as the
        // counter's target.
        for (var i = 0; i < Compartments * CashPaymentHandler.MostOfAKind; i++)
        {
            var (layer, compartment) = Math.DivRem(i, Compartments);
            var paid = till.AddSprite("Paid", null, order: 3 + layer);
            paid.At((compartment - 1) * CompartmentPitch, -1.6f - layer / 4f);
            paid.Scaled(PaidScale).SetActive(false);
            container.innerObjectList.Add(paid);
        }

        return container;
    }

    /// <summary>
    /// Puts two pieces of a kind side by side, the left one first; for notes, that is the one the
    /// hint drags.
    /// </summary>
    private static List<SceneObject> AddMoney(SceneObject purse, string kind, float size, float y) =>
        [AddPiece(purse, kind, size, new(-1.3f, y)), AddPiece(purse, kind, size, new(1.3f, y))];

    private static SceneObject AddPiece(SceneObject purse, string kind, float size, Vector2 place)
    {
        var sprite = Art.Sprite($"PaymentGame/{kind}", size);
        var piece = purse.AddSprite(kind, sprite, order: 5).At(place).Turned(Rng.Range(-8f, 8f));
        // The touch area follows the sprite's size, a tenth smaller each way, so it fits notes and
        // coins alike.
        piece.Add(new BoxCollider2D { Size = sprite.Size * 0.9f });
        piece.Add(new Draggable { tagToCompare = Money, correctFeedbackClip = Sounds.Coin }).WithSounds();
        piece.SetActive(false);
        return piece;
    }
}
