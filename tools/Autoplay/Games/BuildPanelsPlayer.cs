/*
 * Goes through the drawers, picking two styles in each, and finishes with a button that must stay
 * hidden until the last drawer is done.
 */
using ObjectCreator;

namespace SketchQuest.Autoplay;

/// <summary>Opens each drawer and chooses twice from it, which must count once.</summary>
public sealed class BuildPanelsPlayer() : GamePlayer("build_panels")
{
    public override void PlayRound(AppDriver app)
    {
        foreach (var (slot, (_, styles)) in app.Find<ObjectCreatorTypeC>()._partInfos.Index())
        {
            var wanted = slot % styles.Length;
            // With four drawers, counting both choices would reach four after the second drawer
            // and fail here before the third.
            app.Expect(!app.IsShowing("Finish button"));
            app.Tap($"{styles[0].Name} tab");
            app.Wait(1.3f);
            app.Tap($"Style {(wanted + 1) % styles.Length}");
            app.Tap($"Style {wanted}");
            app.Expect(styles.Single(style => style.IsActive) == styles[wanted]);
            if (slot == 2) app.Shot("choosing");
        }

        app.Tap("Finish button");
    }
}
