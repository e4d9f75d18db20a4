namespace SketchQuest.Shell;

/// <summary>Hears the start and the end of a transition's closing clip.</summary>
public sealed class SceneTransitionEventHandler : Component
{
    /// <summary>False until the first transition has closed, and again while one is closing.</summary>
    public static bool IsLoadAnimationComplete { get; private set; }

    public void OnLoadingAnimationStart()
    {
        AppLog.Info("OnLoadingAnimationStart");
        IsLoadAnimationComplete = false;
    }

    public void OnLoadingAnimationComplete()
    {
        AppLog.Info("OnLoadingAnimationComplete");
        IsLoadAnimationComplete = true;
    }

    /// <summary>
    /// Lowers the flag as a closing clip is played. The clip reports its start only when its animator next runs, and a reveal
    /// asked for before then would take the last close's end for this one's.
    /// </summary>
    internal static void ExpectLoadAnimation() => IsLoadAnimationComplete = false;
}
