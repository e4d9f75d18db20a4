using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

// Ways into and around the real shell.
public sealed partial class AppDriver
{
    /// <summary>Whether neither a moving panel nor the loading transition is in the way.</summary>
    public bool IsTouchFree => PluginManager.Instance.IsTouchEnabled();

    /// <inheritdoc cref="Open(int, Action?)"/>
    public void Open(GameScenes scene, Action? choose = null) => Open((int)scene, choose);

    /// <summary>Goes straight to a scene on the real shell, past the splash and with no transition.</summary>
    /// <param name="buildIndex">The scene.</param>
    /// <param name="choose">Sets what the scene expects to have been chosen; it runs once the shell stands.</param>
    public void Open(int buildIndex, Action? choose = null)
    {
        if (Stage.ActiveScene is null) Frames();
        choose?.Invoke();
        Stage.Load(buildIndex);
        Frames();
        WaitForTouch();
    }

    /// <summary>Waits until panels and transitions have come to rest.</summary>
    public void WaitForTouch() => WaitUntil(() => IsTouchFree);

    /// <summary>Types the year of birth of someone of an age into the open parental gate.</summary>
    public void AnswerGate(int age)
    {
        foreach (var digit in $"{Time.Now.Year - age}") Tap($"Key {digit}");
    }
}
