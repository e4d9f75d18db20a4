/*
 * Sets up a bouncy castle in which balls holding creatures can be grabbed, flung and tapped;
 * nothing here ends the game. Compose hands the handler ball templates, markers, clips and sounds,
 * but the balls appear only when the game starts. From then on each ball works by events: a grab
 * reaches OnTap, a contact reaches OnHit, and the handler answers with a clip from one of its
 * groups.
 */
using QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;

namespace SketchQuest.Games;

/// <summary>A bouncy castle full of friends in balls, to grab and fling for as long as one likes.</summary>
public sealed class DragBounceGame : GameScene
{
    private const string Bouncy = "Bouncy";
    private const string Rest = "Rest";
    private const float BallSize = 2.9f;
    private const float FriendSize = 2.3f;
    private const float Paleness = 0.45f;
    private const float FloorHeight = 0.9f;
    private const float MarkerSpacing = 3;
    private const int MarkersAcross = 5;
    private const int Friends = 2 * MarkersAcross;

    private static readonly Surface rubber = new(Friction: 0.3f, Bounciness: 0.82f);

    public override Collage Tile => Collage.On("DragAndBounceGame/castle")
        .With("DragAndBounceGame/ball", 0.2f, 0.18f, size: 0.44f)
        .With("birds_chick", 0.2f, 0.18f, size: 0.34f, angle: -20)
        .With("DragAndBounceGame/ball", -0.14f, -0.14f, size: 0.56f)
        .With("animal_pig", -0.14f, -0.14f, size: 0.44f, angle: 15);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        AnimationClip[] hits = [Swell("Squeeze", 0.8f), Swell("Gasp", 1.15f)];
        AnimationClip[] moves = [Rock("Wriggle", 25, seconds: 0.5f), Swell("Giggle", 1.2f)];
        AnimationClip[] expressions = [Rock("Sway", 12, seconds: 1.6f), Rock("Peek", -18, seconds: 2)];
        // Every ball's animator gets all the groups, because the handler starts clips by name; a
        // clip added to a group has to come in here as well, under a name of its own.
        AnimationClip[] reactions = [.. hits, .. moves, .. expressions];

        root.Add(Backdrops.Of("DragAndBounceGame/castle"));
        var walls = root.Add(new ScreenColliderHandler { tagOnColliders = Bouncy });
        var castle = root.Add(new DragAndBounceGameHandler
        {
            spawnableObjects = [.. Cast.PickCreatures(Friends).Select((id, i) => Ball(id, i, reactions))],
            spawnPositions = [.. Enumerable.Range(0, Friends).Select(i => root.AddChild("Marker").At(MarkerPlace(i)).Transform)],
            hitAnimations = hits,
            moveAnimations = moves,
            expressionAnimations = expressions,
            hitSoundClips = [Sounds.Boing, Sounds.Thud],
            tapSoundClips = [Sounds.Giggle, Sounds.Bubble],
            physicMaterial = rubber,
        });
        var upInTheAir = root.AddChild("Up in the air").At(2, 2.5f).Transform;
        // The ball is looked up through a function, as there is none to find until StartGame has
        // run.
        root.Add(Hand.Drags(() => root.FindBelow<DragTarget>()?.Transform, () => upInTheAir));

        // Handlers run in the order they were added, so the floor is raised before the balls are
        // spawned above it.
        game.onGameInit += () => walls.MoveCollider(ScreenColliderHandler.Side.Bottom, FloorHeight);
        game.onGameInit += castle.StartGame;
    }

    // The rows are staggered, so that the balls tumble off one another.
    private static Vector2 MarkerPlace(int index)
    {
        // Index 8 is row 1, column 3: x is (3 - 2) * 3 = 3, give or take 0.09, and y is (1 + 0.3)
        // * 3 = 3.9, since odd columns stand higher.
        var (row, column) = Math.DivRem(index, MarkersAcross);
        return new Vector2(column - MarkersAcross / 2 + Rng.Range(-0.03f, 0.03f), row + column % 2 * 0.3f) * MarkerSpacing;
    }

    private static ObjectTemplate Ball(string id, int index, AnimationClip[] reactions) => new("Ball", self =>
    {
        var color = Color.Lerp(Palette.Bright[index % Palette.Bright.Count], Color.White, Paleness);
        self.AddSprite("Skin", Art.Sprite("DragAndBounceGame/ball", BallSize), order: 1, color: color);

        // The ball rolls; the friend inside stays on its feet, and the light on the ball stays where the sun is.
        var inside = self.AddChild("Inside");
        inside.Add<Upright>();
        var friend = inside.Add(Cast.Character(id, FriendSize, order: 2));
        inside.AddSprite("Shine", Art.Sprite("DragAndBounceGame/shine", BallSize), order: 3);

        var animator = friend.Object.Add(new Animator([new AnimationClip(Rest, 1, loops: true), .. reactions]));
        // Rest follows each reaction, so that the handler no longer finds the character busy once
        // it is over.
        foreach (var reaction in reactions) animator.After(reaction.Name, Rest);

        self.Add(new CircleCollider2D { Radius = BallSize / 2 });
        self.Add(new Body2D { Surface = rubber, GravityScale = 0.45f, AngularDamping = 0.8f });
        var ball = self.Add<DragAndBounce_Object>();
        self.Add<DragTarget>().onPointerDownEvent += ball.OnTap;

        var contacts = self.Add(new RigidBody2DCollisions { _tagToCompare = Bouncy });
        contacts.OnContactEnter += _ => ball.OnHit();
        contacts.OnImpactEvent += contact => Effects.Sparkle(contact.Point, scale: 0.7f);
    });

    /// <summary>
    /// Starts and ends at size 1, so it joins Rest without a jump; the peak comes at 0.3 * 0.4 =
    /// 0.12 seconds.
    /// </summary>
    private static AnimationClip Swell(string name, float size) =>
        new AnimationClip(name, 0.4f).Keys("", Animated.Size, (0, 1), (0.3f, size), (1, 1));

    /// <summary>
    /// One full sine wave: nothing at the start, the full angle at a quarter, its opposite at three
    /// quarters and nothing at the end. A negative angle, as in Peek, leans the other way first.
    /// </summary>
    private static AnimationClip Rock(string name, float degrees, float seconds) =>
        new AnimationClip(name, seconds).Track("", Animated.Angle, share => degrees * float.SinPi(2 * share));
}
