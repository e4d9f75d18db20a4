namespace SketchQuest.Shell;

/// <summary>The app's music player and effect player, which are the first two audio sources on its object.</summary>
public sealed class AudioHandler : SingletonComponent<AudioHandler>
{
    private const float MusicVolume = 0.85f;
    private const float AUDIO_VARIATION_MULTIPLIER = 0.35f;

    public required List<AudioPairs> commonSounds;

    private AudioSource bgAudioSource = null!;
    private AudioSource soundsAudioSource = null!;

    /// <summary>Plays the music on from where it was paused, whatever the switch says.</summary>
    public void PlayBgMusic() => bgAudioSource.Play();

    public void PauseBgMusic() => bgAudioSource.Pause();

    /// <summary>Changes the music, and plays it if music is switched on.</summary>
    public void ChangeBgMusic(AudioClip? bgAudioClip)
    {
        bgAudioSource.Pause();
        bgAudioSource.Clip = bgAudioClip;
        if (PlayerPrefsHandler.GetStatus(PrefsAttribute.MusicStatus)) bgAudioSource.Play();
    }

    public void PlayDefaultBgMusic() => ChangeBgMusic(GetCommonAudioClip(CommonSound.MainAppBgMusic));

    public void PlayInGameBgMusic() => ChangeBgMusic(GetCommonAudioClip(CommonSound.InGameBGMusic));

    /// <summary>Plays an effect over whatever is playing, if sounds are switched on.</summary>
    public void PlaySound(AudioClip? soundAudioClip) => TryPlay(soundAudioClip, volume: 1, pitch: 1);

    /// <summary>Plays an effect that fades in over some seconds.</summary>
    public void PlaySound(AudioClip? soundAudioClip, float fadeInDuration)
    {
        if (TryPlay(soundAudioClip, volume: 0, pitch: 1)) soundsAudioSource.TweenVolume(1, fadeInDuration);
    }

    /// <summary>Plays an effect at a random volume and pitch, so that it bears repeating.</summary>
    public void PlaySoundWithVariation(AudioClip? soundAudioClip) => TryPlay(
        soundAudioClip,
        volume: Rng.Range(1 - AUDIO_VARIATION_MULTIPLIER, 1),
        pitch: Rng.Range(1 - AUDIO_VARIATION_MULTIPLIER, 1 + AUDIO_VARIATION_MULTIPLIER));

    /// <summary>Stops every effect.</summary>
    public void StopSound() => soundsAudioSource.Stop();

    /// <summary>Fades the effects out and then stops them, with any that began meanwhile.</summary>
    public void StopSound(float fadeDuration) => soundsAudioSource.TweenVolume(0, fadeDuration).Then(() =>
    {
        StopSound();
        soundsAudioSource.Volume = 1;
    });

    /// <summary>The clip of a common sound, or null.</summary>
    public AudioClip? GetCommonAudioClip(CommonSound soundName) => commonSounds.Find(pair => pair.name == soundName)?.audioClip;

    public void PlayWrongSound() => PlayCommon(CommonSound.WrongFeedback);

    public void PlayRightSound() => PlayCommon(CommonSound.RightFeedback);

    public void PlayButtonClickSound() => PlayCommon(CommonSound.PlayButtonClick);

    public void ButtonClickSound() => PlayCommon(CommonSound.ButtonClick);

    public void PlayItemTapSound() => PlayCommon(CommonSound.ItemPick);

    protected override void OnFirstFrame()
    {
        var sources = Object.FindAll<AudioSource>();
        (bgAudioSource, soundsAudioSource) = (sources[0], sources[1]);
        bgAudioSource.Volume = MusicVolume;
    }

    private void PlayCommon(CommonSound sound) => PlaySound(GetCommonAudioClip(sound));

    private bool TryPlay(AudioClip? clip, float volume, float pitch)
    {
        if (!PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus)) return false;
        (soundsAudioSource.Volume, soundsAudioSource.Pitch) = (volume, pitch);
        soundsAudioSource.PlayOneShot(clip);
        return true;
    }

    /// <summary>The clip that a common sound stands for.</summary>
    public sealed record AudioPairs(CommonSound name, AudioClip audioClip);
}
