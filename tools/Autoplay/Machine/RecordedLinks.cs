namespace SketchQuest.Autoplay;

/// <summary>Stands in for the browser and the mail program.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    /// <summary>The links that were opened, oldest first.</summary>
    public List<string> Opened { get; } = [];

    bool ILinkOpener.Open(Uri link)
    {
        Opened.Add(link.AbsoluteUri);
        return true;
    }
}
