/*
 * Builds four stations side by side, each with a tool below a card of things to work on, and plays
 * them through with a scripted pointer. Compose makes the star panel first, because each station
 * receives the panel's IncreaseProgress as the callback for its finished job. A tool and its
 * things are matched by a shared tag string. Play looks objects up by name, so the picture and art
 * names tie the two halves together.
 */
using SketchQuest.GameUtils;
using SketchQuest.SceneKit;

namespace SketchQuest.Workbench;

/// <summary>The four kinds of tool that a draggable can be, each under the things it works on. Each job earns a star.</summary>
public sealed class HoverToolsScene() : ToolScene("hover_tools")
{
    /// <summary>
    /// Also sets the number of stars and the progress that Play expects, so another station needs
    /// another job that reports back.
    /// </summary>
    private const int Stations = 4;
    private const float StationPitch = 3.7f;
    private const float ThingSize = 2.2f;
    private const float UpperRow = 2.1f;
    private const float LowerRow = -0.5f;
    private const float MiddleRow = (UpperRow + LowerRow) / 2;
    private const float ToolRow = -3.9f;

    public override void Play(AppDriver app)
    {
        // Both places are read once, before the stroke, because the eraser moves with the pointer.
        // The stroke ends where the eraser began.
        var (cloud, eraser) = (app.PlaceOf(app.Find("nature_cloud")), app.PlaceOf(app.Find("eraser")));
        app.Stroke([eraser, cloud, eraser, cloud, eraser, cloud, eraser], pixelsPerSecond: 900);
        app.Wait(seconds: 1.2f);

        // Resting for 1.4 seconds outlasts the one second that the bucket's timer needs.
        app.Drag(app.PlaceOf(app.Find("bucket")), app.PlaceOf(app.Find("nature_flower")), rest: 1.4f);
        app.Wait(seconds: 0.6f);

        // One stop serves both insects: the ladybird at -0.5 lies on the straight way from the
        // brush at -3.9 to the butterfly at 2.1, so the brush enters and leaves it in passing.
        Carry(app, "brush", "insects_butterfly");
        Carry(app, "hand", "nature_apple", "animal_pig");
        app.Expect(app.Find<StarProgressPanel>().CurrentProgress == Stations, "every tool to have done its job");
        app.Expect(app.Find("nature_apple").Parent == app.Find("animal_pig"));
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera();
        root.Add(Backdrops.Meadow());
        var stars = AddStars(root);

        AddEraser(Station(0), stars.IncreaseProgress);
        AddTimer(Station(1), stars.IncreaseProgress);
        AddLister(Station(2), stars.IncreaseProgress);
        AddForceps(Station(3), stars.IncreaseProgress);

        SceneObject Station(int index)
        {
            // The four offsets are -1.5, -0.5, 0.5 and 1.5 pitches, so x runs from -5.55 to 5.55.
            // Dividing by 2f keeps the half that integer division would drop.
            var station = root.AddChild("Station").At((index - (Stations - 1) / 2f) * StationPitch, 0);
            var card = station.AddSprite("Card", Art.Sprite("ui/card") with { Border = 60 }, order: -1);
            card.At(0, MiddleRow).Get<SpriteRenderer>().Size = new Vector2(3.3f, 6);
            return station;
        }
    }

    private static void AddEraser(SceneObject station, Action done)
    {
        // The sun has no container, so no tool acts on it. It lies behind the cloud and comes to
        // light as the cloud fades.
        station.AddSprite("Sun", Cast.Sprite("nature_sun", ThingSize)).At(0, MiddleRow);
        Thing(station, "nature_cloud", MiddleRow, "rub").Object.Scaled(1.3f);
        Tool(station, "buttons/eraser", "rub").Add(new EraserHoverAction
        {
            AlphaChangePerSecond = 0.35f,
            AutoResetPosition = true,
            OnItemErase = _ => done(),
        });
    }

    private static void AddTimer(SceneObject station, Action done)
    {
        var flower = Thing(station, "nature_flower", MiddleRow, "water");
        flower.Object.Scaled(0.7f);
        // The container's event makes the flower grow, while the star comes from the timer's own
        // callback. Clearing acceptObjects keeps the grown flower from taking the bucket again.
        flower.OnHoverInteractionEvent += () =>
        {
            flower.Transform.TweenScale(1.3f, 0.5f).Eased(Ease.OutBack);
            flower.acceptObjects = false;
            Effects.Sparkle(flower.Transform.Position);
        };
        Tool(station, "buttons/bucket", "water")
            .Add(new TimerHoverAction { TimeInSeconds = 1, AutoResetPosition = true, OnTimerEnd = done });
    }

    private static void AddLister(SceneObject station, Action done)
    {
        var tickled = station.Add(new Counter { targetValue = 2 });
        tickled.onValueReachedEvents.Add(new CounterValueEvent(tickled.targetValue, done));
        Thing(station, "insects_butterfly", UpperRow, "tickle");
        Thing(station, "insects_ladybird", LowerRow, "tickle");
        // Reaching an insect only makes it wobble. The visit counts when the brush leaves, and the
        // second count earns the star.
        Tool(station, "buttons/brush", "tickle").Add(new TriggerHoverAction
        {
            AutoResetPosition = true,
            OnOverlapEnterEvent = bug => bug.Transform.Wobble(),
            OnOverlapExitEvent = _ => tickled.IncreaseValueBy(1),
        });
    }

    /// <summary>
    /// The two container tags must match those of the apple and the pig. The star hangs on the
    /// pig's interaction, so picking up the apple alone earns nothing.
    /// </summary>
    private static void AddForceps(SceneObject station, Action done)
    {
        Thing(station, "animal_pig", UpperRow, "mouth").onHandleInteraction += _ => done();
        Thing(station, "nature_apple", LowerRow, "food").Object.Scaled(0.6f);
        Tool(station, "ui/hand", "food").Add(new ForcepsHoverAction
        {
            pickContainerTag = "food",
            dropContainerTag = "mouth",
            anchorDirection = AnchorDirection.TopCenter,
            followOffset = new Vector3(0, -0.4f, 0),
            dropOffset = new Vector3(0.7f, -0.7f, -1),
        });
    }

    /// <summary>
    /// Integer division pairs the siblings: 0 and 1 share place 0 at x -1.95, 6 and 7 share place 3
    /// at 1.95. A star reads its own sibling index, so it must already be in the row when its
    /// template runs.
    /// </summary>
    private static StarProgressPanel AddStars(SceneObject root)
    {
        var row = root.AddChild("Stars").At(0, 4.75f);
        return row.Add(new StarProgressPanel
        {
            TargetStars = Stations,
            starsParent = row.Transform,
            initialStarTemplate = Star("ui/star_empty"),
            completedStarTemplate = Star("ui/star_full"),
            onTargetReached = root.Add(Confetti.Shower()).Play,
        });

        // The row holds an empty and a filled star for each place.
        static ObjectTemplate Star(string art) => new("Star", star => star
            .At((star.Transform.SiblingIndex / 2 - (Stations - 1) / 2f) * 1.3f, 0)
            .Add(new SpriteRenderer(Art.Sprite(art, 1.2f))));
    }

    /// <summary>
    /// The collider's radius is 2.2 * 0.4 = 0.88, a little inside the picture's half size of 1.1.
    /// </summary>
    private static Container Thing(SceneObject station, string picture, float height, string tag)
    {
        var thing = station.AddSprite(picture, Cast.Sprite(picture, ThingSize), order: 1).At(0, height);
        thing.Add(new CircleCollider2D { Radius = ThingSize * 0.4f });
        return thing.Add(new Container { tagToCompare = tag });
    }

    /// <summary>
    /// The object is named after the last part of the art path, so "buttons/eraser" becomes
    /// "eraser", the name that Play looks for. Order 2 draws it over the things it is carried
    /// across.
    /// </summary>
    private static SceneObject Tool(SceneObject station, string art, string tag)
    {
        var tool = station.AddSprite(Path.GetFileName(art), Art.Sprite(art, 1.8f), order: 2).At(0, ToolRow);
        tool.Add<BoxCollider2D>();
        tool.Add(new Draggable { tagToCompare = tag, isHover = true, shouldScale = true, draggingScale = 1.1f });
        return tool;
    }

    /// <summary>
    /// The picture is taken while the tool is still held at the last stop. The wait after the
    /// release lets its effects finish before the next step.
    /// </summary>
    private static void Carry(AppDriver app, string tool, params string[] stops)
    {
        app.Press(app.PlaceOf(app.Find(tool)));
        foreach (var stop in stops) app.MoveTo(app.PlaceOf(app.Find(stop)), seconds: 0.8f);
        app.Wait(seconds: 0.3f);
        app.Shot(tool);
        app.Release();
        app.Wait(seconds: 1.2f);
    }
}
