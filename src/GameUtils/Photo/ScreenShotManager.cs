using System.Globalization;

namespace SketchQuest.GameUtils;

/// <summary>Keeps the one photo: takes it from what a camera has rendered, stores it, and hands it to the gallery.</summary>
public sealed class ScreenShotManager : SingletonComponent<ScreenShotManager>
{
    private const string _screenShotDirectionName = "ScreenShots";
    private const string _screenShotFileName = "TempScreenShot";

    /// <summary>What the photo is a copy of. The manager disposes it.</summary>
    public required RenderTexture _ssTexture;

    /// <summary>Replaces the texture, on the first frame, with one of the same height and the screen's shape.</summary>
    public bool _resizeTextureToAspectRatio;

    /// <summary>After a photo has been written.</summary>
    public Action? onScreenShotTakeComplete;

    private static string _basePath => Host.Current.DataFolder;

    private static string PhotoPath => Path.Combine(_basePath, _screenShotDirectionName, $"{_screenShotFileName}.png");

    /// <summary>Stores the photo once this frame is rendered. The previous one stays until the new one is written.</summary>
    public void TakeScreenshotAndSave() => StartRoutine(TakeAndSave());

    public PixelTexture TakeScreenshot() => new(_ssTexture.Width, _ssTexture.Height, _ssTexture.GetPixels());

    /// <summary>The stored photo, if there is one.</summary>
    public PixelTexture? GetScreenShot() => Read(PhotoPath);

    /// <summary>
    /// Reads the stored photo on a worker, since unpacking it would hold up a frame, and hands it, or null where there is
    /// none, to an action on the main thread while the manager lasts.
    /// </summary>
    public void ReadScreenShot(Action<PixelTexture?> then)
    {
        var path = PhotoPath;
        Jobs.WhenDone(Jobs.Run(() => Read(path)), read =>
        {
            var photo = read.IsCompletedSuccessfully ? read.Result : null;
            if (IsAlive) then(photo);
            else photo?.Dispose();
        });
    }

    /// <summary>Copies the stored photo to the gallery, and says in a pop-up how that went.</summary>
    public void SaveToDeviceGallery() => ReadScreenShot(photo =>
    {
        if (photo is not null) SaveToDeviceGallery(photo);
    });

    private static PixelTexture? Read(string path) => SafeFile.TryRead(path) is { } file ? Png.Decode(file) : null;

    private static void SaveToDeviceGallery(PixelTexture photo)
    {
        var name = $"Screenshot{Time.Now.ToString("D", CultureInfo.CurrentCulture)}".Replace("/", "");
        var isPermitted = false;
        isPermitted = PhotoGallery.Save(photo, Path.Combine(_basePath, ThisApp.ProductName), name, Report);

        void Report(bool isSaved, string? path)
        {
            AppLog.Info($"Media save result: {isSaved} {path}");
            if (isSaved) Tell("Saved Successfully!", $"{Path.GetFileName(path)} saved at {Path.GetDirectoryName(path)}");
            else if (isPermitted) Tell("Failed to save!", "The picture could not be written.");
            else Tell("Failed to save!", "Permission denied for saving media to device.");
        }
    }

    protected override void OnFirstFrame()
    {
        if (!_resizeTextureToAspectRatio) return;
        _ssTexture.Dispose();
        _ssTexture = new RenderTexture((int)MathF.Round(Screen.Aspect * _ssTexture.Height), _ssTexture.Height);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _ssTexture.Dispose();
    }

    private static void Tell(string title, string message) =>
        PluginManager.Instance.ShowPopUpWithSingleButton(title, message, "OK", onBtnClick: null);

    private IEnumerator TakeAndSave()
    {
        // The pixels come off the device a frame after they were drawn, which they have been by then; reading them in the
        // same frame would wait for all of the drawing. Straightening, packing and writing them would hold up the frame too,
        // so a worker does that.
        yield return Wait.EndOfFrame;
        yield return null;
        var (pixels, width, height, path) = (_ssTexture.GetPremultipliedPixels(), _ssTexture.Width, _ssTexture.Height, PhotoPath);
        var saving = Jobs.Run(() =>
        {
            RenderTexture.Straighten(pixels);
            return SafeFile.TryWrite(path, Png.Encode(pixels, width, height));
        });
        yield return Wait.Until(() => saving.IsCompleted);
        if (saving.Result) onScreenShotTakeComplete?.Invoke();
    }
}
