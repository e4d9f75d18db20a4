namespace SketchQuest.Engine;

/// <summary>How a voice sounds at the moment. The pitch is a factor on its speed.</summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, bool IsPaused);

/// <summary>One clip sounding on an <see cref="IAudioOutput"/>. Calls after its end do nothing.</summary>
public interface IVoice
{
    void Adjust(VoiceSettings settings);

    void Stop();
}
