namespace QuorvinCore3d.Utils;

/// <summary>Loads a clip from the catalogue into the audio source on its object. Playing it is left to the scene.</summary>
public sealed class AudioSourceWrapper : Component
{
    public required AssetReference _audioClip;

    private AssetHandle<AudioClip>? _handle;

    protected override void OnFirstFrame() => StartRoutine(LoadClip());

    protected override void OnDestroy() => _handle?.Release();

    private IEnumerator LoadClip()
    {
        var source = Object.Get<AudioSource>();
        yield return _handle = _audioClip.Load<AudioClip>();
        source.Clip = _handle.Result;
    }
}
