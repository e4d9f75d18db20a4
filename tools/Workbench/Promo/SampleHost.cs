/*
 * Fills a folder with what PromoServer later serves: JSON lists for each promotion, listings for
 * each ad unit, and the pictures and trailer they link to. Write drives it all, and the helpers
 * that make a picture write the file and return its link, so a list can't name a picture that was
 * not drawn. Links start with PromoServer.WrittenAddress, which the server replaces with its real
 * address in the JSON files. Paths start with a slash and are mapped to files by FileOf.
 */
using System.Text.Json;
using KidsAppPlugin.Modules.InterstitialVideoMoreApp.Scripts;
using KidsAppPlugin.Modules.LumbrixMoreApps;
using KidsAppPlugin.Modules.ZunkoStore.NEW;
using SketchQuest.CrossPromo;
using SketchQuest.Services;
using SkiaSharp;

namespace SketchQuest.Workbench.Promo;

/// <summary>Writes the sample promotion host into a folder.</summary>
internal sealed class SampleHost(string folder)
{
    private const int Quality = 78;
    /// <summary>
    /// The side in pixels of one store block: a tile of 2 x 1 is drawn at 680 x 340.
    /// </summary>
    private const int Block = 340;

    /// <summary>
    /// The web defaults write property names in camel case, so Required becomes "required", but
    /// they leave dictionary keys such as "House ads" as they are.
    /// </summary>
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web) { WriteIndented = true };
    private static readonly SampleApp[] apps = SampleApp.All;

    /// <summary>
    /// Paired with the apps by position. Zip stops at the shorter of the two, so an app added
    /// without a tile would be missing from the store without any error.
    /// </summary>
    private static readonly (int Width, int Height, string Tags)[] tiles =
    [
        (2, 2, "new popular"), (2, 1, "trending"), (1, 1, "favourite"), (1, 1, "youtube"), (1, 2, "new"),
        (1, 1, ""), (1, 1, ""), (2, 1, "popular"), (2, 1, ""),
    ];

    public void Write()
    {
        MoreAppData.Entry[] icons = [.. apps.Select(app => new MoreAppData.Entry(Icon(app), app.StoreLink))];
        // The first list holds apps 0 to 6 and the second 3 to 8, so the two differ in their first
        // icon and share four apps.
        List(AppConstants.VersionLink, AppConstants.JsonLink, new MoreAppData { moreApps = icons[..7] });
        List(Lumbrix_MoreAppsHandler.VersionLink, Lumbrix_MoreAppsHandler.JsonLink, new MoreAppData { moreApps = icons[3..] });
        List(AppConstants.InterstitialVideoMoreAppVersionLink, AppConstants.InterstitialVideoMoreAppJsonLink, Videos(apps[1]));
        List(AppConstants.ZunkoStoreVersionLink, AppConstants.ZunkoStoreJsonLink, Store());

        Json("/ads/consent.json", new { Required = true });
        Json("/ads/adapters.json", new Dictionary<string, bool> { ["House ads"] = true });
        Ad("banner/test", apps[2], 1000, 156);
        Ad("interstitial/test", apps[3], 1280, 720);
        Ad("interstitial/sample", apps[5], 1280, 720);
        Ad("rewarded/test", apps[8], 1280, 720);
    }

    private VideoMoreAppData Videos(SampleApp app)
    {
        // The path has no leading slash here, unlike the others, so the link below adds one.
        var path = $"videos/{app.FileName}-trailer.webp";
        new Trailer(app, path).Render(folder);
        return new() { moreApps = [new(app.Name, $"{PromoServer.WrittenAddress}/{path}", Icon(app), app.StoreLink)] };
    }

    private ZunkoStoreData Store() => new()
    {
        blockDimensions =
        [
            .. tiles.Select(tile =>
                new ZunkoStoreDimensionsBlock($"{tile.Width}x{tile.Height}", tile.Width * Block, tile.Height * Block)).Distinct(),
        ],
        data =
        [
            .. apps.Zip(tiles, (app, tile) => new ZunkoStoreItemSerializable(
                app.Name,
                Poster("tiles", app, tile.Width * Block, tile.Height * Block),
                app.StoreLink,
                tile.Height,
                tile.Width,
                tile.Tags)),
        ],
    };

    /// <summary>
    /// The creative's file is named by the app alone, so two units of different sizes need
    /// different apps, or the later picture would replace the earlier one.
    /// </summary>
    private void Ad(string unit, SampleApp app, int width, int height) => Json($"/ads/{unit}.json", new AdListing
    {
        Name = app.Name,
        Image = Poster("creatives", app, width, height),
        Link = app.StoreLink,
        Value = 0.002m,
        Currency = "EUR",
        RewardType = "star",
        RewardAmount = 1,
    });

    private string Icon(SampleApp app) => Picture($"/icons/{app.FileName}.webp", 256, 256, app.DrawIcon);

    private string Poster(string kind, SampleApp app, int width, int height) =>
        Picture($"/{kind}/{app.FileName}.webp", width, height, (canvas, size) => app.DrawPoster(canvas, size));

    /// <summary>Writes a picture and returns its link.</summary>
    private string Picture(string path, int width, int height, Action<SKCanvas, SKSize> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // The clip must be set before drawing; it leaves the corners outside the radius of 28
        // transparent.
        surface.Canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(width, height), 28), antialias: true);
        draw(surface.Canvas, new(width, height));
        using var image = surface.Snapshot();
        using var file = image.Encode(SKEncodedImageFormat.Webp, Quality);
        SafeFile.Write(FileOf(path), file.AsSpan());
        return PromoServer.WrittenAddress + path;
    }

    /// <summary>
    /// Writes the version file and the list as a pair, each at the path that the app's own
    /// constants give.
    /// </summary>
    private void List(string versionPath, string listPath, object list)
    {
        SafeFile.Write(FileOf(versionPath), "1");
        Json(listPath, list);
    }

    private void Json(string path, object value) => SafeFile.Write(FileOf(path), JsonSerializer.Serialize(value, format) + "\n");

    /// <summary>
    /// Escapes are undone just as PromoServer.FileAt does for a request, so both arrive at the same
    /// file name. The parts are simply joined, because Path.Combine would drop the folder before a
    /// path that starts with a slash.
    /// </summary>
    private string FileOf(string path) => folder + Uri.UnescapeDataString(path);

    private sealed class Trailer(SampleApp app, string file) : Film(file, seconds: 1)
    {
        /// <summary>
        /// The film's time serves as the character's, so the trailer shows the hops that a still
        /// poster, drawn at 0, lacks.
        /// </summary>
        protected override void Draw(SKCanvas canvas, float time) => app.DrawPoster(canvas, new(Width, Height), time);
    }
}
