/*
 * Builds a Picture from SVG text in three stages: it reads the top-level groups into parts, checks
 * the parent links between them, then assembles the whole. The later stages need the full list of
 * parts, since a part may name a parent that comes after it. Checks throw a FormatException
 * through Require, and Parse rewraps it with the picture's id and the part at hand.
 */
using System.Collections.Immutable;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Reads a character or a prop from its SVG file, in which each top-level group is one part.</summary>
public static class PictureFile
{
    private const string PropMarker = "data-prop";

    /// <summary>Whether an SVG file is a character or a prop, and not a plain drawing. Only its root is read.</summary>
    public static bool IsPicture(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        // Either attribute is enough, even when its value is empty.
        return (reader.GetAttribute(PropMarker) ?? reader.GetAttribute("data-steps")) is not null;
    }

    /// <inheritdoc cref="Parse"/>
    public static Picture Read(string path) => Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

    /// <summary>Reads the picture, or throws a <see cref="PictureFormatException"/> for the first fault in it.</summary>
    public static Picture Parse(string id, string svgText)
    {
        // Tracks the part being worked on, so that the handler below can name it; null means the
        // fault lies with the file as a whole.
        string? partId = null;
        try
        {
            var root = XElement.Parse(svgText);
            var parts = new List<PicturePart>();
            foreach (var group in root.Elements().Where(SvgAttributes.IsDrawn))
            {
                partId = group.Text("id");
                Require(group.Name.LocalName == "g" && partId is not null, "the top level may hold only <g id=\"...\"> groups");
                // Parents and steps refer to parts by id, and a lookup stops at the first match,
                // so a second part with the same id could not be reached.
                Require(parts.TrueForAll(part => part.Id != partId), "another part has the same id");
                parts.Add(PartReader.Read(group));
            }

            foreach (var part in parts)
            {
                partId = part.Id;
                CheckParents(part, parts);
            }

            // Faults from here on belong to the file, not to the last part checked.
            partId = null;
            return Assemble(id, root, [.. parts]);
        }
        catch (Exception fault) when (fault is FormatException or XmlException)
        {
            // Other exceptions, such as those from reading the file, pass through unwrapped.
            throw new PictureFormatException(id, partId, fault.Message, fault);
        }
    }

    private static Picture Assemble(string id, XElement root, ImmutableArray<PicturePart> parts)
    {
        // This must come first, because combining the bounds below has no starting value and would
        // throw on an empty list.
        Require(!parts.IsEmpty, "it has no parts");
        var isProp = root.Text(PropMarker) is not null;
        // A prop gets no steps, even if its file lists some.
        var steps = isProp ? [] : SvgAttributes.Words(root.RequiredText("data-steps"));
        Require(isProp || steps.Length > 0, "data-steps is empty");
        foreach (var step in steps)
        {
            Require(parts.Any(part => part.Id == step), $"data-steps names '{step}', which is not a part");
        }

        var bounds = parts.Select(PartLayers.Extent).Aggregate(SKRect.Union);
        return new Picture
        {
            Id = id,
            Canvas = isProp ? root.ViewBox() : Picture.StandardCanvas,
            IsProp = isProp,
            HasStickerEdge = root.Text("data-sticker") != "no",
            Parts = parts,
            Steps = [.. steps],
            Bounds = bounds,
            Final = new FinalAnimation(new Vector2(bounds.MidX, bounds.Bottom), root.Motions()),
        };
    }

    private static void CheckParents(PicturePart part, List<PicturePart> parts)
    {
        // Follows the links upward from one part. Among 3 parts a chain without a loop has at most
        // 2 links, so reaching depth 3 with a parent still to follow proves a circle. Without this
        // limit the walk would not end, and neither would the recursion in Picture.TransformAt.
        for (var depth = 0; part.ParentId is { } parentId; depth++)
        {
            Require(depth < parts.Count, "data-on goes round in a circle");
            part = parts.Find(other => other.Id == parentId)
                ?? throw new FormatException($"data-on leads to '{parentId}', which is not a part");
        }
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new FormatException(problem);
        }
    }
}
