using System.Net;
using System.Text;

namespace SketchQuest.Workbench.Promo;

/// <summary>An answer of the <see cref="PromoServer"/>, good or bad.</summary>
public sealed record Reply(byte[] Body, HttpStatusCode Status = HttpStatusCode.OK)
{
    /// <summary>Whether the connection is kept open and nothing is ever sent.</summary>
    public bool Hangs { get; init; }

    /// <summary>Whether the connection ends halfway through the body.</summary>
    public bool IsCutShort { get; init; }

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text));
}
