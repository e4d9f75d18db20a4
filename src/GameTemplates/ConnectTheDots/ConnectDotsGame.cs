/*
 * Turns a picture into a connect-the-dots sheet. DotOutline gives the places, the CTDHandler gets
 * an empty child and a numbered look for each, and the pen is dragged from one to the next. The
 * handler's events drive the rest: a connection moves the pencil's resting place, and the last one
 * brings the picture to life and ends the game. The picture, the dots, the pen and the lines are
 * children of one sheet, so they share its space.
 */
using QuorvinBase.GameTemplates.ConnectTheDots.Scripts;
using QuorvinBase.GameUtils.Connect_The_Dots.Scripts;

namespace SketchQuest.Games;

/// <summary>Lead the pencil from dot to dot around a shadow, and see who was hiding in it.</summary>
public sealed class ConnectDotsGame : GameScene
{
    private const int MostDots = 12;
    /// <summary>
    /// A little more than DotSize, so that beads this far apart leave 0.1 between them.
    /// </summary>
    private const float DotGap = 1.45f;
    private const float DotSize = 1.35f;
    private const float BeaconSize = 2.6f;
    private const float PictureSize = 8.6f;
    private const float PencilSize = 2.1f;
    private const float LineWidth = 0.2f;
    private const float ShineSeconds = 1.4f;
    private const float AliveDelay = 2;
    private const float EndDelay = 3.6f;

    // A camp under the stars, whose dots join into pictures too.
    private const string Scenery = "ConnectTheDots/starry_hill";

    // Pictures whose shape survives being told in a dozen dots.
    private static readonly string[] pictures =
        ["underwater_starfish", "underwater_fish", "nature_mushroom", "nature_moon", "vehicles_rocket"];

    /// <summary>
    /// The dots follow the sprite's outline, so the sprite and the character that replaces it must
    /// share this look to match them.
    /// </summary>
    private static PictureLook Bare => new() { NoStickerEdge = true };

    public override Collage Tile => Collage.On(Scenery)
        .With("ConnectTheDots/paper", 0, 0, size: 0.94f)
        .With("ConnectTheDots/sample", 0, -0.02f, size: 0.8f)
        .With("ConnectTheDots/pencil", 0.3f, -0.15f, size: 0.34f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var id = Rng.Pick(pictures);
        var sprite = Cast.Sprite(id, PictureSize, Bare);
        var places = DotOutline.Of(sprite, MostDots, DotGap);

        root.Add(Backdrops.Of(Scenery));
        var sheet = root.AddChild("Sheet").At(0, -0.35f);
        sheet.AddSprite("Paper", Art.Sprite("ConnectTheDots/paper", size: 11.6f), order: 1, SortingLayer.Background).At(0, 0.2f);
        var picture = sheet.AddSprite("Picture", sprite, order: 2);
        var dots = sheet.AddChild("Dots");
        // These hold places and no picture. The looks in dotsRenderLst are numbered from 1 in the
        // same order, one for each place.
        foreach (var place in places) dots.AddChild("Dot").At(place);

        var pen = AddPen(sheet);
        var handler = sheet.Add(new CTDHandler
        {
            dotsParent = dots.Transform,
            dotsRenderLst = [.. Enumerable.Range(1, places.Length).Select(Dot)],
            _dotsImage = SpriteRendererGroup.Of(dots),
            _finalImage = SpriteRendererGroup.Of(picture),
            finalImageStartColor = Color.Black.WithAlpha(0.16f),
            dotConnectSound = Sounds.Coin,
            gameCompletedSound = Sounds.Rise,
        });
        root.Add(Hand.Drags(() => pen.isDraggable ? pen.Transform : null, () => handler.NextDot));

        // The number says which dot is next to a child who reads it; the beacon says so to every child. It lies over the
        // lines and under the dots, and comes once they have landed.
        root.Add(Beacon.On(() => handler.NextDot is { } next && next.Object.Get<Tappable>().isTappable ? next : null,
            BeaconSize, Palette.Pink, layer: SortingLayer.Midground));

        handler.onDotConnected += () => Effects.Pop(pen.completedPositions[^1], Palette.Green);
        // A wrong drop sends the pen back to InitialPos, so that must follow the last dot reached.
        // The pen lives in the sheet's space, hence ToLocal: with the sheet at (0, -0.35), world
        // (1, 2) becomes (1, 2.35).
        handler.onDotConnected += () => pen.InitialPos = sheet.Transform.ToLocal(pen.completedPositions[^1]);
        handler.onAllDotsConnected += () => game.Invoke(ComeAlive, AliveDelay);
        // Counted from the same event as ComeAlive, which leaves the character 3.6 - 2 = 1.6
        // seconds.
        handler.onAllDotsConnected += () => game.EndGame(EndDelay);

        void ComeAlive()
        {
            // The character stands beside the hidden picture, not below it, so it takes over the
            // picture's scale through its size: at scale 1.1 it is 8.6 * 1.1 = 9.46.
            sheet.Add(Cast.Character(id, PictureSize * picture.Hidden().Transform.LocalScale.X, look: Bare)).PlayFinal();
            Effects.Sparkle(picture.Transform.Position, scale: 3);
            Sounds.Sparkle.Play();
        }
    }

    private static CTDPen AddPen(SceneObject sheet)
    {
        var pen = sheet.AddChild("Pen");
        // Shifts the drawing by 2.1 * 0.39 = 0.819 on both axes, which leaves the tip at the pen's
        // own origin, the point that is led to the dots.
        var middle = new Vector2(PencilSize * 0.39f);
        pen.AddSprite("Pencil", Art.Sprite("ConnectTheDots/pencil", PencilSize), layer: SortingLayer.Foreground).At(middle);

        // It is picked up by its body or by the dot it rests on, but only its tip reaches the next dot.
        pen.Add(new CircleCollider2D { Radius = 0.85f, Offset = middle / 2 });
        // A child of its own, because it needs a layer of its own; with no offset it stays at the
        // tip.
        pen.AddChild(Entity.InteractionColliderName).OnLayer(Layer.Named(Entity.InteractionLayerName))
            .Add(new CircleCollider2D { Radius = 0.25f });
        pen.Add<TimerHoverAction>();
        // Both lines hang from the sheet and not from the pen, so they stay put as the pencil
        // moves.
        return pen.Add(new CTDPen
        {
            isHover = true,
            dragDelay = 0.1f,
            onIncorrectHandle = ObjectResetType.ResetPosition,
            resetDuration = 0.2f,
            useSelectionLayer = false,
            onPointerDownEvent = () => Sounds.ItemPick.Play(),
            completedLineRenderer = sheet.AddChild("Line").Add(new LineRenderer { Width = LineWidth, Colors = Palette.Purple }),
            currentLineRenderer = sheet.AddChild("Stroke").Add(new LineRenderer { Width = LineWidth, Colors = Palette.Pink }),
            _shineForLinerendererLst = [Shine("fx/sparkle"), Shine("fx/star")],
        });
    }

    private static ObjectTemplate Dot(int number) => new("Look", self =>
    {
        self.Add(new SpriteRenderer(Art.Sprite("ConnectTheDots/bead", DotSize)));
        self.AddSprite("Rim", Art.Sprite("colouring/rim", DotSize), order: 1);
        self.Add(Glyphs.InWorld(number, height: 0.85f, order: 2));
    });

    /// <summary>
    /// The clip and the removal use the same length, so that spent shines do not pile up on the
    /// sheet.
    /// </summary>
    private static ObjectTemplate Shine(string art) => new("Shine", self =>
    {
        self.Add(new SpriteRenderer(Art.Sprite(art, size: 0.8f)) { Color = Palette.Yellow, Order = 1 });
        self.Add(new Animator(new AnimationClip("Twinkle", ShineSeconds).Keys("", Animated.Size, (0, 0), (0.2f, 1), (1, 0))));
        self.Destroy(ShineSeconds);
    });
}
