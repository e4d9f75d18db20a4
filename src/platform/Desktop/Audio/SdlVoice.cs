using SDL;
using static SDL.SDL3;

namespace SketchQuest.Desktop;

/// <summary>One clip in one SDL stream, which is kept filled a little ahead of what is heard.</summary>
internal sealed unsafe class SdlVoice : IVoice
{
    // Enough to play on through the longest frame, such as one that loads a scene.
    private const int SamplesAhead = 3 * AudioClip.SampleRate;

    private readonly SDL_AudioDeviceID device;
    private readonly AudioClip clip;
    private readonly bool loops;
    private SDL_AudioStream* stream;
    private bool isBound;
    private int cursor;

    public SdlVoice(SDL_AudioDeviceID device, AudioClip clip, bool loops, VoiceSettings settings)
    {
        (this.device, this.clip, this.loops) = (device, clip, loops);
        if (device == 0) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        Feed();
        Adjust(settings);
    }

    public bool IsOver => stream is null;

    private int SamplesQueued => SDL_GetAudioStreamQueued(stream) / sizeof(short);

    public void Adjust(VoiceSettings settings)
    {
        if (IsOver) return;
        SDL_SetAudioStreamGain(stream, settings.Volume);
        SDL_SetAudioStreamFrequencyRatio(stream, settings.Pitch);

        // A stream that is not bound to the device keeps its place.
        if (settings.IsPaused && isBound) SDL_UnbindAudioStream(stream);
        if (!settings.IsPaused && !isBound) SDL_BindAudioStream(device, stream);
        isBound = !settings.IsPaused;
    }

    public void Stop()
    {
        if (!IsOver) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Tops the stream up, and ends the voice once all of it has been heard.</summary>
    public void Feed()
    {
        if (IsOver) return;
        var samples = clip.Samples;
        for (var room = SamplesAhead - SamplesQueued; room > 0 && cursor < samples.Length;)
        {
            var count = Math.Min(room, samples.Length - cursor);
            fixed (short* first = samples[cursor..]) SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(short));
            room -= count;
            cursor += count;

            if (loops) cursor %= samples.Length;
            else if (cursor == samples.Length) SDL_FlushAudioStream(stream);
        }

        if (cursor == samples.Length && SamplesQueued <= 0) Stop();
    }
}
