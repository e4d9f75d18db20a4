/*
 * Gathers characters, confetti, glyphs, panels and buttons in one scene and wires each active
 * round button to an effect. Compose builds the cast and the shower first, since the buttons'
 * handlers use them, and finally makes every button raise the counter. Play presses five of the
 * buttons through Try or directly, and checks what is left running and what the counter shows.
 */
namespace SketchQuest.Workbench.Tools;

/// <summary>The scene kit alive: each button sets off one of its effects, and the number counts the presses.</summary>
public sealed class SceneKitScene() : ToolScene("scene_kit")
{
    private const float ButtonPitch = 190;

    public override void Play(AppDriver app)
    {
        Try(app, "Yes button", "cheer");
        Try(app, "No button", "wobble");
        Try(app, "Play button", "final");
        // Try returns about a second after the tap, so the final animation has to last longer than
        // that for each character.
        app.Expect(app.FindAll<Character>().All(character => character.IsPlayingFinal));
        Try(app, "Rate button", "effects");
        app.Wait(seconds: 3);
        // The emitters that Celebrate started must have removed themselves by now. The shower's
        // emitter exists from the start, even before it is played.
        app.Expect(Stage.Root.FindAllBelow<ParticleEmitter>().Count == 1, "only the shower's emitter is left");

        app.Tap("Shower button");
        app.Wait(seconds: 2);
        app.Expect(app.Find<ParticleEmitter>().Count > 0);
        // Yes, no, play, rate and shower make five presses. The search starts at the canvas to
        // pass over the other numeral, 126, which stands in the world.
        app.Expect(app.Find("Canvas").FindBelow<Numeral>()!.Value == 5);
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera();
        root.Add(Backdrops.Meadow());
        var cast = AddCast(root);
        var shower = root.Add(Confetti.Shower());
        root.Add(Glyphs.InWorld(126, height: 1.4f, Palette.Yellow)).Object.At(-3.8f, 4.4f);

        var canvas = root.Add(Hud.Canvas());
        canvas.Add(Buttons.Back());
        var card = canvas.Add(Panels.Card(new(620, 430), Anchor.TopRight, new(-340, -245)));
        card.Add(Panels.Title("Scene kit", new(520, 100), Anchor.Top, new(0, -90)));
        card.Add(Panels.Label("Presses so far", new(360, 80), position: new(-70, 10)));
        var presses = card.Add(Panels.Tile("Counter", new(130, 130), position: new(190, 10)))
            .Add(Glyphs.OnCanvas(0, height: 90, color: Palette.Blue));
        card.Add(Panels.Pill("Shower button", "Confetti", Palette.Green, Anchor.Bottom, new(0, 105))).Clicked += shower.Play;

        AddButton("yes", -2).Clicked += () => cast.ForEach(character => character.Cheer());
        AddButton("no", -1).Clicked += () => cast.ForEach(character => character.Wobble());
        AddButton("play", 0).Clicked += () => cast.ForEach(character => character.PlayFinal());
        AddButton("rate", 1).Clicked += Celebrate;
        // This button shows the disabled look and gets no effect.
        AddButton("next", 2).Interactable = false;
        // This must stay below the last button added, because it reaches only those already on the
        // canvas. The back and shower buttons count too.
        foreach (var button in canvas.FindAllBelow<Button>()) button.Clicked += () => presses.Value++;

        // Slots run from -2 to 2 around the middle, which puts the buttons at -380, -190, 0, 190
        // and 380.
        Button AddButton(string picture, int slot) =>
            canvas.Add(Buttons.Round(picture, Anchor.Bottom, new(slot * ButtonPitch, 100)));
    }

    /// <summary>
    /// The cast covers the variants of a character: kept moving, facing right, as line art, without
    /// a sticker edge, and a prop. The car is made ahead of the list because its direction is set
    /// afterwards.
    /// </summary>
    private static List<Character> AddCast(SceneObject root)
    {
        var car = Stand(Cast.Character("vehicles_car", size: 3.6f), -5.6f, -2.2f).KeepMoving();
        car.FacesRight = true;
        return
        [
            car,
            Stand(Cast.Character("dino_rex", size: 4.4f), -1.6f, -1.6f),
            Stand(Cast.Character(Cast.PickCreatures(1)[0], size: 3.4f, look: PictureLook.LineArt), 2.2f, -2),
            Stand(Cast.Character("animal_cat", size: 3.4f, look: new() { NoStickerEdge = true }), 5.7f, -2),
            Stand(Cast.Character("insects_bee", size: 2.6f), -5.4f, 1.8f).KeepMoving(),
            Stand(Cast.Character("props/balloon", size: 3), -1, 3),
        ];

        Character Stand(ObjectTemplate<Character> template, float x, float y) => template.Instantiate(root, new(x, y, 0));
    }

    private static void Celebrate()
    {
        Effects.Sparkle(new Vector2(-5.4f, 1.8f));
        Effects.Pop(new Vector2(-3, 2), Palette.Pink);
        Confetti.Burst(new Vector2(1, 0));
        Sounds.Sparkle.Play();
    }

    /// <summary>
    /// The shot is taken 0.2 seconds after the tap, while the effect is under way; the rest of the
    /// second lets it play on before the next press.
    /// </summary>
    private static void Try(AppDriver app, string button, string shot)
    {
        app.Tap(button);
        app.Wait(seconds: 0.2f);
        app.Shot(shot);
        app.Wait(seconds: 0.8f);
    }
}
