/*
 * Plays two farm games, one that sorts items by colour into wagons and one that stacks them on
 * carts, in small scenes put together piece by piece. A test opens a bare app, adds the components
 * it needs to scene objects, lets time pass with Wait or Frames and then reads loads, counters and
 * meshes. The helpers at the end build the crops and items, so their growing time and distances
 * feed the numbers asserted above. Both games declare types such as PlayerHands and Collector,
 * which is why those names carry their namespace.
 */
using SortingGame;
using StackingGame;

namespace SketchQuest.Tests;

public sealed class FarmTests
{
    private const float CartDistance = 0.5f;

    /// <summary>
    /// Two wagons with one place each face three items. With Blue as the surplus no wagon has the
    /// colour; with Red two items compete for a single place. Either way the one left over has to
    /// leave the hands as well, so the load ends at 0.
    /// </summary>
    [Theory]
    [InlineData("Red")]
    [InlineData("Blue")]
    public void An_item_that_no_wagon_can_take_does_not_block_those_beneath_it(string surplus)
    {
        using var app = TestApp.Bare();
        var root = new SceneObject("Farm");
        root.Add<ObjectPool>();
        root.Add<SoundEffectsManager>();
        var hands = root.Add(new SortingGame.PlayerHands
        {
            Hands = root.AddChild("Hands").Transform,
            _indicator = root.AddChild("Arrow"),
            _animator = new(),
        });
        root.Add(new CollectorStateManager { LeaveState = SortingGame.Collector.Leaving });
        var train = root.Add(new SortingGame.Collector { _containers = [Wagon("Red"), Wagon("Green")] });
        foreach (var colour in new[] { "Green", surplus, "Red" })
        {
            var item = root.AddChild(colour).Add<ItemObject>();
            item.SetColorCode(colour);
            hands.AddItem(item.Object);
            app.Wait(seconds: 0.6f);
        }

        // Peek does not remove anything, so the loop gets on to the next item only because AddItem
        // takes the current one out of the hands. Three calls for three items leave none to waste.
        for (var i = 0; i < 3; i++) train.AddItem(hands.GetCollectedItems().Peek(), hands);

        Assert.True(train.isTrainFull());
        Assert.Equal(0, hands.Load);
        Assert.True(app.HasLogged("Cotanier not Set "));

        Container Wagon(string colour)
        {
            var cart = root.AddChild("Wagon");
            cart.AddChild("Pile");
            var wagon = new Container { Cart = cart, SectionParent = cart.Transform, StackingLimit = 1 };
            wagon.SetClassificationCode(colour);
            return wagon;
        }
    }

    /// <summary>
    /// The field plants fourteen crops of one type in batches of six, six and two, and changes type
    /// when the last of them is harvested. The types rotate, so after 1 and 2 the loop expects 0
    /// again.
    /// </summary>
    [Fact]
    public void A_field_grows_in_batches_and_grows_the_next_crop_only_once_every_crop_is_harvested()
    {
        using var app = TestApp.Bare();
        Item[] types = [Crop(), Crop(), Crop()];
        var field = new SceneObject("Field");
        for (var i = 0; i < 14; i++) AddCrop(field);
        var crops = field.FindAllBelow<ItemStateManager>();
        field.Add(new StackingGame.ItemField { _itemData = new() { Items = types } }).StartItemField();

        // The waits add up to readings at 0.9, 1.1, 1.4 and 1.7 seconds. The first comes before
        // any planting and the others after one batch more each, hence 0, 6, 12 and 14.
        int[] growing = [.. new[] { 0.9f, 0.2f, 0.3f, 0.3f }.Select(wait => Growing(wait, type: 0))];
        Assert.Equal([0, 6, 12, 14], growing);

        var bed = field.Get<StackingGame.ItemField>();
        foreach (var type in new[] { 1, 2, 0 })
        {
            // A plant scales up for half a second before its crop is ripe, so 0.6 seconds is
            // enough even for the batch planted last.
            app.Wait(seconds: 0.6f);
            Assert.True(crops.TrueForAll(crop => crop.IsRipe));
            // One crop is held back while the harvest is reported to the field. The wait that
            // follows, 1.7 seconds, is the time in which the whole field was planted before, so a
            // count of 0 shows that the field is waiting and not just slow.
            crops.Skip(1).ToList().ForEach(crop => crop.SwitchState(crop.PostCollectionState));
            bed.OnCropHarvest();
            Assert.Equal(0, Growing(1.7f, type));

            crops[0].SwitchState(crops[0].PostCollectionState);
            bed.OnCropHarvest();
            Assert.Equal(14, Growing(1.7f, type));
        }

        int Growing(float wait, int type)
        {
            app.Wait(wait);
            // A type is recognised by its production mesh, so the types must not share one, or an
            // old crop could not be told from a new one.
            return crops.Count(crop => crop.GetRootTranfrom().Object.Get<MeshRenderer>().Mesh == types[type].ProductionMesh);
        }
    }

    /// <summary>
    /// The first cart takes twelve of the fourteen items and leaves two for the second. The farmer
    /// stays in the zone throughout, so dropping has to resume by itself when the next cart
    /// arrives.
    /// </summary>
    [Fact]
    public void The_zone_hands_a_cart_one_item_a_step_until_it_is_full_and_the_rest_wait_for_the_next_cart()
    {
        using var app = TestApp.Bare();
        var root = new SceneObject("Farm");
        var carts = new List<StackingGame.Collector>();
        // These must be assigned before Cart() is called below, because the template's callbacks
        // capture them.
        var (fulls, bursts, drops, empties) = (0, 0, 0, 0);
        root.Add(new ObjectPool { Pools = [new(Farming.Collector, Cart(), size: 2)] });
        root.Add<SoundEffectsManager>();
        var manager = root.Add(new StackingGameManager
        {
            _CollectorSpwanLocation = root.AddChild("Road start").At(-2, 0, 5).Transform,
            _CollectorLoadPoint = root.AddChild("Load point").At(0, 0, 5).Transform,
        });
        var zone = root.AddChild("Zone").Add(new DropPoint { manager = manager });
        zone.Object.Add(new BoxCollider3D { IsTrigger = true, Size = new(2, 2, 2) });
        // The zone learns about a cart through this event, so it subscribes before StartGame
        // brings the first one.
        manager.OnNewCollectorSpwan += zone.SetCollector;
        zone.OnEveryItemDrop += () => drops++;
        zone.OnPlayerHandsEmpty += () => empties++;

        // Twenty units away the farmer is clear of the zone's two-unit box, so nothing is dropped
        // while the hands fill and the cart drives up.
        var farmer = root.AddChild("Farmer").At(20, 0, 0);
        farmer.Add(new CapsuleCollider3D { Offset = Vector3.UnitY });
        var hands = farmer.Add(new StackingGame.PlayerHands
        {
            Hands = farmer.AddChild("Hands").Transform,
            _indicator = farmer.AddChild("Arrow"),
            _leafes = farmer.AddChild("Leaves").Add<ParticleEmitter>(),
        });
        for (var i = 0; i < 14; i++) hands.AddItem(Item(root));
        app.Wait(seconds: 1.1f);
        Assert.Equal(14, hands.GetCollectedItems().Count);

        manager.StartGame();
        app.Wait(seconds: 2.5f);
        farmer.At(0, 0, 0);
        app.Wait(seconds: 1);

        Assert.Equal((12, 1, 1), (drops, fulls, bursts));
        Assert.Equal(2, hands.GetCollectedItems().Count);
        var piles = carts[0].Sections.Select(section => section.Point.Children.Select(item => item.LocalPosition.Y));
        // Three piles of four make up the twelve drops, with the items at heights 0, 0.5, 1 and
        // 1.5.
        Assert.All(piles, heights => Assert.Equal(new[] { 0, CartDistance, 2 * CartDistance, 3 * CartDistance }, heights));

        app.Wait(seconds: 2);
        Assert.Equal((14, 2), (drops, bursts));
        Assert.Equal(2, carts[1].CurrentHolding);

        empties = 0;
        app.Wait(seconds: 1);
        // The farmer still stands in the zone with nothing to give, and the event keeps coming
        // about fifty times a second, which fits one call for each physics step.
        Assert.InRange(empties, 45, 55);

        // The list of carts fills in the order in which the pool builds them. Reading carts[0] and
        // carts[1] relies on the pool handing them out in that same order.
        ObjectTemplate Cart() => new("Cart", self =>
        {
            self.Add(new CollectorStateManager { LeaveState = StackingGame.Collector.Leaving });
            var cart = self.Add(new StackingGame.Collector
            {
                Sections = [.. Enumerable.Range(0, 3).Select(i => new Sections(self.AddChild("Pile").Transform))],
            });
            cart.OnFull += () => fulls++;
            cart.OnCollectingStart += () => bursts++;
            carts.Add(cart);
        });
    }

    /// <summary>
    /// Five colours are on offer for three fields, and the test does not assume which are picked.
    /// It reads them back from the crops and compares the wagons with them in order.
    /// </summary>
    [Fact]
    public void Each_field_gets_its_own_colour_and_wagon_i_takes_the_colour_of_field_i()
    {
        using var app = TestApp.Bare();
        var root = new SceneObject("Farm");
        string[] colours = ["Red", "Orange", "Yellow", "Purple", "Blue"];
        root.Add(new ObjectPool { Pools = [new(Farming.Collector, Train(), size: 1)] });
        root.Add<SoundEffectsManager>();
        var manager = root.Add(new SortingGameManager
        {
            _CollectorSpwanLocation = root.AddChild("Road start").Transform,
            _CollectorLoadPoint = root.AddChild("Load point").Transform,
            _items = [.. colours.Select(colour => new ItemGroup { ClassificationCode = colour, Items = [Crop(), Crop()] })],
            _fields = [.. Enumerable.Range(0, 3).Select(_ => Field(root))],
        });
        app.Frames();

        manager.SetGame();
        app.Wait(seconds: 2.5f);

        var fieldColours = manager._fields
            .Select(field => ((ItemGroup)field.Object.FindAllBelow<ItemStateManager>()[0].GetItemData()).ClassificationCode)
            .ToList();
        Assert.Equal(3, fieldColours.Distinct().Count());
        var train = (SortingGame.Collector)manager.GetCurrentCollector()!;
        Assert.Equal(fieldColours, train._containers.Select(container => container.GetClassificationCode()));
        Assert.All(manager._fields, field => Assert.InRange(field.CurrentIndex, 0, 1));

        static Container Wagon(SceneObject train)
        {
            var body = train.AddChild("Wagon").Add(new MeshRenderer()).Object;
            body.AddChild("Pile");
            return new Container { Cart = body, SectionParent = body.Transform };
        }

        ObjectTemplate Train() => new("Train", self =>
        {
            self.Add(new CollectorStateManager { LeaveState = SortingGame.Collector.Leaving });
            self.Add(new SortingGame.Collector
            {
                _containers = [.. Enumerable.Range(0, 3).Select(_ => Wagon(self))],
                _containerSetup = [.. colours.Select(colour => new SortingGame.Collector.ContainerSetups(colour, new(), []))],
            });
        });
    }

    /// <summary>
    /// The crop is visited once while it grows and twice when it is ripe. With a count of 3 the
    /// hands must end at 3, not 6; with 0 the crop still ends up harvested.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_ripe_crop_gives_the_farmer_its_count_of_items_once_and_a_growing_crop_gives_nothing(int count)
    {
        using var app = TestApp.Bare();
        var root = new SceneObject("Farm");
        var item = new ObjectTemplate("Item", self => self.Add(new MeshRenderer()).Object.Add<ItemObject>());
        // Eight pooled items and a holding limit of 10 leave room for six, so a second payout
        // would show in the load instead of being cut off.
        root.Add(new ObjectPool { Pools = [new(Farming.StackItem, item, size: 8)] });
        root.Add<SoundEffectsManager>();
        var field = root.AddChild("Field");
        AddCrop(field, new SortingGame.CollectableState());
        var crop = field.FindAllBelow<ItemStateManager>()[0];
        var farmer = root.AddChild("Farmer").At(5, 0, 0);
        farmer.Add(new CapsuleCollider3D { Offset = Vector3.UnitY });
        var body = farmer.AddChild("Body");
        farmer.Add(new PlayerControler
        {
            _joystick = root.Add(Stick.OverView()),
            _charectorBody = body.Transform,
            _rayCastPoint = body.Transform,
            _anim = body.Add(new Animator()),
            _dust = farmer.Add<ParticleEmitter>(),
        });
        var hands = farmer.Add(new SortingGame.PlayerHands
        {
            _holdingLimit = 10,
            Hands = farmer.AddChild("Hands").Transform,
            _indicator = farmer.AddChild("Arrow"),
            _animator = new(),
        });
        var group = new ItemGroup { ClassificationCode = "Red", Items = [Crop() with { CollectionCount = count }] };
        field.Add<SortingGame.ItemField>().SetItemData(group, 0);

        app.Wait(seconds: 1.2f);
        Visit();
        Assert.Equal(0, hands.Load);

        app.Wait(seconds: 0.5f);
        Assert.True(crop.IsRipe);
        Visit();
        Visit();
        app.Wait(seconds: 1);

        Assert.Equal(count, hands.Load);
        Assert.True(crop.IsHarvested());
        Assert.All(hands.GetCollectedItems(), harvested => Assert.Equal("Red", harvested.Get<ItemObject>().ColorCode()));
        Assert.Equal(count > 0, app.HasLogged("already invoked"));

        // Three frames inside and three outside let the crop's trigger see the farmer come and go,
        // so the next call is a fresh entry.
        void Visit()
        {
            farmer.At(0, 0, 0);
            app.Frames(3);
            farmer.At(5, 0, 0);
            app.Frames(3);
        }
    }

    [Fact]
    public void A_pool_hands_out_its_objects_in_rotation_and_knows_only_its_own_tags()
    {
        using var app = TestApp.Bare();
        var item = new ObjectTemplate("Item", _ => { });
        var pool = new SceneObject("Pool").Add(new ObjectPool { Pools = [new(Farming.StackItem, item, size: 2)] });
        app.Frames();

        // Three requests go to a pool of two and nothing is given back in between, so the third
        // gets the first object again. Whoever keeps a spawned object must expect it to be reused.
        var spawned = Enumerable.Range(0, 3).Select(_ => pool.SpwanFromPool(Farming.StackItem, Vector3.One, Quaternion.Identity))
            .ToList();

        Assert.Same(spawned[0], spawned[2]);
        Assert.NotSame(spawned[0], spawned[1]);
        Assert.True(spawned[1]!.IsActive);
        Assert.Null(pool.SpwanFromPool("Cow", Vector3.Zero, Quaternion.Identity));
        Assert.True(app.HasLogged("Object with the Tag:Cow not found!"));
    }

    private static Item Crop() =>
        new(TestMeshes.Cube(), TestMeshes.Cube(), [], [], CollectionCount: 2, HandsStackDistance: 0.4f, CartDistance);

    private static SortingGame.ItemField Field(SceneObject root)
    {
        var field = root.AddChild("Field");
        AddCrop(field, new SortingGame.CollectableState());
        AddCrop(field, new SortingGame.CollectableState());
        return field.Add<SortingGame.ItemField>();
    }

    /// <summary>
    /// The ripe state decides which game's harvest applies. Without one it is the stacking game's,
    /// so the sorting tests pass their own.
    /// </summary>
    private static void AddCrop(SceneObject field, RipeState? ripe = null)
    {
        var crop = field.AddChild("Crop");
        crop.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.5f, Offset = new(0, 0.5f, 0) });
        var plant = crop.AddChild("Plant").Add(new MeshRenderer()).Object;
        var life = crop.Add(
            new ItemStateManager { _productionRoot = plant, CollectableState = ripe ?? new StackingGame.CollectableState() });
        // The end of this half-second tween calls OnGrown, which is why the state manager is
        // created first. The waits in the tests count on its length.
        plant.Add(new TweenSet { Completed = life.OnGrown }).With(_ => plant.Transform.TweenScale(1, 0.5f));
    }

    private static SceneObject Item(SceneObject root)
    {
        var item = root.AddChild("Item").Add<ItemObject>();
        item.SetHandDistance(0.4f);
        item.SetCartDistance(CartDistance);
        return item.Object;
    }
}
