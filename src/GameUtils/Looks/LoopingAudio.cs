namespace SketchQuest.GameUtils;

/// <summary>A sound that goes on for as long as something lasts, and comes and goes softly.</summary>
public sealed class LoopingAudio : Component
{
    private const float FullVolume = 0.8f;
    private const float FadeSeconds = 0.5f;
    private const float Variation = 0.35f;

    public AudioClip? audioClip;

    /// <summary>A source to use instead of one of its own.</summary>
    public AudioSource? audioSource;

    public AudioSource AudioSource => audioSource ??= Object.Add(new AudioSource { Clip = audioClip, Loop = true });

    public void PlaySound()
    {
        if (TryPlay(volume: 0, pitch: 1)) AudioSource.TweenVolume(FullVolume, FadeSeconds);
    }

    /// <summary>Starts at once, at a volume and pitch that differ from time to time.</summary>
    public void PlaySoundWithVariation() => TryPlay(Rng.Range(1 - Variation, 1), Rng.Range(1 - Variation, 1 + Variation));

    public void StopSound() => AudioSource.TweenVolume(0, FadeSeconds).Then(AudioSource.Stop);

    /// <summary>A source that is playing goes on with the new clip.</summary>
    public void ChangeClip(AudioClip clip)
    {
        var wasPlaying = AudioSource.IsPlaying;
        AudioSource.Clip = clip;
        if (wasPlaying && !AudioSource.IsPlaying) AudioSource.Play();
    }

    private bool TryPlay(float volume, float pitch)
    {
        // With sounds off a fade-out is left to finish, or the loop would play on for good.
        if (!PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus)) return false;

        AudioSource.KillTweens();
        (AudioSource.Volume, AudioSource.Pitch) = (volume, pitch);
        AudioSource.Play();
        return true;
    }
}
