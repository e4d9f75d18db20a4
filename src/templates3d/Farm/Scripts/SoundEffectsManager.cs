using SketchQuest.Shell;

namespace StackingGame;

/// <summary>Plays the farm's sounds by tag, while sounds are switched on.</summary>
public sealed class SoundEffectsManager : Component
{
    public static SoundEffectsManager Instance = null!;

    public List<Audios> _audios = [];

    private Dictionary<string, AudioSource> _soundEffects = [];

    /// <summary>Plays a sound unless it is already playing.</summary>
    public void PlayAudioOnce(string tag)
    {
        if (SourceOf(tag) is { IsPlaying: false } source) source.Play();
    }

    /// <summary>Plays a sound from its start.</summary>
    public void PlayAudioOnceForce(string tag) => SourceOf(tag)?.Play();

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => _soundEffects = _audios.ToDictionary(audio => audio.Tag, audio => audio.Source);

    private AudioSource? SourceOf(string tag)
    {
        if (!_soundEffects.TryGetValue(tag, out var source)) AppLog.Info("Audio not found");
        return PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus) ? source : null;
    }

    public sealed record Audios(string Tag, AudioSource Source);
}
