using System.Collections.Immutable;
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>One paintable part of a character, in canvas units.</summary>
public sealed class PicturePart
{
    /// <summary>Its name, unique in the picture.</summary>
    public required string Id { get; init; }

    /// <summary>Its outline. Shared between threads: never change or dispose of it.</summary>
    public required SKPath Shape { get; init; }

    /// <summary>The tight bounds of <see cref="Shape"/>.</summary>
    public required SKRect Bounds { get; init; }

    /// <summary>Its colour in the coloured version.</summary>
    public required SKColor Fill { get; init; }

    /// <summary>Its details, in drawing order.</summary>
    public required ImmutableArray<PartDetail> Details { get; init; }

    /// <summary>The part it moves with, or null when that is only the whole character.</summary>
    public required string? ParentId { get; init; }

    /// <summary>Its pivot and its own motions.</summary>
    public required FinalAnimation Final { get; init; }

    /// <summary>Whether its ink looks different with the eyes shut.</summary>
    public bool HasEyes => Details.Any(detail => detail is EyeDetail);
}
