namespace SketchQuest.SceneKit;

/// <summary>
/// Shows without a word which thing comes next: a soft glow and a halo breathe around it and a ring swells out from it,
/// again and again. <c>root.Add(Beacon.On(() => board.NextPiece, size: 2.4f, Palette.Pink))</c>; null means "nothing now".
/// </summary>
public sealed class Beacon(Func<Transform?> target) : Component
{
    private const float PulseSeconds = 1.1f;
    private const float GlowAlpha = 0.8f;

    // The halo's width as a share of the glow's: snug around a thing that the glow shines out from.
    private const float HaloShare = 0.6f;
    private const float FadeSeconds = 0.2f;

    private SceneObject marks = null!;
    private float shown;

    /// <summary>A beacon on what <paramref name="target"/> names, drawn behind things of a higher order.</summary>
    /// <param name="target">Asked on every frame; null hides the beacon.</param>
    /// <param name="size">The glow's width, in units; the halo is snug inside it and the ring swells a little beyond.</param>
    /// <param name="color">The colour of glow and ring.</param>
    /// <param name="order">The place among the sprites of its layer.</param>
    /// <param name="layer">The sorting layer.</param>
    public static ObjectTemplate<Beacon> On(
        Func<Transform?> target, float size, Color color, int order = 0, SortingLayer layer = default) =>
        ObjectTemplate.Of("Beacon", self =>
        {
            var marks = self.AddChild("Marks");
            marks.AddSprite("Glow", Art.Sprite("fx/glow", size), order, layer, color.WithAlpha(GlowAlpha));
            marks.AddSprite("Halo", Art.Sprite("fx/ring", size * HaloShare), order, layer, color);
            marks.AddSprite("Ping", Art.Sprite("fx/ring", size * HaloShare), order, layer, color);

            // The glow and the halo breathe, while a ring swells from the halo outwards and fades on the way.
            marks.Add(new Animator(new AnimationClip("Beckon", PulseSeconds, loops: true)
                .Keys("Glow", Animated.Size, (0, 0.9f), (0.5f, 1.1f), (1, 0.9f))
                .Keys("Halo", Animated.Size, (0, 1), (0.5f, 1.12f), (1, 1))
                .Keys("Ping", Animated.Size, (0, 1), (1, 1.8f))
                .Keys("Ping", Animated.Alpha, (0, 0.9f), (1, 0))));
            return self.Add(new Beacon(target));
        });

    protected override void OnCreate()
    {
        marks = Object.FindChild("Marks")!;
        marks.Scaled(0);
    }

    protected override void OnLateFrame()
    {
        var at = target();
        shown = Maths.MoveTowards(shown, at is null ? 0 : 1, Time.Delta / FadeSeconds);
        marks.Scaled(shown);
        if (at is not null) Transform.Position = at.Position;
    }
}
