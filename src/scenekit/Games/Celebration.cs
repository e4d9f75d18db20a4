using SketchQuest.Core;

namespace SketchQuest.SceneKit;

/// <summary>What follows a finished game: confetti falls and everybody cheers.</summary>
internal static class Celebration
{
    /// <summary>The celebration behind the trigger that the sequence runners pull.</summary>
    public static ObjectTemplate ForSequences() => new(Victory.Address, self =>
    {
        var shower = self.Add(Confetti.Shower());
        var victory = new AnimationClip("Victory", 1).AddEvent(0, _ => Play(shower));
        self.Add(new Animator(new AnimationClip("Waiting", 1), victory).OnTrigger(Victory.Trigger, victory.Name));
    });

    public static void Play(ParticleEmitter shower)
    {
        shower.Play();
        foreach (var character in Stage.FindAll<Character>()) character.Cheer();
    }
}
