using KidsAppPlugin.Modules.MoreApps;

namespace QuorvinBase.MainApp.Modules.MoreApps.Scripts;

/// <summary>A row that shows only if the list is ready when its scene begins.</summary>
public sealed class FloatingMoreAppsHandler : MoreAppsRow<FloatingMoreAppsHandler>
{
    protected override void OnFirstFrame()
    {
        moreAppPanel.SetActive(false);
        if (MoreAppsHandler.Instance is { CanShowMoreApps: true } handler) Fill(handler.GetMoreApps()!);
        else AppLog.Info("More apps not ready!");
    }
}
