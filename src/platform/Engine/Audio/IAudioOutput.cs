namespace SketchQuest.Engine;

/// <summary>Where sound goes. It mixes any number of voices.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip. Unless it loops, the voice ends by itself.</summary>
    IVoice Start(AudioClip clip, bool loops, VoiceSettings settings);

    /// <summary>Called once a frame, to keep the voices fed.</summary>
    void Update();

    /// <summary>Holds all sound while the app is paused.</summary>
    void SetPaused(bool paused);
}
