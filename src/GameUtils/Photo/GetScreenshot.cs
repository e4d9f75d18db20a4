/*
 * Forwards the photo frame's buttons to the two singletons, PhotoTemplateWrapper for the frame's
 * events and closing, ScreenShotManager for taking, reading and exporting the photo. Both must
 * exist when a button is pressed. Loading finishes later, in a callback that puts the photo on a
 * sprite renderer or, failing that, an image.
 */
namespace SketchQuest.GameUtils;

/// <summary>The actions of the photo frame's buttons.</summary>
public sealed class GetScreenshot : Component
{
    /// <summary>What shows the photo.</summary>
    public required SceneObject _targetSpriteRendererOrImage;

    /// <summary>What the shutter does.</summary>
    public Action? SnapActions;

    public void ReadyForPhoto() => PhotoTemplateWrapper.Instance!.BeforePhotoClick?.Invoke();

    public void TakeScreenShot()
    {
        PhotoTemplateWrapper.Instance!.OnPhotoClick?.Invoke();
        ScreenShotManager.Instance!.TakeScreenshotAndSave();
    }

    /// <summary>Shows the stored photo, once it has been read.</summary>
    public void LoadScreenShot() => ScreenShotManager.Instance!.ReadScreenShot(photo =>
    {
        // The read ends on a later frame, when this component may be gone; nobody would own the
        // photo then, so it is disposed here.
        if (!IsAlive)
        {
            photo?.Dispose();
            return;
        }

        if (photo is null)
        {
            AppLog.Error("No screenshot found");
            return;
        }

        var sprite = new Sprite(Own(photo));
        if (_targetSpriteRendererOrImage.Find<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
        else if (_targetSpriteRendererOrImage.Find<Image>() is { } image) image.Sprite = sprite;
        else AppLog.Error("Invalid target to load screenshot");
    });

    public void SaveNative() => ScreenShotManager.Instance!.SaveToDeviceGallery();

    public void DisableTemplate() => PhotoTemplateWrapper.Instance!.DisablePhoto();
}
