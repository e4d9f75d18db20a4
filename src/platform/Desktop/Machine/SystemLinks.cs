using static SDL.SDL3;

namespace SketchQuest.Desktop;

/// <summary>Gives a link to the desktop's own opener, as one argument and with no shell between.</summary>
public sealed class SystemLinks : ILinkOpener
{
    public bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
