using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace SketchQuest.CrossPromo;

/// <summary>Turns texts from the host into names of files and folders.</summary>
public static partial class CacheNames
{
    private const int MostBytes = 150;
    private const int HashLength = 16;
    private const int TailLength = 24;

    /// <summary>The name under which a link's file is kept: the text after its last slash, made safe.</summary>
    public static string GetFileName(string link) => Segment(link[(link.LastIndexOf('/') + 1)..]);

    /// <summary>Exactly one path segment on every system. Ordinary names stay as they are; different texts stay apart.</summary>
    public static string Segment(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length <= MostBytes && Ordinary.IsMatch(text) && !Reserved.IsMatch(text)) return text;

        // No ordinary name has a tilde. The tail keeps the name readable, and a video's extension with it.
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes))[..HashLength];
        return $"{hash}~{Odd.Replace(text[^Math.Min(text.Length, TailLength)..], "_").TrimEnd('.')}";
    }

    [GeneratedRegex(@"\A[\w%()+,=@&!#'. -]+\z")]
    private static partial Regex Ordinary { get; }

    // Windows drops a final dot or blank, and takes some names for devices.
    [GeneratedRegex(@"[. ]\z|\A(con|prn|aux|nul|com\d|lpt\d) *(\.|\z)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Reserved { get; }

    [GeneratedRegex("[^A-Za-z0-9.-]")]
    private static partial Regex Odd { get; }
}
