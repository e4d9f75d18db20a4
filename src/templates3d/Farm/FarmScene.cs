/*
 * Builds the scene the farm games share and hands each game the parts to wire. Compose lays the
 * land, lets ComposeFarm add the game, then lays the lawn. The helpers are static and keep no
 * state, so a game passes along what one returns to the next: the manager goes to AddDropZone,
 * whose arrow becomes the indicator of the hands, and the farmer goes to AddCamera, whose rig goes
 * to Employ. AddSupplies fills the pool and the sounds under the tags in Farming.
 */
using StackingGame;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>What the farm games have in common: the land, the farmer, beds of crops, and a vehicle to load.</summary>
public abstract class FarmScene : Game3DScene
{
    protected const int HoldingLimit = 12;
    protected const float VehicleSpeed = 55 * Farming.Pace;

    private const float WalkingSpeed = 5;
    private const float CropSpacing = 1.6f;
    private const float GrowSeconds = 0.9f;
    private const float CameraPitch = 33;
    private const float FieldOfView = 40;
    /// <summary>
    /// Vehicles start this far to the left of the load point, which lies at x 0.
    /// </summary>
    private const float OffStage = 30;

    protected sealed override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(FarmYard.Land);
        ComposeFarm(root, game);

        // The grass comes last, so that what lies on it is drawn first and the grass beneath is never shaded in vain.
        root.Add(FarmYard.Lawn);
    }

    /// <summary>Builds the game on the land of the farm, and wires its rules.</summary>
    protected abstract void ComposeFarm(SceneObject root, MiniGame game);

    /// <summary>The farmer, who faces the camera, with his stick. His hands are the game's to add.</summary>
    protected static PlayerControler AddFarmer(SceneObject root)
    {
        // The collider stays on the outer object while the toy and the ray's start sit on the
        // child Facing. The start thus turns with the body and stays 0.7 ahead of it and 0.5 above
        // the ground.
        var farmer = root.AddChild("Farmer").At(0, 0, 2).FacingCamera();
        farmer.Add(new CapsuleCollider3D { Offset = new(0, 1.1f, 0) });
        var body = farmer.AddChild("Facing");
        return farmer.Add(new PlayerControler
        {
            _speed = WalkingSpeed,
            _joystick = root.Add(Stick.OverView()),
            _charectorBody = body.Transform,
            _rayCastPoint = body.AddChild("Ahead").At(0, 0.5f, 0.7f).Transform,
            _anim = body.Add(ToyCharacter.Of(ToyKind.Farmer)).Animator,
            _dust = farmer.AddChild("Dust").At(0, 0.15f).Add(Specks("fx/puff", ToyColors.Ivory.WithAlpha(0.6f), speed: 0.6f)),
        });
    }

    /// <summary>
    /// Finds the toy through the animator, which works because AddFarmer takes _anim from the toy
    /// it puts on Facing.
    /// </summary>
    protected static ToyCharacter ToyOf(PlayerControler farmer) => farmer._anim.Object.Get<ToyCharacter>();

    /// <summary>Gives the farmer his hands, and the hint that leads him to a crop or, when laden, to the drop zone.</summary>
    protected static void Employ(SceneObject root, PlayerControler farmer, HandStack hands, DropPoint zone, FollowRig rig)
    {
        // The hands need their _indicator before this call, as the next line adds a component to
        // it.
        farmer.Object.Add(hands);
        hands._indicator.Add(new RotateTowardsTarget { _targetTransform = rig.Transform });
        farmer.Object.Add(new FarmerMoves(ToyOf(farmer), farmer, hands));
        // The hint asks for its goal anew whenever it is traced, and gets an empty path when there
        // is neither a load nor a ripe crop.
        root.Add(Hand.Traces(() =>
            Goal() is { } goal ? [farmer.Transform.Position, goal.Transform.Position] : Array.Empty<Vector3>()));

        // Find returns the first ripe crop in the order of the scene, not the nearest, and null
        // when none is ripe.
        Component? Goal() => hands.Load > 0 ? zone : root.FindAllBelow<ItemStateManager>().Find(crop => crop.IsRipe);
    }

    /// <summary>
    /// The offset is turned with the farmer, who was made to face the camera, so he must have his
    /// place and rotation before this. Camera and rig get the same offset, so the view starts where
    /// the rig would hold it and does not drift in at the start.
    /// </summary>
    protected static FollowRig AddCamera(SceneObject root, PlayerControler farmer)
    {
        var camera = root.AddCamera(Palette.Sky);
        camera.FieldOfView = FieldOfView;
        var offset = Vector3.Transform(PlayerHands.CameraOffset(items: 0), farmer.Transform.Rotation);
        camera.Object.At(farmer.Transform.Position + offset).Turned(CameraPitch, 0, 0);
        return camera.Object.Add(new FollowRig { Target = farmer.Transform, Offset = offset, Lag = 0.5f });
    }

    /// <summary>The ring before the road, with the arrow that bobs over it while the hands are full.</summary>
    protected static (DropPoint Zone, SceneObject Arrow) AddDropZone(SceneObject root, FarmManager manager)
    {
        // The trigger is 3 wide and 2 deep around z 2.7, so it reaches from z 1.7 to 3.7, short of
        // the road at 5.6. Being a trigger, it lets the farmer walk through.
        var zone = root.AddChild("Drop zone").At(0, 0, 2.7f);
        zone.Add(new BoxCollider3D { IsTrigger = true, Size = new(3, 0.6f, 2), Offset = new(0, 0.5f, 0) });
        zone.AddScenery("Mat", ToyProps.Slab(3.6f, 2.3f, 0.1f, corner: 1.1f), Palette.Cream, ToyMaterials.Bright).At(0, 0.02f);
        zone.AddScenery("Star", Star(0.9f), Palette.Yellow).Turned(90, 0, 0).Scaled(1, 1, 0.15f).At(0, 0.03f);
        var arrow = zone.AddToy("Arrow", FarmToys.Arrow, Palette.Pink).At(0, 0.6f);
        // The arrow swings between heights 0.6 and 1.3, taking 0.45 seconds each way.
        arrow.Transform.TweenLocalY(1.3f, 0.45f).Looping(LoopKind.Yoyo);

        var drop = zone.Add(new DropPoint { manager = manager });
        // The drop point learns of each new vehicle by this event alone, so it must be subscribed
        // before the manager starts the game.
        manager.OnNewCollectorSpwan += drop.SetCollector;
        return (drop, arrow);
    }

    /// <summary>
    /// Takes a function for the ripe state, not one state, and calls it once per crop, so crops
    /// need not share an instance.
    /// </summary>
    protected static SceneObject AddBed(SceneObject root, float x, int columns, Func<RipeState> ripeState)
    {
        const int Rows = 2;
        var bed = root.AddChild("Field").At(x, 0, -1.2f);
        var soil = ToyProps.Slab(columns * CropSpacing + 0.4f, Rows * CropSpacing + 0.6f, 0.2f, corner: 0.7f);
        bed.AddScenery("Soil", soil, material: ToyMaterials.Striped(ToyColors.Brown, new(0, 0, CropSpacing / 2))).At(0, 0.03f);
        for (var i = 0; i < Rows * columns; i++)
        {
            // Centres the grid on the bed; i / columns is a whole-number division that gives the
            // row. With 6 columns, i = 0 gives x -2.5 and z 0.5, times 1.6 is (-4, 0.8), and i =
            // 11 gives (4, -0.8). The soil is then 10 by 3.8, which leaves a margin around the
            // plants.
            var spot = new Vector3(i % columns - (columns - 1) / 2f, 0, 0.5f - i / columns) * CropSpacing;
            AddCrop(bed.AddChild("Crop").At(spot).FacingCamera(), ripeState());
        }

        return bed;
    }

    /// <summary>
    /// The quarter turn points a vehicle's z axis along x, so one built to face z drives down the
    /// road towards the load point.
    /// </summary>
    protected static Transform AddRoadStart(SceneObject root) =>
        root.AddChild("Road start").At(-OffStage, 0, FarmYard.RoadZ).Turned(0, 90, 0).Transform;

    protected static Transform AddLoadPoint(SceneObject root) => root.AddChild("Load point").At(0, 0, FarmYard.RoadZ).Transform;

    /// <summary>
    /// The counts size the pool: items must cover what lies in hands and vehicles at the same time,
    /// and vehicles those on the road together.
    /// </summary>
    protected static void AddSupplies(SceneObject root, ObjectTemplate vehicle, int vehicles, int items)
    {
        var slash = new ObjectTemplate("Slash", self => self.Add(Specks("fx/sparkle", Color.White, speed: 4)).Bursts = [new(8)]);
        // The renderer starts without a mesh, because one pooled item serves for any crop and gets
        // its look when it is used.
        var item = new ObjectTemplate("Item", self =>
            self.Add(new MeshRenderer(null, ToyMaterials.Glossy)).Object.Add<ItemObject>());
        root.AddChild("Pool").Add(new ObjectPool
        {
            Pools =
            [
                new(Farming.SlashEffect, slash, size: 4),
                new(Farming.StackItem, item, items),
                new(Farming.Collector, vehicle, vehicles),
            ],
        });
        root.Add(new SoundEffectsManager
        {
            _audios =
            [
                Sound(Farming.CropCut, Sounds.Chop), Sound(Farming.CropIntoHands, Sounds.Pop),
                Sound(Farming.CropIntoCart, Sounds.Drop), Sound(Farming.ItemIntoCart, Sounds.Drop),
                Sound(Farming.TractorStart, Sounds.Horn), Sound(Farming.TractorMove, Sounds.Motor),
            ],
        });

        // Adds a separate source to the root for each tag, so two tags with the same clip, such as
        // the two drops, do not share one.
        SoundEffectsManager.Audios Sound(string tag, AudioClip clip) => new(tag, root.Add(new AudioSource { Clip = clip }));
    }

    /// <summary>Puts a tractor or a locomotive at the head of a vehicle, with its face towards the yard.</summary>
    protected static void AddEngine(SceneObject vehicle, Mesh mesh, float z)
    {
        // The face sits at x 0.71, just outside the body's side at 0.7, so that it is not buried
        // in it. On the road the vehicle's x axis points to the yard.
        var engine = vehicle.AddToy("Engine", mesh).At(0, 0, z);
        engine.Add(ToyFace.OnFlat(1.05f)).Object.At(0.71f, 1.3f, 0.55f).Turned(0, 90, 0);
        engine.Transform.TweenScale(new Vector3(1, 1.03f, 1), 0.2f).Looping(LoopKind.Yoyo);
    }

    /// <summary>The points on a wagon's floor, in a row along it, on which items are piled.</summary>
    protected static Transform AddPiles(SceneObject wagon, int count)
    {
        const float Spacing = 0.8f;
        var piles = wagon.AddChild("Piles").At(0, FarmToys.BedHeight);
        // Centres the row and starts it at the front: 6 piles lie at z 2, 1.2, 0.4, -0.4, -1.2 and
        // -2, and 2 piles at 0.4 and -0.4. The quarter turn adds to that of the road, so items
        // look across at the yard.
        for (var i = 0; i < count; i++) piles.AddChild("Pile").At(0, 0, Spacing * ((count - 1) / 2f - i)).Turned(0, 90, 0);
        return piles.Transform;
    }

    /// <summary>
    /// Each speck lives 0.4 seconds and shrinks to nothing over the last 70 percent of that time.
    /// </summary>
    protected static ParticleEmitter Specks(string art, Color color, float speed) => new()
    {
        Sprites = [Art.Sprite(art)],
        Colors = [color],
        Shape = EmitterShape.Disc(0.2f),
        Speed = speed,
        Lifetime = 0.4f,
        Size = (0.25f, 0.5f),
        SizeOverLife = new Curve<float>((0.3f, 1), (1, 0)),
    };

    private static void AddCrop(SceneObject crop, RipeState ripeState)
    {
        // The plant is a child of its own so that growing scales only the mesh; the trigger on the
        // crop keeps its radius.
        var plant = crop.AddChild("Plant").Add(new MeshRenderer(null, ToyMaterials.Glossy)).Object;
        crop.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.55f, Offset = new(0, 0.7f, 0) });
        var life = crop.Add(new ItemStateManager { _productionRoot = plant, CollectableState = ripeState });
        // The set needs the crop's life, made just above, for its Completed. Each run shrinks the
        // plant to 0.05 first, so a regrown crop starts small again, and the end of the run ripens
        // it through OnGrown.
        plant.Add(new TweenSet { Completed = life.OnGrown }).With(_ => plant.Scaled(0.05f).Transform.TweenScale(1, GrowSeconds));
    }
}
