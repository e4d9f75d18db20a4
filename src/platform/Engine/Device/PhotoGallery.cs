namespace SketchQuest.Engine;

/// <summary>Saves pictures where the user finds them outside the app. It never overwrites one.</summary>
public static class PhotoGallery
{
    /// <summary>Saves a texture as a PNG file off the main thread, and tells at once whether that is permitted.</summary>
    /// <param name="picture">Its pixels are copied at once.</param>
    /// <param name="album">The album's name, or a path that ends with it.</param>
    /// <param name="name">The file's name, with or without ".png".</param>
    /// <param name="onDone">Told on a later frame whether the picture was saved, and where.</param>
    public static bool Save(Texture picture, string album, string name, Action<bool, string?>? onDone = null)
    {
        var albums = Host.Current.Albums;
        if (!albums.RequestAccess(album))
        {
            Report(null);
            return false;
        }

        var pixels = picture.GetPixels();
        Jobs.Run(() => Report(Store()));
        return true;

        string? Store()
        {
            try
            {
                var isOpaque = Array.TrueForAll(pixels, pixel => pixel.A == byte.MaxValue);
                return albums.Add(album, name, Png.Encode(pixels, picture.Width, picture.Height, isOpaque));
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                AppLog.Error($"Could not save {name} to the gallery: {exception.Message}");
                return null;
            }
        }

        void Report(string? path) => Jobs.Post(() => onDone?.Invoke(path is not null, path));
    }
}
