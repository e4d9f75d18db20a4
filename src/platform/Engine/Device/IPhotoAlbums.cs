namespace SketchQuest.Engine;

/// <summary>The user's own pictures, behind <see cref="PhotoGallery"/>.</summary>
public interface IPhotoAlbums
{
    /// <summary>Makes an album ready, and tells whether the app may add to it.</summary>
    bool RequestAccess(string album);

    /// <summary>Adds a picture beside any others of its name and returns its path. Runs on a worker thread.</summary>
    string Add(string album, string name, byte[] png);
}
