/*
 * Sets up the sorting game: three beds, and one train with a wagon for each. The start runs from
 * onGameInit to the manager's StartGame, and its OnGameStart calls SetGame on the same manager.
 * Crops and wagons are matched by the name of their Produce, which serves as code on both sides.
 * Each full wagon adds a star, and the third ends the game after a delay of 3.
 */
using SortingGame;
using Container = SortingGame.Container;

namespace SketchQuest.Games;

/// <summary>Three beds grow three colours, and the farmer fills the train's wagon of each.</summary>
public sealed class FarmTrainGame : FarmScene
{
    private const int Colours = 3;
    /// <summary>
    /// Three beds of 4 crops with a CollectionCount of 2 make 24 items, one whole harvest.
    /// </summary>
    private const int MostItems = 24;
    /// <summary>
    /// A bed of 2 columns has soil 2 * 1.6 + 0.4 = 3.6 wide, so 0.8 stays free between beds.
    /// </summary>
    private const float BedSpacing = 4.4f;
    private const float WagonLength = 2.3f;
    /// <summary>
    /// Leaves 0.5 between wagons that are 2.3 long.
    /// </summary>
    private const float WagonSpacing = 2.8f;
    private const float SecondsPerItem = 0.1f;

    // The camera stays put here, so the farmer carries one wagon's load: a pile that stays below the silo.
    private const int ArmLoad = 6;
    /// <summary>
    /// The trigger's name, which must be the same where the animator binds a move to it and where
    /// the hands set it off.
    /// </summary>
    private const string Dance = nameof(Dance);

    public override Collage Tile =>
        Collage.On("backdrops/farm", x: 0.5f).With("vehicles_train", -0.05f, 0.02f, size: 0.74f)
            .With("nature_strawberry", 0.27f, -0.25f, size: 0.36f);

    protected override void ComposeFarm(SceneObject root, MiniGame game)
    {
        root.AddScenery("Rails", FarmToys.Rails(length: 70)).At(0, 0, FarmYard.RoadZ);
        var stars = root.Add(Hud.StarRow(Colours));
        // The range gives -1, 0 and 1, so the beds lie at x -4.4, 0 and 4.4. The manager gets five
        // kinds of produce for these three beds.
        var manager = root.Add(new SortingGameManager
        {
            _CollectorSpwanLocation = AddRoadStart(root),
            _CollectorLoadPoint = AddLoadPoint(root),
            _items = [.. Produce.All.Select(produce =>
                new ItemGroup { ClassificationCode = produce.Name, Items = [produce.Crop] })],
            _fields = [.. Enumerable.Range(-1, Colours).Select(place => AddField(root, place * BedSpacing))],
        });
        AddSupplies(root, Train(onWagonFull: stars.IncreaseProgress), vehicles: 1, MostItems);

        var (zone, arrow) = AddDropZone(root, manager);
        zone.secondsPerItem = SecondsPerItem;
        var farmer = AddFarmer(root);
        // The hands get no camera here, unlike in a game where the view follows the height of the
        // stack; the rig goes to Employ only.
        var hands = new PlayerHands
        {
            _holdingLimit = ArmLoad,
            _indicator = arrow,
            Hands = ToyOf(farmer).Hands.Transform,
            _animator = farmer._anim.OnTrigger(Dance, Rng.Pick(ToyMoves.Dances).Name),
        };
        var rig = AddCamera(root, farmer);
        Employ(root, farmer, hands, zone, rig);

        // The camera only moves sideways, so that the beds and the wagons can always be compared.
        rig.Object.Add(new LockCameraAtPosition { LockZ = true, CameraPosition = rig.Offset + Vector3.UnitZ * 0.5f });

        // These handlers must be in place before the game's init event, which sets off the whole
        // chain.
        game.onGameInit += manager.StartGame;
        manager.OnGameStart += manager.SetGame;
        hands.OnHandsFull += () => hands.StartDance(Dance);
        stars.onTargetReached += () => game.EndGame(delay: 3);
    }

    private static ItemField AddField(SceneObject root, float x) =>
        AddBed(root, x, columns: 2, () => new CollectableState()).Add<ItemField>();

    /// <summary>
    /// The wagons stand at z -2.8, 0 and 2.8, and the engine at 5.7, about where a fourth would be.
    /// </summary>
    private static ObjectTemplate Train(Action onWagonFull) => new("Train", self =>
    {
        AddEngine(self, FarmToys.Locomotive, z: 2 * WagonSpacing + 0.1f);
        // Named in full because importing StackingGame too would make Collector ambiguous: both
        // namespaces have one.
        self.Add(new StackingGame.CollectorStateManager { _topSpeed = VehicleSpeed, LeaveState = Collector.Leaving })
            .OnCollectorReadyToCollect += () => Sounds.Horn.Play();
        var train = self.Add(new Collector
        {
            _containers = [.. Enumerable.Range(-1, Colours).Select(place => AddWagon(self, place * WagonSpacing))],
            _containerSetup = [.. Produce.All.Select(LookOf)],
        });
        train.OnDiscard += item => Effects.Pop(item.Transform.Position, scale: 0.6f);
        train.OnContainerFull += wagon => Confetti.Burst(wagon.Cart.Transform.Position);
        train.OnContainerFull += _ => onWagonFull();
    });

    /// <summary>
    /// Gives the look of a wagon for one produce, under the same name that the manager's item
    /// groups use as their code.
    /// </summary>
    private static Collector.ContainerSetups LookOf(Produce produce) =>
        new(produce.Name, FarmToys.Wagon(produce.Color, WagonLength), []);

    /// <summary>
    /// The wagon starts grey. The piles hang on the outer object, not on the body, so the body's
    /// squash does not deform the items lying on it.
    /// </summary>
    private static Container AddWagon(SceneObject train, float z)
    {
        var wagon = train.AddChild("Wagon").At(0, 0, z);
        var body = wagon.AddToy("Body", FarmToys.Wagon(Palette.Grey, WagonLength));
        body.Add(new TweenSet()).With(set => set.Transform.Squash());
        return new Container { Cart = body, SectionParent = AddPiles(wagon, count: 2) };
    }
}
