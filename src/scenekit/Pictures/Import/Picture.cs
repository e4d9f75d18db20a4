using System.Collections.Immutable;
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>
/// A character or a prop as read from its file. It never changes, so any number of threads may draw it at once.
/// </summary>
public sealed class Picture
{
    /// <summary>The width and height of a character's canvas, whose origin is top left.</summary>
    public const float CanvasSize = 1000;

    /// <summary>The view box of every character.</summary>
    public static SKRect StandardCanvas => SKRect.Create(CanvasSize, CanvasSize);

    /// <summary>The file's name without its extension.</summary>
    public required string Id { get; init; }

    /// <summary>The view box, which for a character is the standard canvas.</summary>
    public required SKRect Canvas { get; init; }

    /// <summary>Whether it is only shown and never painted, and so is free of the rules of painting.</summary>
    public required bool IsProp { get; init; }

    /// <summary>Whether its file lets it have the white edge.</summary>
    public required bool HasStickerEdge { get; init; }

    /// <summary>The parts, back to front.</summary>
    public required ImmutableArray<PicturePart> Parts { get; init; }

    /// <summary>The ids of the parts, in the order of painting.</summary>
    public required ImmutableArray<string> Steps { get; init; }

    /// <summary>The bounds of all shapes and details at rest, without the width of any line or edge.</summary>
    public required SKRect Bounds { get; init; }

    /// <summary>The motions of the whole character, about its bottom centre.</summary>
    public required FinalAnimation Final { get; init; }

    /// <summary>
    /// Whether its eyes look to the right. Most characters are drawn looking left or straight ahead; letters and numerals look on
    /// along the line.
    /// </summary>
    public bool LooksRight => Parts.SelectMany(part => part.Details).OfType<EyeDetail>().Sum(eye => eye.Look.X) > 0;

    /// <summary>The part called <paramref name="id"/>.</summary>
    public PicturePart Part(string id)
    {
        foreach (var part in Parts)
        {
            if (part.Id == id) return part;
        }

        throw new KeyNotFoundException($"{Id} has no part '{id}'.");
    }

    /// <summary>The part that <paramref name="part"/> moves with, if any.</summary>
    public PicturePart? ParentOf(PicturePart part) => part.ParentId is { } id ? Part(id) : null;

    /// <summary>Where the "Final" animation puts a part: its own pose, then its parents', then the character's.</summary>
    public Matrix3x2 TransformAt(PicturePart part, float seconds) =>
        part.Final.TransformAt(seconds)
        * (ParentOf(part) is { } parent ? TransformAt(parent, seconds) : Final.TransformAt(seconds));
}
