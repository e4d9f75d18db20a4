/*
 * Stages the timing game as a circus. Compose builds the gauge and the performing animal, hands
 * both to TapInTimeMiniGame and adds the audience. A press runs the local Tap, which plays sound,
 * confetti and crowd reactions, then calls game.OnTap to stop the arrow, choose the trick and
 * start the next round. The names in correctAnimations and wrongAnimations have to match the clips
 * made in Act.
 */
using QuorvinBase.GameTemplates.Tap_In_Time.Scripts;

namespace SketchQuest.Games;

/// <summary>Tap while the arrow is over the green, and the star of the circus does a trick.</summary>
public sealed class TapInTimeGame : GameScene<TapInTimeMiniGame>
{
    private const string Artist = "Artist";
    private const float ArtistSize = 4.4f;
    private const float TrickSeconds = 1.1f;
    private const float TrickHeight = 1.7f;
    private const float GaugeWidth = 11;
    private const float BarWidth = 9.4f;
    private const float GreenHeight = 1;
    private const float FanSize = 2.4f;
    private const float FansHeight = -1.6f;
    private const float BalloonsSize = 2.8f;

    // The balloons float inside the middle 4:3, clear of the stars, the banner's room and the artist's leaps.
    private static readonly Vector2[] balloonPlaces = [.. Crowd.BothSides(2.4f, 4.4f)];

    // Two fans stand inside the middle 4:3, beside the podium and above the arrow's reach, and the wider views seat more.
    private static readonly Vector2[] seats = [.. Crowd.BothSides(FansHeight, 4.5f, 7.1f, 10.2f)];

    public override Collage Tile => Collage.On("TapInTime/circus")
        .With("animal_elephant", 0, 0.14f, size: 0.62f)
        .With("TapInTime/gauge", 0, -0.3f, size: 0.94f)
        .With("TapInTime/target", 0.12f, -0.3f, size: 0.28f)
        .With("TapInTime/arrow", 0.12f, -0.18f, size: 0.24f);

    protected override void Compose(SceneObject root, TapInTimeMiniGame game)
    {
        root.Add(Backdrops.Of("TapInTime/circus"));
        root.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(5.6f), order: 1).At(0, -2.4f);
        root.AddSprite("Podium", Art.Sprite("TapInTime/podium", 4.8f), order: 2).At(0, -1.7f);
        var panel = root.Add(Gauge());
        // One animal more than there are seats: the first performs and the rest fill the seats.
        var cast = Cast.Pick(1 + seats.Length, Category.Animal);
        var fans = Crowd.Of(root, cast[1..], seats, FanSize);
        foreach (var place in balloonPlaces)
        {
            var balloons = root.Add(Cast.Character("TapInTime/balloons", BalloonsSize, order: 1));
            balloons.Object.At(place);
            balloons.FacesRight = place.X > 0;
        }

        game.animator = root.Add(Act(cast[0]));
        game.correctAnimations = ["Somersault", "Pirouette", "Bounce"];
        game.wrongAnimations = ["Teeter"];
        game.starProgressPanel = root.Add(Hud.StarRow(game.gamesLength));
        game.tapInTimePanel = panel;
        // Sizes are shares of the bar, so on 9.4 units the green is about 2.1 to 3.2 units wide.
        game.difficulties = [new(speedRange: (1.5f, 2.1f), greenAreaSizeRange: (0.22f, 0.34f))];

        // The swing goes by the clock, so a new speed would make the arrow jump.
        game.randomSpeedPerLevel = false;

        var anywhere = root.AddChild("Anywhere");
        anywhere.Add(new BoxCollider2D { Size = Camera.Main.View.Size });
        // The gauge has colliders of its own, so it gets the same action as the background and a
        // press on it counts too.
        foreach (var button in (SceneObject[])[anywhere, panel.Object]) button.Add(new Pressable(Tap));
        root.Add(Hand.Taps(() => panel.IsArrowInGreenArea ? panel.greenAreaTransform : null));
        // The delay is as long as a trick, so the last one can be seen to its end.
        game.starProgressPanel.onTargetReached += () => game.EndGame(delay: TrickSeconds);

        void Tap()
        {
            // This is read before game.OnTap, which moves the green area for the next round.
            var isIn = panel.IsArrowInGreenArea;
            (isIn ? Sounds.Right : Sounds.Wrong).Play();
            if (isIn)
            {
                Confetti.Burst(panel.arrowTransform.Position);
                fans.Cheer();
            }
            else
            {
                fans.Wobble();
            }

            panel.arrowTransform.Squash();
            game.OnTap();
        }
    }

    private static ObjectTemplate<TapInTimePanel> Gauge() => new("Gauge", self =>
    {
        self.At(0, -4.5f).AddSprite("Frame", Art.Sprite("TapInTime/gauge", GaugeWidth), order: 4);
        var bar = self.AddChild("Bar");
        // Stretching the bar makes local x from -0.5 to 0.5 cover its full width, so the panel can
        // work in shares.
        bar.Transform.LocalScale = new(BarWidth, 1, 1);

        var green = bar.AddSprite("Green", Art.Sprite("TapInTime/target", 3), order: 5);
        // Picture and collider are both one unit wide before scaling, so the X scale set by the
        // panel is the green's share of the bar for both. The 0.3 below only holds until the first
        // round sets its own.
        green.Get<SpriteRenderer>().Size = new(1, GreenHeight);
        green.Add(new BoxCollider2D { Size = Vector2.One });
        green.Transform.LocalScale = new(0.3f, 1, 1);

        var arrow = bar.AddChild("Arrow");
        // This undoes the bar's stretch, as 9.4 * (1 / 9.4) = 1. The arrow keeps its shape, and
        // its collider is 0.3 units wide, about 3% of the bar.
        arrow.Transform.LocalScale = new(1 / BarWidth, 1, 1);
        arrow.AddSprite("Look", Art.Sprite("TapInTime/arrow", 1.9f), order: 6).At(0, 0.8f);
        arrow.Add(new BoxCollider2D { Size = new(0.3f, 1) });
        return self.Add(new TapInTimePanel { arrowTransform = arrow.Transform, greenAreaTransform = green.Transform });
    });

    private static ObjectTemplate<Animator> Act(string id) => new("Act", self =>
    {
        // The clips move this child and not its holder, so a leap's height is added to the
        // holder's 0.6.
        self.At(0, 0.6f).AddChild(Artist).Add(Cast.Character(id, ArtistSize, order: 3));
        // The tracks end in the pose they began with, so Idle can follow without a jump. The
        // pirouette's cosine runs through two full turns, with the picture mirrored at share 0.25,
        // and the teeter fades out by the factor (1 - share).
        AnimationClip[] moves =
        [
            Leap("Somersault", hops: 1).Track(Artist, Animated.Angle, share => 360 * share),
            Leap("Pirouette", hops: 1).Track(Artist, Animated.Scale, share => new Vector3(float.CosPi(4 * share), 1, 1)),
            Leap("Bounce", hops: 2),
            new AnimationClip("Teeter", TrickSeconds)
                .Track(Artist, Animated.Angle, share => 14 * float.SinPi(5 * share) * (1 - share)),
        ];
        var animator = new Animator([new AnimationClip("Idle", 1, loops: true), .. moves]);
        foreach (var move in moves) animator.After(move.Name, "Idle");
        return self.Add(animator);
    });

    /// <summary>
    /// One hop peaks at share 0.5; two peak at 0.25 and 0.75 and touch down at 0.5. The sine is
    /// negative during the second hop, and Abs keeps that one above the ground.
    /// </summary>
    private static AnimationClip Leap(string name, int hops) => new AnimationClip(name, TrickSeconds)
        .Track(Artist, Animated.Y, share => TrickHeight * Math.Abs(float.SinPi(hops * share)));
}
