using Library.Extensions;
using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.SceneKit;

/// <summary>Hosts a game that is played by itself: it starts the game once it is in view, and celebrates its end.</summary>
internal sealed class SoloPlay : Component
{
    private const float CheerSeconds = 1.5f;

    public required MiniGame game;
    public required AudioClip music;
    public required Action again;
    public required Action back;

    protected override void OnCreate()
    {
        game.PlayBgSound(music);
        game.onGameComplete += End;
    }

    protected override void OnFirstFrame() => this.WaitUntilAndInvoke(() => !LoadingSceneHandler.Instance!.IsShowing, game.InitGame);

    private void End()
    {
        game.onGameComplete -= End;
        Celebration.Play(Object.Add(Confetti.Shower()));
        Sounds.Victory.Play();
        this.Invoke(() => Object.Add(Ending.Card(again, back)), CheerSeconds);
    }
}
