/*
 * Builds the bubble scene for PopMovingObjectsHandler, which launches the bubbles on its first
 * frame and asks for one star per bubble. Compose has to fill in the star panel, the speed range
 * and the bubble array before that frame. A tap earns its star through PopMovingObject, while the
 * handler added in Bubble plays the pop and sends the friend to its seat through Dive. Reaching
 * the star target ends the game.
 */
using QuorvinBase.GameTemplates.Pop_Moving_Objects.Scripts;

namespace SketchQuest.Games;

/// <summary>Pop the drifting soap bubbles, and the friends inside splash down into the bath.</summary>
public sealed class PopMovingGame : GameScene<PopMovingObjectsHandler>
{
    private const string BubbleArt = "PopMovingObjects/bubble";
    private const int Bubbles = 7;
    private const float BubbleSize = 2.9f;
    private const float FriendSize = 2.1f;
    private const float FoamHeight = -3.6f;
    private const float BathHeight = -3.9f;
    private const float SeatSpacing = 1.9f;
    private const float DiveSeconds = 0.9f;

    public override Collage Tile => Collage.On("PopMovingObjects/bathroom")
        .With("birds_duck", -0.12f, -0.08f, size: 0.46f)
        .With(BubbleArt, -0.12f, -0.08f, size: 0.64f)
        .With("toy_teddy", 0.26f, 0.25f, size: 0.26f)
        .With(BubbleArt, 0.26f, 0.25f, size: 0.36f);

    protected override void Compose(SceneObject root, PopMovingObjectsHandler game)
    {
        var air = Rect.FromCorners(Playfield.Reach.Min with { Y = FoamHeight }, Playfield.Reach.Max);
        var friends = Cast.Pick(Bubbles, Rng.Pick(Category.Toys, Category.Underwater, Category.Birds));
        root.Add(Backdrops.Of("PopMovingObjects/bathroom"));
        root.Add(Playfield.Walls(air));

        var stars = game.starProgressPanel = root.Add(Hud.StarRow(Bubbles));
        // The lower bound is also the speed below which PopMovingObject has a bubble launched
        // afresh.
        game.minMaxSpeed = (1.2f, 2.2f);
        game.movingObjects = [.. friends.Select((id, index) => root.Add(Bubble(id, index, air)).Transform)];
        root.Add(Hand.Taps(() => Playfield.Middlemost<PopMovingObject>()));
        stars.onTargetReached += () => game.EndGame(delay: DiveSeconds + 0.5f);
    }

    private static ObjectTemplate Bubble(string id, int index, Rect air) => new("Bubble", self =>
    {
        // The bubbles start at eighths of the width, from 0.125 to 0.875, alternately low and high
        // to keep neighbours apart.
        self.At(air.PointAt(new((index + 1f) / (Bubbles + 1), index % 2 == 0 ? 0.27f : 0.73f)));
        self.Add(new SpriteRenderer(Art.Sprite(BubbleArt, BubbleSize)) { Order = 2 });
        self.Add(new CircleCollider2D { Radius = BubbleSize / 2 });
        var soap = new Surface(Friction: 0, Bounciness: 1);
        self.Add(new Body2D { GravityScale = 0, Constraints = Constraints2D.FixedAngle, Surface = soap });
        var friend = self.Add(Cast.Character(id, FriendSize, order: 3));
        // Bubbles / 2 is integer division and gives 3, so the seats run from 5.7 left of the
        // centre to 5.7 right of it.
        var seat = new Vector2(air.Center.X + (index - Bubbles / 2) * SeatSpacing, BathHeight);

        self.Add(new Pressable(() => friend.Transform.Squash()));
        self.Add<PopMovingObject>().onTap += () =>
        {
            Sounds.Pop.PlayVaried();
            Effects.Pop(self.Transform.Position, Palette.Blue, scale: 1.6f);
            // The bubble destroys itself on the same tap, and would take along a friend still
            // parented to it.
            friend.Transform.SetParent(self.Transform.Parent);
            Dive(friend, seat);
        };
    });

    private static void Dive(Character friend, Vector2 seat)
    {
        // This is below the bubbles' order of 2, so the friend passes behind those still adrift.
        friend.Order = 1;
        friend.Transform.TweenJump(seat, height: 2, DiveSeconds).Eased(Ease.Linear).Then(() =>
        {
            Sounds.Splash.PlayVaried();
            Effects.Pop(seat, Color.White);
            friend.Cheer();
        });
    }
}
