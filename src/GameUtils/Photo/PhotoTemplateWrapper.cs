namespace SketchQuest.GameUtils;

/// <summary>Opens and closes the photo frame over a game, and tells the game when to get ready for the photo.</summary>
public sealed class PhotoTemplateWrapper : SingletonComponent<PhotoTemplateWrapper>
{
    /// <summary>The frame, with a <see cref="GetScreenshot"/> on its root.</summary>
    public required ObjectTemplate _photoTemplate;

    public Action? OnEnableEvent;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? BeforePhotoClick;
    public Action? OnPhotoClick;
    public Action? OnDisableEvent;

    private SceneObject? _activePhoto;

    public void EnablePhoto()
    {
        _activePhoto = _photoTemplate.Instantiate(Object);
        OnEnableEvent?.Invoke();
    }

    public void DisablePhoto()
    {
        if (!_activePhoto.Exists()) return;
        _activePhoto.Destroy();
        _activePhoto = null;
        OnDisableEvent?.Invoke();
    }

    /// <summary>Releases the frame's shutter, if a frame is open.</summary>
    public void SnapPhoto() => _activePhoto?.Find<GetScreenshot>()?.SnapActions?.Invoke();
}
