using SketchQuest.Scripts.Core;

namespace SketchQuest.Scripts;

/// <summary>The clips of the older layer, known by their names.</summary>
public sealed record SoundScriptable(IReadOnlyList<AudioClip> sounds);

/// <summary>The older layer's own player. It ignores the hub's switches; only the older settings panel mutes it.</summary>
public sealed class SoundManager : Resident<SoundManager>
{
    public required SoundScriptable sfxDatabase;

    public static AudioSource audioSrc => Instance!.Object.Get<AudioSource>();

    public AudioSource music => Transform.Children[0].Object.Get<AudioSource>();

    /// <summary>Plays every clip of that name.</summary>
    public void PlaySFX(string clip)
    {
        foreach (var sound in Named(clip))
        {
            audioSrc.PlayOneShot(audioSrc.Clip = sound);
            AppLog.Info($"played : {clip}");
        }
    }

    public void StopSFX(string clip)
    {
        foreach (var sound in Named(clip))
        {
            audioSrc.Clip = sound;
            audioSrc.Stop();
        }
    }

    public void StartBGMusic()
    {
        AppLog.Info("should start bg music");
        music.Volume = 1;
    }

    private IEnumerable<AudioClip> Named(string clip) => sfxDatabase.sounds.Where(sound => sound.Name == clip);
}
