namespace SketchQuest.Engine;

/// <summary>Hands links to the user's browser or mail program. <see cref="Links"/> has checked them.</summary>
public interface ILinkOpener
{
    /// <summary>Tells whether the system took the link.</summary>
    bool Open(Uri link);
}
