namespace SketchQuest.SceneKit;

/// <summary>
/// How to draw a character: start from <see cref="Coloured"/> or <see cref="LineArt"/> and vary it with <c>with</c>.
/// </summary>
public readonly record struct PictureLook
{
    /// <summary>In its own colours, with shade and gloss.</summary>
    public static PictureLook Coloured => default;

    /// <summary>Ink on white, waiting to be painted.</summary>
    public static PictureLook LineArt => new() { IsLineArt = true };

    /// <summary>Leaves out every colour.</summary>
    public bool IsLineArt { get; init; }

    /// <summary>Draws each eye as a happy arc, for blinking.</summary>
    public bool EyesShut { get; init; }

    /// <summary>Leaves out the white edge of a whole character.</summary>
    public bool NoStickerEdge { get; init; }

    /// <summary>Outlines without filling each patch at least this wide and high, so that paint beneath shows through.</summary>
    public float HollowPatchSide { get; init; }

    /// <summary>The ids of parts to leave out, separated by spaces.</summary>
    public string? Without { get; init; }

    /// <summary>Whether this look leaves the detail for paint: a patch roomy enough to be painted by itself.</summary>
    public bool IsHollow(PartDetail detail) => HollowPatchSide > 0 && detail.Kind is DetailKind.Patch
        && MathF.Min(detail.Path.TightBounds.Width, detail.Path.TightBounds.Height) >= HollowPatchSide;

    /// <summary>The parts of a picture that this look shows, back to front.</summary>
    public PicturePart[] PartsOf(Picture picture) =>
        [.. picture.Parts.Except(SvgAttributes.Words(Without ?? "").Select(picture.Part))];

    /// <summary>The layers of a whole picture in passes: each pass is drawn for every part before the next begins.</summary>
    internal IEnumerable<PartLayer[]> PassesOf(Picture picture)
    {
        if (picture.HasStickerEdge && !NoStickerEdge) yield return [PartLayer.StickerEdge];
        yield return [PartLayer.Silhouette];
        yield return IsLineArt ? [PartLayer.Mask, PartLayer.Ink] : [PartLayer.Fill, PartLayer.Shade, PartLayer.Ink];
    }
}
