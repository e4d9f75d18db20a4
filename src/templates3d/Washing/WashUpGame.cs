/*
 * Builds the bathroom scene and wires its parts together. Compose creates the bather with its mud,
 * then the hose and the brush, which share the AddTool recipe but each get a drag surface of their
 * own. The mud array links the parts: Pipe shrinks its patches, MudFinder receives it, and its
 * length sets the number of stars. Pipe reports back through PatchCleaned, which hides a patch and
 * advances the stars, and OnGameComplete, which makes the bather bow and ends the game.
 */
using QuorvinCore3d;
using WashingGame;

namespace SketchQuest.Games;

/// <summary>Hose the mud off an animal in a tub, and tickle it with the brush.</summary>
public sealed class WashUpGame : Game3DScene
{
    /// <summary>
    /// Shared by the bather and the skin spheres in AddTouchLayer, so that tools slide over the
    /// body where it is drawn.
    /// </summary>
    private const float BatherHeight = 2.3f;
    private const float BowSeconds = 0.9f;

    /// <summary>Degrees above the bather's middle and round from its nose. They leave the face free.</summary>
    private static readonly Vector2[] mudPlaces =
        [new(42, -18), new(-16, 52), new(-12, -54), new(30, 48), new(25, 135), new(-8, 205), new(38, 230)];

    /// <summary>From where the water lands to the nozzle.</summary>
    private static readonly Vector3 sprayGap = new(1.5f, -0.1f, -1.2f);

    public override Collage Tile => Collage.On("backdrops/farm")
        .With("animal_pig", 0, -0.04f, size: 0.78f)
        .With("fx/bubble", -0.3f, 0.26f, size: 0.26f)
        .With("fx/bubble", 0.32f, 0.3f, size: 0.18f)
        .With("fx/bubble", 0.28f, -0.26f, size: 0.3f)
        .With("fx/bubble", -0.3f, -0.3f, size: 0.22f);

    private static Layer ToolLayer => Layer.Named("Loose parts");

    private static Layer SkinLayer => Layer.Named("Drag surface");

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(ToyStage.In(ToySettings.Bathroom, Bounds.Around(new(0, 2, -0.4f), new(8.4f, 4.2f, 3.6f)), pitch: 14))
            .Camera.Object.Add(new PointerRay3D { Layers = ToolLayer });
        root.AddToy("Tub", BathToys.Tub);
        var bather = root.AddChild("Bather").At(0, BatherHeight).FacingCamera();
        // The mud hangs on the bather, not on this body, so it turns with the bather but is not
        // scaled when the body is punched.
        var body = bather.AddToy("Body", Bathers.Any);
        body.Add(ToyFace.OnBall(Bathers.Radius));
        Collider3D[] mud = [.. mudPlaces.Select(place => AddMud(bather, place))];
        // Both tools look this component up by type in their first frame and switch its turning
        // off while they are held.
        root.Add(new InputHandler { _rotator = bather.Transform });
        var finder = bather.Add(new MudFinder { patches = mud });
        var hose = AddHose(root, mud);
        var brush = AddBrush(root);
        var stars = root.Add(Hud.StarRow(mud.Length));
        root.Add(Hand.Drags(() => hose.Transform, () => finder.PatchInSight));

        game.onGameInit += () => hose.Handle.IsDraggable = brush.Handle.IsDraggable = true;
        brush.Handle.PointerDownEvent += () => Sounds.Giggle.Play();
        hose.PatchCleaned += patch =>
        {
            // A clean patch still has a scale of up to 0.1, so it has to be hidden here.
            patch.Object.SetActive(false);
            Effects.Sparkle(patch.Transform.Position + patch.Transform.Forward * 0.4f);
            Sounds.Sparkle.Play();
            body.Transform.PunchScale(0.04f, 0.3f);
            stars.IncreaseProgress();
        };
        hose.OnGameComplete += () =>
        {
            // Swipes may have left the bather at another angle, so it turns back while it hops.
            bather.Transform.TweenRotation(Rotations.Euler(0, 180, 0), BowSeconds);
            bather.Transform.TweenJump(bather.Transform.Position, height: 0.8f, BowSeconds, hops: 2);
            Sounds.Splash.Play();
            game.EndGame(delay: 0.5f);
        };
    }

    private static SphereCollider3D AddMud(SceneObject bather, Vector2 place)
    {
        // Shifts the patch by up to 5 degrees, so the mud lies a little differently each time.
        var spot = place + 5 * Rng.InsideUnitCircle;
        var patch = bather.AddToy("Mud", BathToys.Mud).Turned(-spot.X, spot.Y, Rng.Range(0f, 360));
        // Pushes the patch out along its own Z axis to the surface. An elevation of 42 degrees
        // becomes a pitch of -42, which puts it about 0.67 of the radius above the middle.
        patch.At(Vector3.Transform(Vector3.UnitZ * Bathers.Radius, patch.Transform.LocalRotation));
        return patch.Add(new SphereCollider3D { Radius = 0.4f });
    }

    /// <summary>
    /// Called once for each tool, because a WashingTool switches its touch layer off with itself.
    /// With a shared surface, the brush would lose its own when the hose leaves.
    /// </summary>
    private static SceneObject AddTouchLayer(SceneObject root)
    {
        var surface = root.AddDragSurface(SkinLayer, wallZ: -0.6f, floorY: 0.9f);
        surface.AddChild("Skin").OnLayer(SkinLayer).At(0, BatherHeight).Add(new SphereCollider3D { Radius = Bathers.Radius });
        return surface;
    }

    private static SceneObject AddTool(SceneObject root, string name, Vector3 offset, AudioClip sound)
    {
        var tool = root.AddChild(name).OnLayer(ToolLayer);
        tool.Add(new SphereCollider3D { Radius = 1 });
        var loop = tool.Add(new SoundLoop(sound));
        // Pipe and Scrubber fetch this handler from the same object, so it must be there before
        // their first use of Handle.
        var handle = tool.Add(new DragDropHandler { TouchInputLayer = SkinLayer, TouchOffset = offset });
        handle.PointerDownEvent += () => loop.IsOn = true;
        handle.IncorrectEvent += () => loop.IsOn = false;
        return tool;
    }

    private static Pipe AddHose(SceneObject root, Collider3D[] mud)
    {
        var tap = root.AddToy("Tap", BathToys.Tap).At(3.6f, 0, -1.4f);
        var hose = AddTool(root, "Hose", sprayGap, Sounds.Water).At(3.1f, 1.6f, -1.1f);
        var nozzle = hose.AddToy("Nozzle", BathToys.Nozzle);
        // Points the nozzle back along the gap, at the spot where the water lands.
        nozzle.Transform.Rotation = Rotations.Looking(-sprayGap);
        var line = tap.AddChild("Line").At(-0.86f, 1.2f).Add(new HoseLine { nozzle = nozzle.Transform });
        var pipe = hose.Add(new Pipe
        {
            _pipeTouchLayer = AddTouchLayer(root),
            _waterParticleSystem = nozzle.AddChild("Spray").At(0, 0, 0.3f).Turned(90, 0, 0).Add(Spray()),
            _mudColliders = mud,
            _pipeHitBox = hose.AddChild("Reach").At(-sprayGap).Add(new SphereCollider3D { Radius = 0.7f, IsTrigger = true }),
            _timeRequiredToClean = 1.5f,
            _pipeOutPosition = new(13, 1.6f, -1.1f),
        });
        // The line belongs to the tap, so hiding the hose would leave it visible.
        pipe.OnGameComplete += () => line.Object.SetActive(false);
        return pipe;
    }

    private static Scrubber AddBrush(SceneObject root)
    {
        var bucket = root.AddToy("Bucket", BathToys.Bucket).At(-2.9f, 0, -1.7f);
        bucket.Add(ToyFace.OnFlat(0.65f)).Object.At(0, 0.56f, -0.66f).Turned(10, 180, 0);
        var brush = AddTool(root, "Brush", Vector3.Zero, Sounds.Scribble).At(-2.9f, 1.55f, -1.6f);
        var model = brush.AddToy("Model", BathToys.Brush).Transform;
        // Starts in the pose to which Scrubber returns the model after each use, so the first
        // release brings no change of rest pose.
        model.LocalRotation = Scrubber.RestRotation;
        // Hangs on the brush and not on the model, so the foam does not tilt when Scrubber turns
        // the model to the surface.
        var foam = brush.AddChild("Foam").At(0, 0, -0.5f).Add(Foam());
        var scrubber = brush.Add(new Scrubber { _scrubberTouchLayer = AddTouchLayer(root), _scrubberModel = model });
        scrubber.Handle.PointerDownEvent += () => foam.Play();
        scrubber.Handle.IncorrectEvent += () => foam.Stop();
        return scrubber;
    }

    /// <summary>
    /// Gravity aside, droplets fly between 1.4 units (4 for 0.35 seconds) and 3.3 units (6 for 0.55
    /// seconds), enough to span the gap to the bather.
    /// </summary>
    private static ParticleEmitter Spray() => new()
    {
        Sprites = [Art.Sprite("fx/dot")],
        Colors = [Color.White, Palette.Blue, Palette.Blue.Pastel()],
        Loops = true,
        Rate = 160,
        Shape = EmitterShape.Cone(14, radius: 0.3f),
        Speed = (4, 6),
        Gravity = 4,
        Lifetime = (0.35f, 0.55f),
        Size = (0.12f, 0.26f),
    };

    /// <summary>
    /// Bubbles grow in over the first 15% of their life and shrink away over the last 10%, so none
    /// pops in or out at full size.
    /// </summary>
    private static ParticleEmitter Foam() => new()
    {
        Sprites = [Art.Sprite("fx/bubble")],
        Loops = true,
        Rate = 22,
        Shape = EmitterShape.Disc(0.5f),
        Speed = (0.3f, 1),
        Gravity = -0.7f,
        Lifetime = (1, 1.8f),
        Size = (0.3f, 0.7f),
        SizeOverLife = new((0, 0), (0.15f, 1), (0.9f, 1), (1, 0)),
    };
}
