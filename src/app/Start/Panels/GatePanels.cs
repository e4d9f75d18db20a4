/*
 * Builds two parental gates from the same pieces: a question, four digit slots and ten number keys
 * on a card. Compose makes a hidden panel and returns a handler that holds the pieces but is not
 * yet on any object, which is left to the caller. Older wraps its gate in a template, where each
 * key passes its digit straight to the gate.
 */
using QuorvinPlugin.UI.Parentalgate;
using static SketchQuest.App.PanelParts;

namespace SketchQuest.App;

/// <summary>The two parental gates, which look alike: four slots for a year over a keypad.</summary>
internal static class GatePanels
{
    private const int YearDigits = 4;
    private const int Keys = 10;
    private const int KeysInARow = 5;
    private const float KeySize = 150;
    private const float KeyPitch = 165;
    private const float SlotPitch = 130;
    /// <summary>
    /// Height above the card's middle, not a size. The erase button shares it and so stands in line
    /// with the slots.
    /// </summary>
    private const float SlotsHeight = 70;

    private static Vector2 CardSize => new(1120, 800);

    public static ParentalGateHandler Compose(SceneObject canvas)
    {
        var (panel, card) = canvas.AddPanel("Parental gate panel", CardSize);
        AddQuestion(card);
        var keypad = card.AddUI("Keypad");
        // Sits on the card and not in the keypad, so the keypad can be hidden without it.
        var tick = card.AddPicture("Tick", Buttons.Face("yes", 290), position: new(0, -180)).Object.Hidden();
        var erase = Buttons.Round("left", position: new(2 * KeyPitch + 15, SlotsHeight), size: 130, name: "Erase button");
        var popIn = new AnimationClip("Pop in", 0.5f).Track("", Animated.Size, share => Ease.OutBack.At(share));
        // The keys go in without their digits, in the order 1 to 9 and then 0, so the first of
        // inputButtons is the key 1.
        return new ParentalGateHandler
        {
            parentalGate = panel,
            inputTexts = AddSlots(card),
            inputButtons = [.. AddKeys(keypad).Select(key => key.Button.Silent())],
            backSpaceButton = keypad.Add(erase).Silent(),
            closeButton = card.AddCloseButton(),
            buttonPanel = keypad,
            tickAnimation = tick.Add(new Animator(popIn)),
        };
    }

    /// <summary>The older gate, to be made on any canvas.</summary>
    public static ObjectTemplate<ParentalGate> Older() => ObjectTemplate.Of("Older parental gate", self =>
    {
        var card = self.AsUI().AddCard(CardSize, backing: Color.Black.WithAlpha(0.75f));
        var (heading, question) = AddQuestion(card);
        var gate = self.Add(new ParentalGate { inputTexts = AddSlots(card), message = heading, questionText = question });
        foreach (var (digit, button) in AddKeys(card))
        {
            var key = button.Object.Add<PGButton>();
            button.Clicked += () => key.Pressed(digit);
        }

        card.AddCloseButton().Clicked += gate.Exit;
        gate.Init(true);
        // Comes last because it restyles only the labels that exist when it runs.
        self.UseLocalFont();
        return gate;
    });

    private static (Label Heading, Label Question) AddQuestion(SceneObject card) => (
        card.AddHeading(Localized("gate-title")),
        card.Add(Panels.Label(Localized("gate-question"), new(940, 70), position: new(0, 205))));

    private static List<Label> AddSlots(SceneObject card) => [.. Enumerable.Range(0, YearDigits).Select(index =>
    {
        // Centres the row on the card: (0 - 1.5) * 130 puts the first slot at -195, and the others
        // follow at -65, 65 and 195.
        var place = new Vector2((index - (YearDigits - 1) / 2f) * SlotPitch, SlotsHeight);
        var slot = card.Add(Panels.Tile($"Slot {index + 1}", new(120, 140), position: place));

        // Outlined, so that the bright green of a right answer can be read on white.
        var digit = slot.Add(Panels.Label("", new(100, 120), position: new(0, 6), size: 88));
        digit.Style = digit.Style with { OutlineWidth = 0.04f, OutlineColor = Palette.Ink };
        return digit;
    })];

    private static List<(int Digit, Button Button)> AddKeys(SceneObject keypad) => [.. Enumerable.Range(0, Keys).Select(index =>
    {
        var digit = (index + 1) % Keys;
        // Index 7 is the key 8: column 7 % 5 - 2 = 0 and row 1 put it at (0, -265). The halving
        // drops the remainder, so the columns are centred only while KeysInARow is odd.
        var place = new Vector2(index % KeysInARow - KeysInARow / 2, -(index / KeysInARow)) * KeyPitch + new Vector2(0, -100);
        var key = keypad.Add(Buttons.Round("blank", position: place, size: KeySize, name: $"Key {digit}"));
        key.Object.Add(Panels.Label($"{digit}", new(100, 100), position: new(0, 6), size: 76));
        return (digit, key);
    })];
}
