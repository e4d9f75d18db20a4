/*
 * Registers the scene with the back handler, sends the play button home and rescales that button
 * on every frame.
 */
namespace SketchQuest.CrossPromo;

/// <summary>The more-apps scene's pulsing play button, which leads home.</summary>
public sealed class MoreAppSceneHandler : Component
{
    private const float Swell = 0.04f;

    public required Button playButton;
    public float playBtnSpeed = 0.2f;

    protected override void OnCreate()
    {
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.MoreApps);
        playButton.Clicked += () => PluginManager.Instance.SwitchScene(GameScenes.HomeScene);
    }

    /// <summary>
    /// The scale runs from 1 to 1.04 and back, each way taking 0.04 / 0.2 = 0.2 of game time.
    /// </summary>
    protected override void OnFrame() => playButton.Object.Scaled(1 + Maths.PingPong(Time.Game * playBtnSpeed, Swell));
}
