namespace KidsAppPlugin.Modules.LumbrixMoreApps;

/// <summary>Replaces the scene's own buttons by those of the second list, if that is ready when the scene begins.</summary>
public sealed class LumbrixScrollhandler : MoreAppsRow<LumbrixScrollhandler>
{
    /// <summary>Holds the buttons that make way.</summary>
    public required SceneObject contentObject;

    protected override void OnFirstFrame()
    {
        if (Lumbrix_MoreAppsHandler.Instance is not { CanShowMoreApps: true } handler) return;
        AppLog.Info("can show moreapps and showing");
        AppLog.Info("MoreApps Ready");
        foreach (var child in contentObject.GetChildGameObjects())
        {
            AppLog.Info($"DESTROYING----{child.Name}");
            child.DestroyNow();
        }

        AppLog.Info("all moreapps destored ");
        Fill(handler.GetMoreApps()!);
        AppLog.Info("instantion completed");
    }

    protected override Sprite? IconOf(MoreApp app)
    {
        AppLog.Info("inside for moreapp get");
        return Lumbrix_MoreAppsHandler.LoadSprite(app.spriteName);
    }

    protected override void Open(MoreApp app) => Links.OpenWebPage(app.storeLink);
}
