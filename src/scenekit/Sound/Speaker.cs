namespace SketchQuest.SceneKit;

/// <summary>Plays sound effects: <c>Sounds.Pop.Play()</c>.</summary>
public static class Speaker
{
    private static AudioSource? source;

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public static void Play(this AudioClip clip)
    {
        if (source is null)
        {
            source = new SceneObject("Speaker").Add<AudioSource>();
            source.Object.KeepAcrossScenes();
        }

        source.PlayOneShot(clip);
    }
}
