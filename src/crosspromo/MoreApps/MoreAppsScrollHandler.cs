/*
 * Hides the panel, then fills it once the handler can show its list; with no handler it stays
 * hidden.
 */
using KidsAppPlugin.Modules.MoreApps;

namespace QuorvinBase.MainApp.Modules.MoreApps.Scripts;

/// <summary>The home screen's scrolling row, which waits for the list.</summary>
public sealed class MoreAppsScrollHandler : MoreAppsRow<MoreAppsScrollHandler>
{
    protected override void OnFirstFrame()
    {
        moreAppPanel.SetActive(false);
        if (MoreAppsHandler.Instance is not { } handler) return;
        // GetMoreApps is read only after CanShowMoreApps turns true, which is what the
        // null-forgiving mark relies on.
        this.WaitUntilAndInvoke(() => handler.CanShowMoreApps, () => Fill(handler.GetMoreApps()!));
    }

    protected override void Open(MoreApp app)
    {
        base.Open(app);
        AnalyticsHandler.LogEvent("more_apps", new("store_link", app.storeLink), new("location", "home_screen_scroll"));
    }
}
