namespace SketchQuest.Core;

/// <summary>Forwards a game's sounds to the hub, so that one switch mutes them and leaving the game stops them.</summary>
public sealed class MiniGameAudioHandler : Component
{
    private const float StandardFadeSeconds = 0.5f;

    /// <summary>Gates the playing of effects, but neither stopping nor the music.</summary>
    public bool CanPlaySound = true;

    private static PluginManager? Hub => PluginManager.Instance;

    private PluginManager? GatedHub => CanPlaySound ? Hub : null;

    /// <summary>Has every handler of the scene stop its sound.</summary>
    public static void StopAll() => Stage.FindAll<MiniGameAudioHandler>().ForEach(handler => handler.StopSound());

    public void PlaySound(AudioClip audioClip) => GatedHub?.PlaySound(audioClip);

    public void PlaySoundWithVariation(AudioClip audioClip) => GatedHub?.PlaySoundWithVariation(audioClip);

    public void PlaySoundWithFading(AudioClip audioClip, float fadeInDuration = StandardFadeSeconds) =>
        GatedHub?.PlaySound(audioClip, fadeInDuration);

    public void StopSound() => Hub?.StopSound();

    public void StopSoundWithFading(float fadeDuration) => Hub?.StopSound(fadeDuration);

    public void PlayBgSound(AudioClip audioClip) => Hub?.ChangeBgSound(audioClip);
}
