namespace SpriteColoring;

/// <summary>The picture that parts belong to, on their own object or an ancestor.</summary>
public interface IPictureHost
{
    /// <summary>The folder of the data folder in which the parts' paint is kept.</summary>
    string folderName { get; }

    List<Paintable> m_Paintables { get; }
}
