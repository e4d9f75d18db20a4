/*
 * Runs a toy shop in which customers come to the counter one at a time and have their order
 * dragged from the shelves into a basket. Compose builds the parts first and then joins them by
 * events, so the flow of the game lives in its subscriptions. A new customer refills the shelves
 * and walks in, and the order is created on arrival. Each delivered toy ticks its icon in the
 * bubble, and a complete order earns a star. Then the customer leaves and the next one is called,
 * or the game ends when the last star is earned.
 */
using QuorvinBase.GameTemplates.OrderCompletion.Scripts;

namespace SketchQuest.Games;

/// <summary>Keep the toy shop: put what each customer asks for into the basket.</summary>
public sealed class ShopOrdersGame : GameScene
{
    /// <summary>
    /// Sets the number of characters picked and the number of stars, and the game ends when the
    /// stars reach it.
    /// </summary>
    private const int Customers = 4;
    private const int Columns = 3;
    private const int Rows = 2;
    private const float ToySize = 2.1f;
    private const float CustomerSize = 4.4f;
    private const float WalkSeconds = 1.2f;
    private const int StepsOfAWalk = 5;
    private const float StepHeight = 0.3f;
    private const float ThanksSeconds = 1;
    private const float BubbleSeconds = 0.3f;

    private static readonly Vector2 cubbyPitch = new(2.27f, 2.45f);
    private static readonly Vector2 door = new(16, -1.5f);
    private static readonly Vector2 counter = new(5.2f, -1.5f);

    public override Collage Tile => Collage.On("backdrops/shop")
        .With("toy_teddy", -0.12f, 0.06f, size: 0.5f, angle: 10)
        .With("toy_robot", 0.15f, 0.06f, size: 0.5f, angle: -10)
        .With("OrderCompletion/basket", 0, -0.06f, size: 0.82f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of("backdrops/shop"));
        var stars = root.Add(Hud.StarRow(Customers));
        var basket = AddBasket(root);
        // The bubble starts at scale 0. A created order grows it to 1, and a container reset
        // shrinks it back, so it must not be given a visible scale here.
        var bubble = root.AddSprite("Bubble", Art.Sprite("OrderCompletion/bubble", 5.6f), order: 1).At(4.6f, 2.2f).Scaled(0);
        var display = bubble.AddChild("Order").At(0, 0.28f).Scaled(0.8f);
        var row = display.Add(new WorldSpaceHorizontalLayoutGroup { _itemSize = ToySize * 0.95f });
        var pool = root.Add(new ObjectPoolHandler
        {
            _objectData = [.. Pictures.In(Category.Toys).Select(Toy)],
            _shelves = AddShelves(root),
        });
        // An order asks for one to three toys. AddBasket gives the basket three fixed positions,
        // so raising the maximum needs more positions there.
        var orders = root.Add(new OrderManager
        {
            _objectPoolHandler = pool,
            _minOrderObjectCount = 1,
            _maxOrderObjectCount = 3,
            _orderDisplayTransform = display.Transform,
            _containerContentTransform = basket.storageParent!,
        });
        var customers = root.Add(new CharacterManager
        {
            _characterList = [.. Cast.Pick(Customers, Category.Animal).Select(id => AddCustomer(root, id, orders))],
            _avoidConsecutiveIdenticalCharacters = true,
        });
        // Both ends are passed as functions because the wanted toy changes as the order is filled,
        // and there may be none between orders.
        root.Add(Hand.Drags(() => orders.NextWanted?.Transform, () => basket.Transform));

        game.onGameInit += customers.InitializeRandomCharacter;
        // Refills the shelves when a customer sets off, well before the order is created at the
        // end of the walk.
        customers.OnCharacterInitialize += pool.RefreshPool;
        orders.OnOrderCreated += row.AlignItems;
        orders.OnOrderCreated += () => bubble.Transform.TweenScale(1, BubbleSeconds).Eased(Ease.OutBack);
        orders.OnOrderCreated += () => Sounds.Bubble.Play();
        basket.onHandleInteraction += toy => TickOff(display, toy.Object.Get<OrderObject>());
        // Has to be subscribed before the handler below, since handlers run in the order they were
        // added and that one reads the new star count. On the fourth order it must see 4; seeing
        // 3, it would send the last customer away instead of ending the game.
        orders.OnOrderComplete += stars.IncreaseProgress;
        orders.OnOrderComplete += () =>
        {
            // The last customer stays for the confetti.
            if (stars.CurrentProgress < Customers) customers.OrderAccept();
            else game.EndGame(ThanksSeconds);
        };
        orders.OnContainerReset += () => bubble.Transform.TweenScale(0, BubbleSeconds);
        orders.OnContainerReset += () => Effects.Pop(basket.Transform.Position, Palette.Yellow, scale: 1.5f);
        customers.OnCharacterRelease += customers.InitializeRandomCharacter;
    }

    private static ShelfData[] AddShelves(SceneObject root)
    {
        var shelves = root.AddSprite("Shelves", Art.Sprite("OrderCompletion/shelves", 7.6f), order: 1).At(-2.15f, -0.3f);
        shelves.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(8.5f)).At(0, -3.05f);
        var first = new Vector2(-cubbyPitch.X, 0.8f);
        // Fills the cubbies row by row from the top left. Index 4 is column 1 of row 1, so its
        // place is (-2.27, 0.8) + (1, -1) * (2.27, 2.45) = (0, -1.65). The row relies on integer
        // division.
        return [.. Enumerable.Range(0, Columns * Rows)
            .Select(index => first + new Vector2(index % Columns, -(index / Columns)) * cubbyPitch)
            .Select(place => new ShelfData(shelves.AddChild("Cubby").At(place).Transform, ShelfLimit: 1))];
    }

    private static Container AddBasket(SceneObject root)
    {
        var basket = root.AddSprite("Basket", Art.Sprite("OrderCompletion/basket", 3.9f), order: 6).At(2.9f, -3.8f);
        basket.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(4)).At(0, -1.4f);
        basket.Add(new BoxCollider2D { Size = new(3.6f, 3) });
        return basket.Add(new Container
        {
            tagToCompare = OrderManager.OrderedTag,
            storageParent = basket.AddChild("Content").Transform,
            useFixedPositions = true,
            fixedPositions = [new(0, 0.35f, 0), new(-0.8f, 0.2f, 0), new(0.8f, 0.2f, 0)],
            animate = true,
            animationType = AnimationType.Jump,
            setSortingLayer = true,
        });
    }

    /// <summary>
    /// The body runs for each toy made from the template, so each gets its own resting angle of up
    /// to 15 degrees either way. No icon is set, so OrderIcon falls back to the sprite added here.
    /// </summary>
    private static ObjectTemplate<OrderObject> Toy(string id) => ObjectTemplate.Of(id, self =>
    {
        self.Add(new SpriteRenderer(Cast.Sprite(id, ToySize)) { Order = 5 });
        self.Add(new BoxCollider2D { Size = new(ToySize) });
        var draggable = self.Add<Draggable>().WithSounds();
        return self.Add(new OrderObject { ObjectDraggable = draggable, ObjectAngleOnAccept = new(0, 0, Rng.Range(-15f, 15f)) });
    });

    /// <summary>
    /// Finds the toy's icon by comparing sprites, so the icons in the bubble must show the very
    /// sprite that OrderIcon returns. First throws if none does.
    /// </summary>
    private static void TickOff(SceneObject display, OrderObject toy)
    {
        var icon = display.FindAllBelow<SpriteRenderer>().First(icon => icon.Sprite == toy.OrderIcon);
        icon.Object.AddSprite("Tick", Art.Sprite("buttons/yes", 1), icon.Order + 1).At(0.5f, -0.6f);
        Effects.Sparkle(icon.Transform.Position);
    }

    /// <summary>
    /// Gives a customer two pictures under one moving object: one for coming and one, facing right
    /// towards the door, for going. The object itself starts inactive.
    /// </summary>
    private static OrderCharacter AddCustomer(SceneObject root, string id, OrderManager orders)
    {
        var self = root.AddChild("Customer").At(door);
        var coming = self.Add(Cast.Standing(id, CustomerSize, order: 3));
        var going = self.Add(Cast.Standing(id, CustomerSize, order: 3));
        going.FacesRight = true;
        going.Object.SetActive(false);
        self.SetActive(false);

        var customer = self.Add(new OrderCharacter { _frontCharacter = coming.Object, _backCharacter = going.Object });
        customer.OnCharacterInitialize += () => WalkTo(counter).Then(orders.CreateOrder);
        // All customers share one order manager, so this also calls Cheer on the pictures of those
        // not at the counter.
        orders.OnOrderComplete += coming.Cheer;
        // Waits a second so that the cheer can be seen before the customer turns round. The last
        // customer never gets here, because Compose ends the game instead of accepting the order.
        customer.OnOrderAccept += () => customer.Invoke(Leave, ThanksSeconds);
        return customer;

        Tween WalkTo(Vector2 place) => self.Transform.TweenJump(place, StepHeight, WalkSeconds, StepsOfAWalk);

        // Clears the basket and bubble before the walk starts. The customer is released only at
        // the door, which keeps the next one from being brought in while this one is still
        // walking.
        void Leave()
        {
            orders.ResetContainer();
            coming.Object.SetActive(false);
            going.Object.SetActive(true);
            WalkTo(door).Then(customer.ReleaseCharacter);
        }
    }
}
