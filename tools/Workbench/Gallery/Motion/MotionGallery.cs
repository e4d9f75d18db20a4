/*
 * Shows the animation tools side by side in a meadow, with one star drawing reused at four sizes.
 * Compose lays out a rainbow, a rack of eases, a comet, a road and a dancer, and most of it runs
 * by itself. Only the dancer answers to input: a press sets a trigger, the trigger starts the
 * Cheer clip, and an event in that clip fires the confetti. Play follows that chain from the tap
 * until the dancer is idle again.
 */
using SketchQuest.SceneKit;

namespace SketchQuest.Workbench.Gallery;

/// <summary>Tweens, an animator, particles, lines, a trail and splines. A tap makes the big star cheer.</summary>
public sealed class MotionGallery() : ToolScene("motion")
{
    public override void Play(AppDriver app)
    {
        var dancer = app.Find<Animator>();
        // Found by name, because the comet carries a particle emitter as well.
        var confetti = app.Find("Confetti").Get<ParticleEmitter>();
        app.Wait(2);
        app.Tap(dancer);
        app.WaitUntil(() => confetti.Count > 0);
        app.Wait(0.5f);
        app.Shot("cheer");
        // The confetti outlives the one-second cheer, so both have to come to rest.
        app.WaitUntil(() => dancer.State == "Idle" && !confetti.IsPlaying);
    }

    protected override void Compose(SceneObject root)
    {
        // Drawn sharper than normal, since the same texture is shown at up to 3.2 units.
        var star = MotionArt.Star(sharpness: 2.5f);
        root.AddMeadow();
        AddRainbow(root);
        AddEases(root.AddChild("Eases").At(-7, 5), star.Sized(0.8f));
        AddComet(root, star.Sized(1.1f));
        AddRoad(root, star.Sized(1.2f));
        AddDancer(root.AddChild("Dancer").At(0, -1), star.Sized(3.2f));
    }

    private static void AddRainbow(SceneObject root)
    {
        foreach (var (index, color) in Palette.Bright.Index())
        {
            // Sixty steps of 3 degrees make a half circle. The radius shrinks by 0.24 a band while
            // the line is 0.27 wide, so neighbouring bands overlap slightly and leave no gap.
            var arc = Enumerable.Range(0, 61).Select(step => new Vector2(3.9f - index * 0.24f, 0).Rotated(step * 3).WithZ(0));
            var pale = Color.Lerp(color, Color.White, 0.45f);
            root.AddChild("Rainbow").At(0, -2.2f)
                .Add(new LineRenderer { Points = [.. arc], IsLocal = true, Width = 0.27f, Colors = pale });
        }
    }

    private static void AddEases(SceneObject rack, Sprite star)
    {
        const float Way = 3;
        foreach (var (row, ease) in new[] { Ease.Linear, Ease.InOutCubic, Ease.OutBack, Ease.OutElastic, Ease.OutBounce }.Index())
        {
            var lane = rack.AddChild($"{ease}").At(0, -0.85f * row);
            lane.Add(new LineRenderer { Points = [default, Vector3.UnitX * Way], IsLocal = true });
            var runner = lane.AddSprite("Runner", star, order: 1, color: Palette.Bright[row]).Transform;
            // Each lane takes 1.5 + 0.4 + 1.2 = 3.1 seconds, so the runners stay in step and only
            // their eases differ. The jump ends at the lane's origin, so the loop restarts without
            // a leap.
            Tween.Sequence(runner)
                .Append(runner.TweenLocalX(Way, 1.5f).Eased(ease))
                .Append(runner.PunchScale(0.4f, 0.4f))
                .Append(runner.TweenLocalJump(default, height: 0.3f, 1.2f, hops: 3))
                .Looping();
        }
    }

    private static void AddComet(SceneObject root, Sprite star)
    {
        var comet = root.AddSprite("Comet", star, order: 3, color: Palette.Cream);
        // Around closes the curve, so the comet can circle on without an end, while the road uses
        // an open curve.
        var loop = Spline.Around(new(2, 4), new(3.4f, 5), new(6.6f, 1.6f), new(7, 4.4f), new(4.4f, 3));
        comet.Add(new SplineFollower { Spline = loop, Speed = 5 });
        comet.Add(new TrailRenderer { Width = 0.55f, Seconds = 1.3f, Colors = Gradient.Of([.. Palette.Bright]), Order = 2 });
        // The orders stack the sparks at 1 below the trail at 2 and the star at 3. Sparks keep
        // their size for 0.4 of their life and then shrink to nothing.
        comet.Add(new ParticleEmitter
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 25,
            Speed = (0.2f, 0.9f),
            Size = (0.1f, 0.25f),
            Gravity = 1,
            Colors = [Palette.Yellow, Color.White],
            SizeOverLife = new Curve<float>((0.4f, 1), (1, 0)),
            Order = 1,
        });
    }

    private static void AddRoad(SceneObject root, Sprite star)
    {
        var way = Spline.Through(new(-6.6f, -2.4f), new(-4.6f, -4.4f), new(-1, -3.7f), new(2.6f, -4.6f), new(6.6f, -3.6f));
        var tarmac = LineMaterial.Create(MotionArt.Road(), tiling: 15);
        var road = root.AddChild("Road").Add(new LineRenderer { Width = 0.9f, Material = tarmac });
        // The road and the roller take the same spline, so the star stays on the tarmac if the
        // points are moved.
        way.Trace(road.Points);

        var roller = root.AddSprite("Roller", star, order: 1, color: Palette.Pink).Transform;
        // The three joined tweens share a length of 7 seconds and one ease, so position, turning
        // and the road's filling keep together, also on the way back. The angle makes three whole
        // turns, 1080 / 360.
        Tween.Sequence(roller)
            .Append(roller.TweenAlong(way, 7).Eased(Ease.InOutSine))
            .Join(roller.TweenAngle(-1080, 7).Relative().Eased(Ease.InOutSine))
            .Join(tarmac.TweenFloat(LineMaterial.FillingValue, -1, 7).Eased(Ease.InOutSine))
            .Looping(LoopKind.Yoyo);

        // The x steps by 0.6 from 4.8 to 7.2, while y alternates between -2.2 and -0.8.
        var zigzag = Enumerable.Range(0, 5).Select(corner => new Vector3(4.8f + 0.6f * corner, corner % 2 * 1.4f - 2.2f, 0));
        var dusk = Gradient.Of(Palette.Blue, Palette.Purple);
        root.AddChild("Zigzag").Add(new LineRenderer { Points = [.. zigzag], Width = 0.35f, Colors = dusk });
    }

    private static void AddDancer(SceneObject dancer, Sprite star)
    {
        // The clips reach this child by its name, "Body". Only the body is moved, so the confetti
        // beside it keeps its place during the jump.
        dancer.AddSprite("Body", star, order: 5, color: Palette.Yellow);
        // A single burst without looping, so the emitter does come to a stop, which Play waits
        // for. Order 4 puts it behind the body.
        var confetti = dancer.AddChild("Confetti").Add(new ParticleEmitter
        {
            Bursts = [new(120)],
            Shape = EmitterShape.Fan(55),
            Speed = (5, 17),
            Lifetime = (1.8f, 2.6f),
            Gravity = 6,
            Drag = 2.2f,
            Flutter = 0.2f,
            Tumble = 1.5f,
            Angle = (0, 360),
            Spin = (-200, 200),
            Size = (0.16f, 0.28f),
            Order = 4,
            Sprites = [new Sprite(Texture.White)],
            Colors = [.. Palette.Bright],
            ColorOverLife = Gradient.FadingOut(Color.White, 0.8f),
        });

        // The first and last angles are equal, which hides the seam of the loop.
        var idle = new AnimationClip("Idle", 2, loops: true).Keys("Body", Animated.Angle, (0, -6), (0.5f, 6), (1, -6));
        // The height follows half a sine wave: 0 at the start, 1.2 halfway and 0 at the end, so
        // the star lands where it took off. It is squashed first, then stretched, and ends at its
        // normal scale.
        var cheer = new AnimationClip("Cheer", 1)
            .Track("Body", Animated.Y, share => 1.2f * float.SinPi(share))
            .Keys("Body", Animated.Scale, (0, new(1.25f, 0.75f, 1)), (0.3f, new(0.9f, 1.15f, 1)), (1, Vector3.One))
            .AddEvent(0.15f, _ => confetti.Play());
        var animator = dancer.Add(new Animator(idle, cheer))
            .OnTrigger("Tap", "Cheer", fade: 0.1f)
            .After("Cheer", "Idle", fade: 0.3f);
        dancer.Add(new AnyPress(() => animator.SetTrigger("Tap")));
    }

    /// <summary>
    /// Asks the pointer in each frame and does no hit test, so a press anywhere on the screen
    /// counts.
    /// </summary>
    private sealed class AnyPress(Action pressed) : Component
    {
        protected override void OnFrame()
        {
            if (Pointer.WentDown) pressed();
        }
    }
}
