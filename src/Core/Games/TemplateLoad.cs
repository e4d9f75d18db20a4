namespace SketchQuest.Core;

/// <summary>The wait for the template at an address. It ends also when there is none.</summary>
internal sealed class TemplateLoad : Wait
{
    private readonly Wait? pending;

    public TemplateLoad(string? address)
    {
        // The loader matches any part of an address, so it would answer an empty one with the first asset it has.
        if (string.IsNullOrWhiteSpace(address)) return;
        pending = AssetCatalogHelper.Instance.LoadAsset<ObjectTemplate>(address, template => Template = template);
    }

    public ObjectTemplate? Template { get; private set; }

    public override bool IsOver => pending?.IsOver ?? true;

    /// <summary>A copy of what arrived; null if nothing did, or if it could not be built.</summary>
    public SceneObject? PlaceUnder(SceneObject parent)
    {
        SceneObject? copy = null;
        AppLog.Guard(() => copy = Template?.Instantiate(parent));
        return copy;
    }
}
