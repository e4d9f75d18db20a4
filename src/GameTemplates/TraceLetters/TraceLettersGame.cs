/*
 * Runs a tracing game of three pages, with one sign to a page. Compose picks the signs and lays
 * out what outlives a page: the easel, the stars and the hint. TurnTo builds a page, and
 * completing its trace either ends the game or, after a pause, replaces the page with the next.
 * Within a page the manager, the StrokeGuide and RewardStroke all work from one TraceInput, and
 * events start the sounds, the crayon's moves and the celebration.
 */
using CurveTracing;
using QuorvinBase.Core.GameTemplates.Tracing;

namespace SketchQuest.Games;

/// <summary>Lead the crayon through three letters or numerals in a row. The full stop after each wakes its character.</summary>
public sealed class TraceLettersGame : GameScene
{
    public const int PageCount = 3;

    private const string Capitals = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Numerals = "0123456789";
    private const float NumeralsChance = 0.3f;
    private const float LetterHeight = 5.2f;
    private const float FriendSize = 4.6f;
    private const float CrayonSize = 2.3f;
    private const float HaloSize = 1.25f;
    private const float GripSize = 3.8f;
    private const float CornerCut = 0.3f;
    private const float HopsPerSecond = 2.2f;
    private const float CheerSeconds = 3;
    private const float PopSeconds = 0.35f;

    private static readonly Vector2 easel = new(-1.4f, -0.35f);
    /// <summary>
    /// Static fields are set in the order they are written, so easel has to stay above this line.
    /// The sum is (-1.4, 0.4).
    /// </summary>
    private static readonly Vector2 paper = easel + new Vector2(0, 0.75f);
    private static readonly Vector2 beside = new(5.3f, -2.7f);

    public override Collage Tile => Collage.On("backdrops/alphabets")
        .With("TraceLetters/sample", -0.06f, -0.03f, size: 0.82f)
        .With("TraceLetters/crayon", 0.21f, 0.17f, size: 0.52f, angle: -40);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var counts = Rng.Chance(NumeralsChance);
        var all = counts ? Numerals : Capitals;
        // The upper bound of the range is left out, so a full run of neighbours fits. Among 26
        // capitals the last start is 23, which gives XYZ; among ten numerals it is 7, which gives
        // 789.
        var signs = all.Substring(Rng.Range(0, all.Length - PageCount + 1), PageCount);

        root.Add(counts ? Backdrops.Numbers() : Backdrops.Alphabets());
        root.AddSprite("Easel", Art.Sprite("TraceLetters/easel")).At(easel);
        var stars = root.Add(Hud.StarRow(PageCount));
        // The guide is looked up again on each call because it goes with its page; without one the
        // hint gets an empty way.
        var hint = root.Add(Hand.Traces(() => root.FindBelow<StrokeGuide>()?.WayAhead() ?? []));
        TurnTo(0);

        void TurnTo(int number)
        {
            var page = root.Add(Page(signs[number]));
            page.OnTraceComplete += () =>
            {
                stars.IncreaseProgress();
                if (number + 1 == PageCount) game.EndGame(CheerSeconds);
                else game.Invoke(TurnOver, CheerSeconds);
            };

            void TurnOver()
            {
                Effects.Pop(paper, Palette.Yellow, scale: 3);
                Sounds.Whoosh.Play();
                // The old page has to go before the next is added, or the search below the root
                // could still find the old guide.
                page.Object.DestroyNow();
                TurnTo(number + 1);
                hint.ShowSoon();
            }
        }
    }

    private static ObjectTemplate<TracingGameManager> Page(char sign) => ObjectTemplate.Of("Page", self =>
    {
        var writing = new Writing($"{sign}.", LetterHeight);
        // Starts at 1 because the foot of the paint takes the colour before it, at hue - 1.
        var hue = Rng.Range(1, Palette.Bright.Count);
        var sheet = self.AddSprite("Outline", writing.Outline(), order: 1).At(paper);
        var paint = sheet.AddSprite("Paint", writing.Paint(Palette.Bright[hue], Palette.Bright[hue - 1]), order: 2);
        var brush = self.AddSprite("Brush", Art.Sprite("fx/ring", HaloSize), order: 4, color: Palette.Pink);
        var crayon = AddCrayon(brush);
        // The figure is added to the sheet, whose origin the outline and the paint share, so the
        // points to trace lie on the drawn strokes.
        var input = self.Add(new TraceInput
        {
            GeometryContainer = writing.AddFigureTo(sheet),
            BrushMover = self.Add(new TraceBrushMover { Speed = HopsPerSecond }),
            ConnectRadius = CornerCut,
            TracePainter = self.Add(new TracePainter
            {
                TraceObject = paint.Transform,
                BrushObject = brush.Transform,
                BrushTexture = writing.Stamp(),
                BrushExtraBounds = new(GripSize - HaloSize),
                RenderTextureQuality = TracePainter.Quality.Medium,
            }),
        });
        var manager = self.Add(new TracingGameManager(input));
        // The brush can be caught anywhere in a square of 3.8, though its ring measures 1.25;
        // BrushExtraBounds is the difference, 2.55.
        brush.Add(new BoxCollider2D { Size = new(GripSize) });
        brush.Add(new BrushGrip(manager));

        var goal = self.AddSprite("Goal", Art.Sprite("ui/star_full", size: 1), order: 3);
        // As a component of the goal, the guide moves the star to the end of the stroke, and
        // RewardStroke is given its place from there.
        goal.Add(new StrokeGuide(input, self.Add(new SoundLoop(Sounds.Scribble))));
        var id = char.IsDigit(sign) ? $"num_{sign}" : $"alpha_{char.ToLowerInvariant(sign)}";
        var friend = self.Add(Cast.Standing(id, FriendSize, order: 2, PictureLook.LineArt));
        friend.Object.At(beside).Transform.TweenScale(1, PopSeconds).From(Vector3.Zero).Eased(Ease.OutBack);
        friend.IsAsleep = true;

        // A letter or a numeral is never mirrored, even to look at the easel: the child learns its shape from it.

        manager.OnTraceStart += PickUp;
        manager.OnPointerDown += PickUp;
        manager.OnPointerUp += () => crayon.Wobble();
        manager.OnTraceComplete += Celebrate;
        input.OnGeometryFinish += _ => RewardStroke(input, goal.Transform.Position);
        return manager;

        void PickUp()
        {
            crayon.Squash();
            Sounds.ItemPick.PlayVaried();
        }

        void Celebrate()
        {
            input.TracePainter.Fill();
            goal.Transform.TweenScale(0, PopSeconds);
            brush.Transform.TweenScale(0, PopSeconds).Eased(Ease.InBack);
            sheet.Transform.Squash();
            friend.IsAsleep = false;
            friend.Become(id);
            friend.PlayFinal();
            Confetti.Burst(beside);
            Sounds.Giggle.Play();
        }
    });

    /// <summary>The crayon leans on its tip, in the middle of the brush.</summary>
    private static Transform AddCrayon(SceneObject brush)
    {
        // The tip sits at the brush's origin and is what gets squashed and wobbled. The lean has a
        // child of its own, so the tip's moves leave its angle alone.
        var tip = brush.AddChild("Tip");
        var lean = tip.AddChild("Lean").Turned(-35);
        lean.Add(Cast.Character("TraceLetters/crayon", CrayonSize, order: 5)).Object.At(0, CrayonSize * 0.45f);
        return tip.Transform;
    }

    private static void RewardStroke(TraceInput input, Vector3 strokeEnd)
    {
        // Takes geometryIndex to be still that of the finished piece. In a stroke of three pieces,
        // the first two are followed by a joined one and earn nothing. After the third comes a new
        // stroke, or null past the end, and either brings the reward.
        var next = input.GeometryContainer.SegmentsData.ElementAtOrDefault(input.geometryIndex + 1);
        if (next is { Object.ShouldContinue: true }) return;
        Effects.Sparkle(strokeEnd);
        Sounds.Right.Play();
    }
}
