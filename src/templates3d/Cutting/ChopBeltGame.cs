/*
 * Runs a chopping game in which items ride a belt along the x axis of a turned line, under a
 * cleaver that stays in place. A press starts the stroke through the controller; at the bottom the
 * stroke calls the blade, which waits a moment, casts a ray down and cuts what it hits. The
 * blade's events then bring back the sound, the kick and the count towards the stars, and the last
 * star ends the game. The visible cleaver and the cutting blade are separate objects, so moving
 * one doesn't move the other.
 */
using CuttingGame;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>Hold a finger down, and a smiling chopper slices the fruit and vegetables that ride by.</summary>
public sealed class ChopBeltGame : Game3DScene
{
    private const int StarCount = 5;
    private const int CutsForAStar = 6;
    private const float BeltTop = 0.4f;
    private const float BeltStart = -11;

    // The far end lies beyond the right of the widest window, where the belt runs away from the camera.
    private const float BeltEnd = 17;
    private const float BeltLength = BeltEnd - BeltStart;
    private const float BeltMiddle = (BeltStart + BeltEnd) / 2;

    // Past either end, what falls off still lands and rides on, to the end trigger.
    private const float RunOn = 11;
    private const float BeltSpeed = 1.2f;
    private const float Raised = 2.4f;
    /// <summary>
    /// The cleaver's edge lies 0.7 below its origin, so a stroke ends at 1 - 0.7 = 0.3, just under
    /// the belt's top at 0.4. Raised, the edge hangs at 2.4 - 0.7 = 1.7.
    /// </summary>
    private const float Lowered = 1;
    private const float SpawnDistance = 2.6f;
    private const float SpecialPercent = 15;
    private const string Sparkly = "sparkly";

    // The belt comes in low at the near left, under the stars, and runs away to the right.
    private const float LineTurn = -32;

    private static readonly Vector3 sliceKick = new(2, 1.5f, -1);

    public override Collage Tile => Collage.On("backdrops/kitchen").With("Cutting/melon", 0, -0.04f, size: 0.8f, angle: 12);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(ToyStage.In(ToySettings.Kitchen, Bounds.Around(new(0, 2.3f, 0), new(7, 4.2f, 3)), pitch: 18));
        var stars = root.Add(Hud.StarRow(StarCount));
        var line = root.AddChild("Line").Turned(0, LineTurn, 0);
        Func<Vector3, bool> isOverTheBelt = place => line.Transform.ToLocal(place).X < BeltEnd;
        AddBelt(line, isOverTheBelt);
        // Hangs on the line and not on the chopper, so its ray starts from the same height
        // throughout a stroke. The turn about x leaves its right, the normal of the cut, along the
        // belt.
        var blade = line.AddChild("Blade").At(0, Raised).Turned(90, 0, 0).Add(new Blade { CapMaterial = ToyMaterials.Glossy });
        var chopper = AddChopper(line, blade);
        root.Add(Hand.Taps(chopper)).ShownAtOnce();

        var cuts = 0;
        blade._specialItems = [new(Sparkly, () => Effects.Sparkle(chopper.Position))];
        blade.OnNonSlicibleItemCut += () => Sounds.Boing.Play();
        blade.OnItemCut += () =>
        {
            Sounds.Chop.PlayVaried();
            // The left piece is the old item with its components, while the right one is a new
            // object that needs its own. A piece too big to fall has no body, so it gets no kick.
            blade.LastRightSide?.Add(new RestsOnTheBelt(isOverTheBelt)).Object.Find<Body3D>()?.AddImpulse(sliceKick);
            // Cuts 6, 12, 18, 24 and 30 give a star; the limit of 5 * 6 keeps cut 36 from asking
            // for a sixth while the end is delayed.
            if (++cuts % CutsForAStar == 0 && cuts <= StarCount * CutsForAStar) stars.IncreaseProgress();
        };
        stars.onTargetReached += () => game.EndGame(delay: 1);
    }

    private static void AddBelt(SceneObject line, Func<Vector3, bool> isOverTheBelt)
    {
        line.AddToy("Belt", Box(BeltLength, BeltTop, 2.4f), Palette.Cream).At(BeltMiddle, BeltTop / 2);
        var rails = Box(BeltLength, 0.5f, 0.25f).Painted(Palette.Pink).At(0, 0.25f, 1.3f).Around(2);
        line.AddToy("Rails", ToyMesh.Merge(rails)).At(BeltMiddle, 0);
        // The box is 2 high and centred 1 below the belt's top, which makes the two level. Its
        // length of 28 + 2 * 11 = 50 spans x from -22 to 28, just short of the end trigger at 29.
        var surface = new BoxCollider3D { Size = new(BeltLength + 2 * RunOn, 2, 2.8f) };
        line.AddChild("Surface").At(BeltMiddle, BeltTop - 1).Add(surface);
        line.AddChild("Bin").At(0, -5).Add(new BoxCollider3D { Size = new(400, 2, 400), IsTrigger = true })
            .Object.Add<Destroyer>();
        line.AddChild("End").At(BeltEnd + RunOn + 2, 2).Add(new BoxCollider3D { Size = new(2, 6, 9), IsTrigger = true })
            .Object.Add<Destroyer>();
        var conveyor = line.AddChild("Conveyor").Turned(0, 90, 0).Add<MovingParent>();
        conveyor.SetSpeed(BeltSpeed);
        var spawner = line.AddChild("Spawner").At(BeltStart + 2, BeltTop + 0.6f).Add(new ItemSpawner
        {
            _movingParent = conveyor.Object,
            Items = [.. Fruit.Everyday.Select(fruit => fruit.Template(isOverTheBelt))],
            SpecialItems = [Fruit.DragonFruit.Template(isOverTheBelt, Sparkly), Block()],
            _probabilityItemChances = SpecialPercent,
        });
        spawner.ChangeSpwaningDistance(SpawnDistance);
        spawner.StartSpawning();
    }

    private static Transform AddChopper(SceneObject line, Blade blade)
    {
        line.AddToy("Post", Post).At(0, 0, 1.55f);
        var chopper = line.AddChild("Chopper").At(0, Raised);
        chopper.AddToy("Cleaver", Cleaver);
        // Undoes the turn of the line: 180 + 32 here and -32 there leave the 180 that faces the
        // camera.
        chopper.AddToy("Head", Ball(0.55f), Palette.Yellow).At(0, 1.15f, -0.45f).FacingCamera(-LineTurn).Add(ToyFace.OnBall(0.55f));
        var stroke = chopper.Add(new TweenSet());
        var controller = chopper.Add(new BladeController { _blade = blade, _downTweensAnimation = stroke });
        var isBusy = false;
        stroke.With(set =>
        {
            isBusy = true;
            return Tween.Sequence(set)
                .Append(set.Transform.TweenLocalY(Lowered, 0.12f)).AppendCall(controller.Cut)
                .Append(set.Transform.TweenLocalY(Raised, 0.25f)).AppendCall(() => isBusy = false);
        });
        stroke.Completed = controller.OnBladeUp;
        controller.OnCuttingStart += () =>
        {
            // A press during a stroke doesn't restart it. If the finger is still down when the
            // stroke completes, OnBladeUp plays the next one.
            if (!isBusy) stroke.Play();
        };
        return chopper.Transform;
    }

    /// <summary>A toy cleaver across the belt: a rounded steel blade with a glint, a blue back and a red handle to the post.</summary>
    private static Mesh Cleaver => ToyMesh.Shared(() =>
    {
        // The quarter turn below takes x to -z, so the slanting end points away from the post and
        // the straight end at -1.25 meets the handle.
        var outline = ToyOutlines.Rounded([new(-1.25f, -0.7f), new(1.05f, -0.7f), new(1.25f, 0.55f), new(-1.25f, 0.55f)], 0.35f);
        return
        [
            Extruded(outline, 0.16f, 0.06f).Painted(SteelBlue).Turned(0, 90, 0),
            Box(0.26f, 0.22f, 2.5f, rounding: 0.1f).Painted(Palette.Blue).At(0, 0.55f),
            .. Capsule(0.06f, 1.6f, sides: 6).Painted(Color.White).Turned(90, 0, 0).At(0.08f, 0.1f, -0.1f).Paired(),
            Capsule(0.24f, 1.3f, sides: 12).Painted(Palette.Red).Turned(90, 0, 0).At(0, 0.3f, 1.7f),
            .. Ball(0.07f, sides: 6).Painted(ToyColors.Ivory).At(0.2f, 0.3f, 1.55f).Paired(),
        ];
    });

    /// <summary>The upright that the cleaver slides on, on a round foot, with a knob on top.</summary>
    private static Mesh Post => ToyMesh.Shared(() =>
    [
        Cylinder(0.55f, 0.3f, 0.1f).Painted(Palette.Purple).At(0, 0.15f),
        Capsule(0.2f, 4.6f, sides: 12).Painted(Palette.Blue).At(0, 2.3f),
        Ball(0.32f).Painted(Palette.Pink).At(0, 4.7f),
    ]);

    private static Color SteelBlue => Color.Hex("#C4D7EE");

    private static ObjectTemplate Block() => new("Block", self =>
    {
        // The look is a child of its own, so the wobble leaves the collider still. Lowering it by
        // 0.6 makes up for the spawner's height above the belt.
        var look = self.AddToy("Look", ToyProps.Block(Palette.Blue)).At(0, -0.6f).Transform;
        self.Add(new SphereCollider3D { Radius = 0.55f });
        self.Add<NonSliceableItem>().OnCut += () => look.Wobble();
    });
}
