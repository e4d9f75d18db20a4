/*
 * Builds a toy garden with three stations in a row, Spacing apart, then plays through them as a
 * child would. Compose lays out the camera, the garden and the stations, and ties an event of each
 * station to a checkpoint by its index: bowl 0, star 1, tower 2. The methods that add a station
 * return the component that raises its event. Play works the stations from left to right, calls
 * SwipeOn between them, and finds things by the names given to them here.
 */
using QuorvinCore3d;
using QuorvinCore3d.Utils;
using SketchQuest.SceneKit;

namespace SketchQuest.Workbench.Gallery;

/// <summary>
/// The 3D utilities and physics at three stations, with a swiped camera between them: stir the bowl, stop the spinning star,
/// and topple the blocks. Each is a checkpoint that lights a star.
/// </summary>
public sealed class ToyKitchen() : ToolScene("toy_kitchen")
{
    private const float Spacing = 7;
    private const int Stations = 3;

    // Round the bowl at a child's pace, for longer than the bowl needs.
    private const float StirSeconds = 3;
    private const float StirRadius = 150;
    /// <summary>
    /// Over the 3 seconds of StirSeconds this makes 1200 degrees, or three turns and a third.
    /// </summary>
    private const float StirDegreesPerSecond = 400;

    public override void Play(AppDriver app)
    {
        var (bowl, stages) = (app.PlaceOf(app.Find("Bowl")), app.Find<CheckpointManager>());
        app.Press(bowl);

        // A frame at a time, so that the stirring lasts as long at any frame rate.
        var (start, shot) = (Time.Real, false);
        while (Time.Real - start < StirSeconds)
        {
            app.MoveTo(Screen.Size / 2 + new Vector2(StirRadius, 0).Rotated(-StirDegreesPerSecond * (Time.Real - start)));
            // Passes over the shot until 2 of the 3 seconds are gone, and again once it is taken,
            // so the loop takes a single picture.
            if (shot || Time.Real - start < StirSeconds * 2 / 3) continue;
            app.Shot("stirring");
            shot = true;
        }

        // Letting go raises PointerUpEvent, which switches the swipe on again; until then the
        // camera would not leave the bowl.
        app.Release();
        SwipeOn(app);
        app.Tap("Spinner");
        app.WaitUntil(() => stages.Checkpoints[1].HasReached);
        app.Wait(0.5f);
        app.Shot("stopped");

        SwipeOn(app);
        app.Tap("Ball");
        app.Wait(2);
        // The ball is a Body3D too, so five heights are checked: below 2 the pile has come down,
        // above -0.1 nothing has sunk through the lawn. The checkpoint cannot show this, as the
        // tap alone reaches it.
        app.Expect(app.FindAll<Body3D>().All(body => body.Transform.Position.Y is > -0.1f and < 2), "a fallen tower");
        app.Expect(stages.Checkpoints.All(stage => stage.HasReached));
    }

    protected override void Compose(SceneObject root)
    {
        var camera = root.AddToyCamera(Bounds.Around(Vector3.UnitY * 1.2f, new Vector3(5, 2.6f, 3)), pitch: 24).Object;
        camera.Add<PointerRay3D>();
        var swipe = camera.Add(new CameraHorizontalMovement { _cameraMoveSpeed = 0.008f, _cameraMaxX = 2 * Spacing });
        // The stops repeat the x positions of the stations below. Another station needs a stop
        // here, a larger _cameraMaxX and a larger Stations.
        swipe._cameraStopPositions = [0, Spacing, 2 * Spacing];
        AddGarden(root);

        // The spread runs AddStar at once for 0, 1 and 2, so the stars exist before any event can
        // reach a checkpoint.
        var stages = root.Add(new CheckpointManager { Checkpoints = [.. Enumerable.Range(0, Stations).Select(AddStar)] });
        var mixer = AddBowl(root.AddChild("Stirring"));
        // While the bowl is held the swipe is off, or one pointer would stir and drag the camera
        // at the same time.
        mixer.PointerDownEvent += () => swipe.Enabled = false;
        mixer.PointerUpEvent += () => swipe.Enabled = true;
        mixer.CompleteEvent += () => stages.CheckpointReached(0);
        AddSpinner(root.AddChild("Spinning").At(Spacing, 0)).ResetEvent += () => stages.CheckpointReached(1);
        AddTower(root.AddChild("Toppling").At(2 * Spacing, 0)).ClickEvent += () => stages.CheckpointReached(2);

        Checkpoint AddStar(int index)
        {
            var star = camera.AddScenery("Star", ToyShapes.Star(0.09f), Color.White, ToyMaterials.Bright);
            // The stars hang on the camera and so stay in view as it moves. Their x is -0.22, 0
            // and 0.22, and their y is measured down from the top of the view at distance 3.
            star.At((index - 1) * 0.22f, camera.Get<Camera>().HalfViewAt(3).Y - 0.15f, 3);
            return new Checkpoint(() =>
            {
                star.Get<MeshRenderer>().Color = Palette.Yellow;
                star.Transform.PunchScale(0.5f, 0.4f);
            });
        }
    }

    private static void SwipeOn(AppDriver app)
    {
        // A drag of 800 times the move speed of 0.008 is 6.4, a little under Spacing, so change
        // these three numbers together.
        app.Drag(Screen.Size * new Vector2(0.8f, 0.1f), Screen.Size * new Vector2(0.8f, 0.1f) - new Vector2(800, 0), rest: 0.2f);
        app.Wait(1.1f);
    }

    private static void AddGarden(SceneObject root)
    {
        root.AddDaylight();
        var lawn = root.AddScenery("Lawn", ToyProps.Slab(80, 18, 1, 1), material: ToyMaterials.Grass()).At(Spacing, -0.1f, -3);
        // The middle of the collider lies at -0.1 - 0.4 = -0.5, which puts its top at 0, the
        // ground level of the stations.
        lawn.Add(new BoxCollider3D { Size = new Vector3(80, 1, 18), Offset = new Vector3(0, -0.4f, 0) });
        root.AddScenery("Mat", ToyProps.PlayMat(14, 4, tile: 1.5f)).At(Spacing, 0);
        root.AddToy("Fence", ToyProps.Fence(80)).At(Spacing, -0.1f, 4.2f).FacingCamera();
        for (var i = -5; i < 13; i++)
        {
            var plant = i % 2 == 0 ? ToyNature.Bush : ToyNature.Tree(fruit: Palette.Red);
            root.AddToy("Plant", plant, material: ToyMaterials.Matte).At(i * 2, -0.1f, 5.3f).Scaled(0.7f).FacingCamera();
            // Adding 7 keeps the index from going negative: -5 gives 2, where -5 % 7 would stay
            // -5.
            root.AddToy("Flower", ToyNature.Flower(Palette.Bright[(i + 7) % 7])).At(i * 2 + 1, -0.1f, 3.6f).FacingCamera();
        }
    }

    private static MixingHandler AddBowl(SceneObject station)
    {
        var bowl = station.AddToy("Bowl", ToyMesh.Merge(
            ToyShapes.Cone(1.1f, 1.3f, topRadius: 1.5f).Painted(Palette.Blue),
            ToyShapes.Torus(1.45f, 0.16f).Painted(ToyColors.Ivory).At(0, 0.65f),
            ToyShapes.Cylinder(1.35f, 0.1f).Painted(Palette.Cream).At(0, 0.65f))).At(0, 0.65f);
        bowl.Add(new BoxCollider3D { Size = new Vector3(3, 1.4f, 3) });
        bowl.Add(ToyFace.OnFlat(1.15f)).Object.At(0, 0.04f, -1.34f).Turned(15, 180, 0);

        var spoon = station.AddToy("Spoon", ToyMesh.Merge(
            ToyShapes.Ball(0.3f).Painted(Palette.Pink).Scaled(1, 1.3f, 0.5f),
            ToyShapes.Capsule(0.09f, 1.3f).Painted(Palette.Pink).At(0, 0.8f))).At(0, 1.45f, 0.8f);
        // Eight points, 45 degrees apart on a circle of 0.8. The first is (0, 0.8), just where the
        // spoon was placed, so it starts on its path.
        var round = Enumerable.Range(0, 8).Select(i => new Vector2(0, 0.8f).Rotated(-45 * i));
        var loop = new Spline(round.Select(point => new Vector3(point.X, 1.45f, point.Y))) { IsClosed = true };

        station.AddToy("Track", ToyShapes.Box(3.2f, 0.12f, 0.4f), ToyColors.Ivory).At(0, 0.06f, -2.1f);
        var bar = station.AddChild("Bar").At(-1.5f, 0.14f, -2.1f);
        // The fill is 3 wide and sits 1.5 to the right of its parent, so its left end is at the
        // parent's origin and scaling the parent makes it grow from the left.
        bar.AddToy("Fill", ToyShapes.Box(3, 0.12f, 0.26f), Palette.Green).At(1.5f, 0);
        // The empty path aims at the object that holds the animator. The width starts at 5% and is
        // full at a share of 5/6, as 1.2 * 5/6 = 1.
        var fill = new AnimationClip("Fill", 1)
            .Track("", Animated.Scale, share => new Vector3(Maths.Lerp(0.05f, 1, 1.2f * share), 1, 1));
        return bowl.Add(new MixingHandler
        {
            ObjectToMove = spoon.Transform,
            Spline = loop,
            ProgressBar = bar.Add(new Animator(fill)),
            Duration = 2.5f,
            IsMovable = true,
        });
    }

    private static RotateObject AddSpinner(SceneObject station)
    {
        station.AddToy("Stand", ToyShapes.Cone(0.8f, 0.6f, topRadius: 0.3f), Palette.Purple).At(0, 0.3f);
        var star = station.AddToy("Spinner", ToyShapes.Star(1.2f), Palette.Yellow).At(0, 1.55f).FacingCamera();
        star.Add(ToyFace.OnFlat(1)).Object.At(0, 0, 0.42f);
        star.Add(new SphereCollider3D { Radius = 1.2f });
        var spin = star.Add(new RotateObject { RotationSpeed = new Vector3(0, 400, 0), RotateOnStart = true });
        star.Add<ClickHandler>().ClickEvent += spin.ResetRotation;
        return spin;
    }

    private static ClickHandler AddTower(SceneObject station)
    {
        for (var floor = 0; floor < 4; floor++)
        {
            var mesh = ToyProps.Block(Palette.Bright[floor + 1]);
            // The step between floors uses the same 0.7 as the scale, so the blocks meet without a
            // gap. For a mesh 1 high they start at 0.01, 0.71, 1.41 and 2.11.
            var block = station.AddToy("Block", mesh).Scaled(0.7f).At(0.6f, floor * 0.7f * mesh.Bounds.Size.Y + 0.01f);
            block.Add(BoxCollider3D.Around(mesh.Bounds));
            block.Add(new Body3D { Mass = 0.3f });
        }

        var ball = station.AddToy("Ball", ToyShapes.Ball(0.5f), Palette.Red).At(-2, 0.5f).FacingCamera();
        ball.Add(ToyFace.OnBall(0.5f));
        ball.Add<SphereCollider3D>();
        var body = ball.Add(new Body3D { Surface = new Surface(Bounciness: 0.3f), Damping = 1, AngularDamping = 2 });
        var tap = ball.Add<ClickHandler>();
        // The ball starts at x = -2 and the tower stands at 0.6, so the push goes right and a
        // little up. Every tap adds another.
        tap.ClickEvent += () => body.AddImpulse(new Vector3(6, 4, 0));
        return tap;
    }
}
