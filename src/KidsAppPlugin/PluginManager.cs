namespace SketchQuest.Shell;

/// <summary>
/// The app-wide hub: the one door to scenes, sound, pop-ups, settings and touch blocking. It lives for the whole run.
/// </summary>
public sealed partial class PluginManager : Component
{
    private const int HighestFrameRate = 300;

    public required ExitPopUpHandler exitPopUpHandler;

    /// <summary>Whether <see cref="Log"/> writes anything.</summary>
    public bool showLog = true;

    private readonly OrderedDictionary<string, Type> assetLabelsAndTypes = new()
    {
        ["Audios"] = typeof(AudioClip),
        ["Sprites"] = typeof(Sprite),
        ["SpriteAtlas"] = typeof(SpriteAtlas),
        ["Json"] = typeof(TextAsset),
        ["GamePrefabs"] = typeof(ObjectTemplate),
    };

    private SceneHandler sceneHandler = null!;
    private AudioHandler audioHandler = null!;
    private SettingsHandler settingsHandler = null!;
    private TouchBlockHandler touchBlockHandler = null!;
    private PopUpDialogHandler popUpDialogHandler = null!;
    private RateUsDialogHandler rateUsDialogHandler = null!;
    private ParentalGateHandler parentalGateHandler = null!;
    private ApplicationQuitHandler applicationQuitHandler = null!;
    private AssetCatalogHandler assetCatalogHandler = null!;

    /// <summary>The hub, usable from its first frame on. Null only where the start scene never ran.</summary>
    public static PluginManager Instance { get; private set; } = null!;

    /// <summary>The selection scene's current tab, kept across scenes.</summary>
    public CategorType CategoryType { get; set; }

    /// <summary>Whether the device is on a network; if not, that is logged and the action runs. Sends nothing.</summary>
    public static bool HasInternetConnection(Action? onNoInternetConnection = null)
    {
        if (Device.IsOnline) return true;
        AppLog.Info("No internet connection");
        onNoInternetConnection?.Invoke();
        return false;
    }

    /// <summary>Whether the remote configuration or the device's region says so, which decides the ad network.</summary>
    public static bool CountryIsRussia() =>
        RemoteConfigValues.GetString("Country") == "russia" || Device.Facts.Region.ToUpperInvariant() == "RU";

    /// <inheritdoc cref="AssetCatalogHandler.Load{T}(string)"/>
    public AssetHandle<T> LoadAsset<T>(string assetName) where T : class => assetCatalogHandler.Load<T>(assetName);

    /// <inheritdoc cref="AssetCatalogHandler.Load{T}(IEnumerable{string})"/>
    public AssetHandle<IReadOnlyList<T>> LoadAssets<T>(IEnumerable<string> assetNames) where T : class =>
        assetCatalogHandler.Load<T>(assetNames);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();

        Device.LoadingPriority = ThreadPriority.Highest;
        Time.TargetFrameRate = HighestFrameRate;
        Device.AllowsMultiTouch = false;
        Device.KeepsScreenAwake = true;
        Log.Print("App configuration\nBackground thread priority: HIGH\nTarget frame rate: MAX\n"
            + "Multitouch enabled: FALSE\nSleep mode: NEVER SLEEP");
    }

    protected override void OnFirstFrame()
    {
        sceneHandler = Object.Get<SceneHandler>();
        audioHandler = Object.Get<AudioHandler>();
        settingsHandler = Object.Get<SettingsHandler>();
        touchBlockHandler = Object.Get<TouchBlockHandler>();
        popUpDialogHandler = Object.Get<PopUpDialogHandler>();
        rateUsDialogHandler = Object.Get<RateUsDialogHandler>();
        parentalGateHandler = Object.Get<ParentalGateHandler>();
        applicationQuitHandler = Object.Get<ApplicationQuitHandler>();
        assetCatalogHandler = new AssetCatalogHandler(assetLabelsAndTypes);
    }
}
