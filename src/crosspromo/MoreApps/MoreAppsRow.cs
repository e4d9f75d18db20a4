using KidsAppPlugin.Modules.MoreApps;

namespace SketchQuest.CrossPromo;

/// <summary>A panel that stays hidden until it has a button for every entry of a list.</summary>
/// <typeparam name="TSelf">The deriving class itself.</typeparam>
public abstract class MoreAppsRow<TSelf> : SingletonComponent<TSelf> where TSelf : MoreAppsRow<TSelf>
{
    public required SceneObject moreAppPanel;
    public required ObjectTemplate<AppIcon> iconTemplate;
    public required Transform contentTransform;

    protected void Fill(IEnumerable<MoreApp> apps)
    {
        foreach (var app in apps) iconTemplate.Instantiate(contentTransform.Object).Show(IconOf(app), () => Open(app));
        moreAppPanel.SetActive(true);
    }

    protected virtual Sprite? IconOf(MoreApp app) => MoreAppsHandler.LoadSprite(app.spriteName);

    protected virtual void Open(MoreApp app)
    {
        PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        AppLog.Info(app.storeLink);
        Links.OpenWebPage(app.storeLink);
    }
}
