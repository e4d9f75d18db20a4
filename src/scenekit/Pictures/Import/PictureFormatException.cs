namespace SketchQuest.SceneKit;

/// <summary>A picture file that cannot be read. The message names the file and, where it can, the part.</summary>
public sealed class PictureFormatException(string pictureId, string? partId, string problem, Exception? cause = null)
    : Exception(Describe(pictureId, partId, problem), cause)
{
    /// <summary>The picture whose file is faulty.</summary>
    public string PictureId { get; } = pictureId;

    /// <summary>The faulty part, or null when the fault lies with the file as a whole.</summary>
    public string? PartId { get; } = partId;

    internal static string Describe(string pictureId, string? partId, string problem) =>
        partId is null ? $"{pictureId}.svg: {problem}" : $"{pictureId}.svg, part '{partId}': {problem}";
}
