/*
 * Builds one hidden object for each loading transition and registers them all with
 * LoadingSceneHandler. Add joins a curtain to a friend and gives the pair two clips, one that
 * closes the curtain and one that reveals the scene. Both clips drive the same draw action, the
 * first through phases 0 to 1 and the second through 1 to 2.
 */
using static SketchQuest.Shell.LoadingTransitionType;

namespace SketchQuest.App;

/// <summary>The loading transitions: a curtain of some kind, and a friend who keeps the child company in front of it.</summary>
internal static class Transitions
{
    /// <summary>
    /// These names serve both as the clips' names and as the labels given to the handler, so the
    /// two uses must agree.
    /// </summary>
    private const string Close = "Close";
    private const string Reveal = "Reveal";

    // The shell allows half a second for each.
    private const float Seconds = 0.48f;

    public static ObjectTemplate Template() => new("Loading", self =>
    {
        var canvas = self.Add(ShellCanvas.Template("Transition canvas", ShellCanvas.TransitionOrder)).Object;
        self.Add(new LoadingSceneHandler
        {
            closeAnimLabel = Close,
            revealAnimLabel = Reveal,
            transitionDictionary = new()
            {
                [DefaultTransition] = Add(canvas, Curtains.Crayons(angle: 0), "dino_rex"),
                [FadeTransition] = Add(canvas, Curtains.Fade(), "nature_cloud"),
                [CustomTransition1] = Add(canvas, Curtains.Crayons(angle: 90), "vehicles_rocket"),
                [CustomTransition2] = Add(canvas, Curtains.Crayons(angle: 25), "toy_unicorn"),
                [CustomTransition3] = Add(canvas, Curtains.Bloom("fx/dot", Palette.Blue), "underwater_whale"),
                [CustomTransition4] = Add(canvas, Curtains.Bloom("fx/star", Palette.Purple), "nature_sun"),
                [CustomTransition5] = Add(canvas, Curtains.Bloom("fx/heart", Palette.Pink), "animal_rabbit"),
            },
        });
    });

    private static SceneObject Add(SceneObject canvas, Curtain curtain, string friend)
    {
        var transition = canvas.AddUI("Transition").Hidden();
        // The curtain adds its pieces before the friend is added, which keeps the friend in front.
        var draw = curtain(transition);
        AddFriend(transition.AddUI("Friend", Anchor.Center), friend);

        var events = transition.Add<SceneTransitionEventHandler>();
        // The friend has no size until half-way, then grows past full size and settles as the
        // curtain closes. The events mark the clip's first and last moments.
        var close = new AnimationClip(Close, Seconds)
            .Pose((_, share) => draw(share))
            .Track("Friend", Animated.Size, share => Ease.OutBack.At(Maths.InverseLerp(0.5f, 1, share)))
            .AddEvent(0, _ => events.OnLoadingAnimationStart())
            .AddEvent(Seconds, _ => events.OnLoadingAnimationComplete());
        // The friend is gone by half-way, while the curtain is still opening. This clip raises no
        // events.
        var reveal = new AnimationClip(Reveal, Seconds)
            .Pose((_, share) => draw(1 + share))
            .Track("Friend", Animated.Size, share => 1 - Ease.InBack.At(Maths.InverseLerp(0, 0.5f, share)));
        transition.Add(new Animator(close, reveal));
        return transition;
    }

    /// <summary>
    /// The dance moves the picture inside the holder, while the clips above size the holder itself,
    /// so the two animators do not overwrite each other.
    /// </summary>
    private static void AddFriend(SceneObject holder, string id)
    {
        // The size pulses twice in a loop, between 0.97 and 1.03. Angle and size end where they
        // began, so the loop has no jump.
        var dance = new AnimationClip("Dance", 0.9f, loops: true)
            .Keys("", Animated.Angle, (0, -5), (0.5f, 5), (1, -5))
            .Track("", Animated.Size, share => 1 + 0.03f * MathF.Sin(2 * MathF.Tau * share));
        holder.AddPicture(id, Cast.Sprite(id, size: 5.6f)).Object.Add(new Animator(dance));
    }
}
