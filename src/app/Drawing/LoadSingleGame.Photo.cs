/*
 * Captures the screen without its buttons, saves the picture to the device's gallery and shows it
 * for a moment with a toast. Photograph does the work as a routine; the save reports back through
 * a callback, and ShowPhoto shows the picture or, given null, hides both.
 */
using Library.Extensions;

namespace SketchQuest.App;

// The photo of the whole screen for the gallery.
public sealed partial class LoadSingleGame
{
    private const string Album = "Sketch Quest";
    private const string PhotoName = "Image.png";
    private const float PhotoSeconds = 2;

    public required Image displayImage;
    public required SceneObject toast;

    /// <summary>A desktop has no permission to ask for first.</summary>
    public void TakePicture() => TakePic();

    public void TakePic() => StartRoutine(Photograph());

    private IEnumerator Photograph()
    {
        camera.Object.Hidden();
        backButton.Scaled(0);
        nextColoringObject.Object.Scaled(0);
        // The hidden buttons stay on screen until a frame has been drawn without them.
        yield return Wait.EndOfFrame;

        var photo = Own(Graphics.CaptureScreen());
        var isPermitted = PhotoGallery.Save(photo, Album, PhotoName, (isSaved, path) =>
        {
            AppLog.Info($"Media save result: {isSaved} {path}");
            // The result may arrive after this component is gone, and its objects must not be
            // touched then.
            if (!isSaved || !IsAlive) return;
            ShowPhoto(photo);
            this.Invoke(() => ShowPhoto(null), PhotoSeconds);
        });
        backButton.Scaled(1);
        nextColoringObject.Object.Scaled(1);
        AppLog.Info($"Permission result: {isPermitted}");
    }

    private void ShowPhoto(Texture? photo)
    {
        displayImage.Texture = photo;
        displayImage.Object.SetActive(photo is not null);
        toast.SetActive(photo is not null);
    }
}
