/*
 * Has the player pay at a card terminal by tapping keys that match a row of four shapes. Compose
 * builds the keys, the slots and the shape sprites and gives them to CardPaymentHandler, which
 * runs the sequence once the card has slid into place. Each matched key ticks its slot, adds a
 * star and makes the customer cheer. The full star row sets off the toy's finale, while the
 * handler's own gameOverEvent ends the game.
 */
using QuorvinBase.GameTemplates.PaymentGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Pay for a toy by card: key in the shapes that the terminal shows.</summary>
public sealed class PayCardGame : GameScene
{
    private const int Slots = 4;
    private const int KeysInARow = 3;
    private const float KeySize = 2.05f;
    private const float KeyPitch = 1.93f;
    private const float SlotSize = 2.7f;
    private const float SlotPitch = 1.42f;
    private const float CardSeconds = 0.7f;

    /// <summary>
    /// The order sets each key's place on the terminal. Keys and pattern sprites are both built
    /// from this list, so equal indices in the handler's two lists mean the same shape.
    /// </summary>
    private static readonly string[] shapes = ["star", "heart", "moon", "ball", "block", "triangle"];

    public override Collage Tile => Collage.On("backdrops/shop")
        .With("PaymentGame/terminal", 0.1f, 0, size: 0.8f)
        .With("PaymentGame/key_star", -0.02f, -0.17f, size: 0.24f)
        .With("PaymentGame/key_heart", 0.22f, -0.17f, size: 0.24f)
        .With("PaymentGame/card", -0.2f, 0.08f, size: 0.46f, angle: 18);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of("backdrops/shop"));
        var customer = root.Add(Cast.Standing(Cast.Pick(1, Category.Animal)[0], size: 4.8f, order: 1));
        var toy = root.Add(Cast.Standing(Cast.Pick(1, Category.Toys)[0], size: 2.7f, order: 3));
        customer.Object.At(-4.1f, -1.7f);
        customer.FacesRight = true;
        toy.Object.At(-1.4f, -4.1f);

        var terminal = root.AddSprite("Terminal", Art.Sprite("PaymentGame/terminal", 9.6f), order: 3).At(3.4f, -0.5f);
        terminal.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(8)).At(0, -4.5f);
        var card = root.AddSprite("Card", Art.Sprite("PaymentGame/card", 3.6f), order: 2).At(-3, 1.8f).Turned(12);
        var stars = root.Add(Hud.StarRow(Slots));
        var handler = root.Add(new CardPaymentHandler
        {
            buttonGameObjects = [.. shapes.Select((shape, index) => AddKey(terminal, shape, index))],
            patternSpritesList = [.. shapes.Select(PatternSprite)],
            patternSequenceList = [.. Enumerable.Range(0, Slots).Select(index => AddSlot(terminal, index))],
            miniGameAudioHandler = root.Get<MiniGameAudioHandler>(),
            appearingAudioClip = Sounds.Pop,
        });
        root.Add(Hand.Taps(() => handler.NextKey?.Transform));

        game.onGameInit += () => card.Transform.TweenAngle(0, CardSeconds);
        // Play starts from the end of this tween alone; the turn above runs beside it for the same
        // time.
        game.onGameInit += () => card.Transform.TweenPosition(new Vector2(-0.6f, 1.8f), CardSeconds).Then(handler.StartGame);
        foreach (var key in handler.buttonGameObjects)
        {
            // Relies on Matched having counted the key by the time onTap runs. After the first
            // match it is 1, which ticks slot 0; at 0 the index would be -1 and throw.
            key.Get<Tappable>().onTap += () => Tick(handler.patternSequenceList[handler.Matched - 1].Transform);
        }

        stars.onTargetReached += toy.PlayFinal;
        handler.gameOverEvent += game.EndGame;

        void Tick(Transform slot)
        {
            // The first child is the tick that AddSlot puts there, so no other child may be added
            // to a slot before it.
            slot.Children[0].Object.SetActive(true);
            Effects.Sparkle(slot.Position);
            stars.IncreaseProgress();
            customer.Cheer();
        }
    }

    /// <summary>
    /// Draws the key's picture without its cap and names the copy after the bare shape, such as
    /// "star".
    /// </summary>
    private static Sprite PatternSprite(string shape) =>
        Cast.Sprite($"PaymentGame/key_{shape}", SlotSize, new() { Without = "cap" }) with { Name = shape };

    private static SpriteRenderer AddSlot(SceneObject terminal, int index)
    {
        // Centres the row: four slots lie at -1.5, -0.5, 0.5 and 1.5 times the pitch, from -2.13
        // to 2.13. Dividing by 2f matters, as integer division would shift them all. The sprite is
        // left empty here.
        var slot = terminal.AddSprite("Slot", null, order: 4).At((index - (Slots - 1) / 2f) * SlotPitch, 1.4f);
        slot.AddSprite("Tick", Art.Sprite("buttons/yes", 0.9f), order: 5).At(0.4f, -0.7f);
        return slot.Scaled(CardPaymentHandler.RestingScale).Get<SpriteRenderer>();
    }

    private static SceneObject AddKey(SceneObject terminal, string shape, int index)
    {
        // Index 4 gives row 1, column 1, so the key lies at x = 0 and y = -1.03 - 1.93 = -2.96.
        // Colliders are as wide as the pitch, so neighbouring keys meet without overlapping.
        var (row, column) = Math.DivRem(index, KeysInARow);
        var key = terminal.AddSprite($"Key {shape}", Art.Sprite($"PaymentGame/key_{shape}", KeySize), order: 4);
        key.At((column - 1) * KeyPitch, -1.03f - row * KeyPitch).Add(new BoxCollider2D { Size = new(KeyPitch) });
        var button = key.Add<PaymentButtonClickHandler>();
        button.playCorrectSoundEvent += () => Sounds.Beep.PlayVaried();
        button.playWrongSoundEvent += () => Sounds.Wrong.Play();
        button.playWrongSoundEvent += () => key.Transform.Wobble();
        return key;
    }
}
