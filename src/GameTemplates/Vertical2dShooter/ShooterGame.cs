using QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

namespace SketchQuest.Games;

/// <summary>What the shooters share: a ship that slides along the bottom, and shots that hit only what can be seen.</summary>
public abstract class ShooterGame : GameScene
{
    public const string ShipName = "Ship";

    protected const float TargetSize = 2.6f;
    protected const float TargetRadius = 0.95f;

    private const float ShipSize = 3.5f;
    private const float ShipHeight = -3.9f;
    private const float ShipReach = 1.5f;
    private const float ShipLag = 0.15f;
    private const float ShotRadius = 0.3f;
    private const float HintDistance = 4;

    protected static Layer Shots => Layer.Named("Shots");

    protected static Goal AddGoal(SceneObject root) => root.Add(new Goal(stars: 5, pointsPerStar: 5));

    protected static Character AddShip(SceneObject root, string art)
    {
        var ship = root.AddChild(ShipName).At(0, ShipHeight);
        ship.Add(new CircleCollider2D { Radius = ShipReach, IsTrigger = true });
        var look = ship.Add(Cast.Character(art, ShipSize, order: 5)).KeepMoving();
        var grip = ship.Add(new Draggable { restrictYAxis = true, dragDelay = ShipLag });
        grip.onIncorrectHandle = ObjectResetType.None;
        grip.onPointerDownEvent += () => look.Transform.Squash();
        root.Add(Hand.Drags(ship.Transform, root.AddChild("Hint's end").At(HintDistance, ShipHeight).Transform));
        return look;
    }

    protected static void MakeShot(SceneObject self, Sprite sprite)
    {
        self.Layer = Shots;
        self.Add(new SpriteRenderer(sprite) { Order = 3 });
        self.Add(new HarmlessUpHigh(self.Add(new CircleCollider2D { Radius = ShotRadius })));
    }
}
