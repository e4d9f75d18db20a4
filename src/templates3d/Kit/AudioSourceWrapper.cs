namespace QuorvinCore3d.Utils;

/// <summary>
/// Loads a clip from the catalogue into the audio source on its object. Playing it is left to the scene.
/// Kept for scenes that use it; nothing in code does.
/// </summary>
public sealed class AudioSourceWrapper : Component
{
    public required AssetReference _audioClip;

    /// <summary>Whether the clip is a sound effect rather than music. Nothing here depends on it.</summary>
    public bool _isSfx = true;

    private AudioSource _audioSource = null!;
    private AssetHandle<AudioClip>? _handle;

    protected override void OnFirstFrame() => StartRoutine(LoadClip());

    protected override void OnDestroy() => _handle?.Release();

    private IEnumerator LoadClip()
    {
        _audioSource = Object.Get<AudioSource>();
        yield return _handle = _audioClip.Load<AudioClip>();
        _audioSource.Clip = _handle.Result;
    }
}
