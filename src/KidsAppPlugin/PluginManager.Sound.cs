/*
 * Passes music and effect calls on to the audio handler, while the two on/off states are read from
 * the settings handler. Both handlers are set in OnFirstFrame, so nothing here may be used
 * earlier.
 */
namespace SketchQuest.Shell;

// Music and sound effects; AudioHandler says what each does.
public sealed partial class PluginManager
{
    public bool IsBgmEnabled => settingsHandler.IsBgmEnabled();

    public bool IsSfxEnabled => settingsHandler.IsSfxEnabled();

    public void PlayBgSound() => audioHandler.PlayBgMusic();

    public void PauseBgMusic() => audioHandler.PauseBgMusic();

    public void PlayDefaultBgMusic() => audioHandler.PlayDefaultBgMusic();

    public void ChangeBgSound(AudioClip? bgAudioClip) => audioHandler.ChangeBgMusic(bgAudioClip);

    /// <summary>
    /// Turns the name into a clip and goes on through the clip overload, so named sounds take the
    /// same route as clips passed directly.
    /// </summary>
    public void PlaySound(CommonSound soundName) => PlaySound(audioHandler.GetCommonAudioClip(soundName));

    public void PlaySound(AudioClip? soundAudioClip) => audioHandler.PlaySound(soundAudioClip);

    public void PlaySound(AudioClip? soundAudioClip, float fadeInDuration) =>
        audioHandler.PlaySound(soundAudioClip, fadeInDuration);

    public void PlaySoundWithVariation(AudioClip? soundAudioClip) => audioHandler.PlaySoundWithVariation(soundAudioClip);

    public void StopSound() => audioHandler.StopSound();

    public void StopSound(float fadeDuration) => audioHandler.StopSound(fadeDuration);
}
