/*
 * Opens the default playback device once and hands out voices that play on it. Start adds each
 * voice to a shared list, and Update has to be called regularly, as it both tops the voices up and
 * drops those that have ended. Dispose stops the voices before it closes their device.
 */
using SDL;
using static SDL.SDL3;

namespace SketchQuest.Desktop;

/// <summary>
/// The default sound device. Each voice is a stream bound to it, and SDL mixes them. With no device there is silence.
/// </summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly List<SdlVoice> voices = [];
    private readonly SDL_AudioDeviceID device;

    public SdlAudio()
    {
        var hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasDriver) device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        // Zero is SDL's invalid device, and a voice given it makes no stream, so it is over from
        // the start.
        if (device == 0) AppLog.Warning($"There is no sound device, so the app plays in silence: {SDL_GetError()}");
    }

    public IVoice Start(AudioClip clip, bool loops, VoiceSettings settings)
    {
        var voice = new SdlVoice(device, clip, loops, settings);
        voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        // Feeding is what ends a voice heard to its end, so it comes before the removal.
        foreach (var voice in voices) voice.Feed();
        voices.RemoveAll(static voice => voice.IsOver);
    }

    public void SetPaused(bool paused)
    {
        if (paused) SDL_PauseAudioDevice(device);
        else SDL_ResumeAudioDevice(device);
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
