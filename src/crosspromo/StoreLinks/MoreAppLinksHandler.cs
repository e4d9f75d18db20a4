/*
 * Wires each configured button in the first frame to open its link and play a click, replacing its
 * picture beforehand if asked.
 */
namespace MainApp.Scripts.SelectionScene;

/// <summary>Makes fixed buttons of a scene open store pages.</summary>
public sealed class MoreAppLinksHandler : Component
{
    public required MoreAppsLinkData[] _moreAppsLinks;

    protected override void OnFirstFrame()
    {
        foreach (var link in _moreAppsLinks)
        {
            if (link.ChangeSprite) link.MoreAppButton.Object.Get<Image>().Sprite = link.DefaultSprite;
            // Each pass has its own link variable, so every button keeps its own address.
            link.MoreAppButton.Clicked += () =>
            {
                Links.OpenWebPage(link.GPStoreLink);
                PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
            };
        }
    }
}
