using System.Collections.Concurrent;
using SketchQuest.Desktop;

namespace SketchQuest.Autoplay;

/// <summary>Real albums in a folder of the run's own, to which access can be refused.</summary>
public sealed class RecordedAlbums(string root) : IPhotoAlbums
{
    private readonly FolderAlbums folder = new(root);
    private readonly ConcurrentQueue<string> saved = [];

    public bool IsPermitted { get; set; } = true;

    /// <summary>Makes every save fail as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>The paths of the pictures that were saved, oldest first.</summary>
    public IReadOnlyList<string> Saved => [.. saved];

    bool IPhotoAlbums.RequestAccess(string album) => IsPermitted && folder.RequestAccess(album);

    string IPhotoAlbums.Add(string album, string name, byte[] png)
    {
        if (IsFull) throw new IOException("The disk is full.");
        var path = folder.Add(album, name, png);
        saved.Enqueue(path);
        return path;
    }
}
