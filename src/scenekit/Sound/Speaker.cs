using SketchQuest.Shell;

namespace SketchQuest.SceneKit;

/// <summary>
/// Plays sound effects on the shell's player, and so only while sounds are switched on: <c>Sounds.Pop.Play()</c>.
/// </summary>
public static class Speaker
{
    extension(AudioClip clip)
    {
        /// <summary>Plays the clip once, over whatever is playing.</summary>
        public void Play() => AudioHandler.Instance?.PlaySound(clip);

        /// <summary>Plays it at a pitch and a volume of chance, for a sound that is heard many times in a row.</summary>
        public void PlayVaried() => AudioHandler.Instance?.PlaySoundWithVariation(clip);
    }
}
