using SketchQuest.Engines;

namespace SpriteColoring;

/// <summary>Keeps a part's paint across visits, as a PNG named after its sprite in its picture's folder.</summary>
public sealed class SaveLoad : Component
{
    private Paintable Part => Object.Get<Paintable>();

    /// <summary>Deletes the file of every part of the scene's picture.</summary>
    public static void DeleteAllPNG(string folderName) =>
        Stage.Find<IPictureHost>()?.m_Paintables.ForEach(part => part.SaveLoad.DeletePNG(folderName));

    /// <summary>A missing or damaged file leaves the buffer as it is.</summary>
    public void LoadPNG(string folderName)
    {
        using var paint = FileIn(folderName).Read();
        if (paint is not null) Graphics.Copy(paint, Part.Buffer);
    }

    public void SavePNG(string folderName) => FileIn(folderName).Write(Part.Buffer);

    /// <inheritdoc cref="ArtworkFile.WriteLater"/>
    public Task SavePNGLater(string folderName) => FileIn(folderName).WriteLater(Part.Buffer);

    public void DeletePNG(string folderName) => FileIn(folderName).Delete();

    protected override void OnFirstFrame()
    {
        if (Object.FindAbove<IPictureHost>() is { } picture) LoadPNG(picture.folderName);
    }

    private ArtworkFile FileIn(string folderName) => new(folderName, Part.Sprite.Name);
}
