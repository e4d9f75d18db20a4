/*
 * Covers three services behind the hub: finding assets by part of their address, showing an ad
 * during a reload, and scaling textures. Asset and ad tests let a frame pass so that registration,
 * loading and start-up can finish before results are read. CountingViewer replaces the real ad
 * viewer and only counts.
 */
using KidsAppPlugin.Modules.Misc;
using SketchQuest.Ads;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class HubServiceTests
{
    [Fact]
    public void The_asset_index_finds_by_a_part_of_the_address()
    {
        using var app = TestApp.Bare();
        string[] names = ["big_cat", "cat", "dog"];
        foreach (var name in names) AssetCatalog.Register(name, "Audios", () => new AudioClip(name, () => []));
        var index = new AssetCatalogHandler([new("Audios", typeof(AudioClip))]);
        app.Frames();

        // A single load takes the first match, and big_cat was registered before cat.
        var first = index.Load<AudioClip>("cat");
        // A batch keeps the order of the requests, adds each match of a part and skips cow, which
        // matches nothing.
        var batch = index.Load<AudioClip>(["dog", "cow", "cat"]);
        app.Frames();

        Assert.Equal("big_cat", first.Result!.Name);
        Assert.Equal(["dog", "big_cat", "cat"], batch.Result!.Select(clip => clip.Name));
        Assert.False(index.Load<AudioClip>("cow").IsValid || index.Load<Sprite>("cat").IsValid);
    }

    [Theory]
    [InlineData(true, true, 1), InlineData(true, false, 0), InlineData(false, true, 0)]
    public void A_reload_shows_an_interstitial_only_when_enabled_and_ready(bool enabled, bool started, int shown)
    {
        var viewer = new CountingViewer();
        using var app = TestApp.Bare(root => root.AddChild("Ads").Add(
            new AdsHandler { HasInterstitialAds = enabled, HasNetworkStarted = () => started, InterstitialAdViewer = viewer }));
        app.Frames();

        // The handler must have set this hook by now; calling it directly stands for a reload
        // without loading a scene.
        PluginManager.OnReloadBehindLoading!();

        Assert.Equal(shown, viewer.Shown);
    }

    [Fact]
    public void Scaling_squeezes_without_mirroring_or_cropping()
    {
        using var app = TestApp.Bare();
        var texture = new PixelTexture(64, 32);
        texture.Edit().Fill(new Color32(0, 0, 255));
        // Only the quarter at the origin is red. After scaling to 8 by 8 it covers 0..3 both ways,
        // so red at (7, 0) or (0, 7) would mean a mirrored or cropped picture.
        for (var y = 0; y < 16; y++) texture.EditRows(y, 1)[..32].Fill(new Color32(255, 0, 0));

        TextureScaler.scale(texture, 8, 8);

        Assert.Equal(new Vector2(8, 8), texture.Size);
        Assert.Equal([255, 0, 0], new[] { texture[0, 0], texture[7, 0], texture[0, 7] }.Select(pixel => (int)pixel.R));
    }

    private sealed class CountingViewer : InterstitialAdViewer
    {
        public int Shown { get; private set; }

        public override void LoadInterstitialAd() { }

        public override void ShowInterstitialAd() => Shown++;
    }
}
