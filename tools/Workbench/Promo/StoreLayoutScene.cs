/*
 * Lays out four tiles by hand, writes them as JSON with the serializer, and reads that text back
 * into new tiles that load their pictures from PromoServer. The text is held in one field that the
 * Write and Read buttons share. One tile links to a picture the host lacks, so a failed request is
 * played too.
 */
using KidsAppPlugin.Modules.ZunkoStore;

namespace SketchQuest.Workbench.Promo;

/// <summary>Writes a hand-made layout of tiles as JSON, and builds it again with the pictures behind its links.</summary>
public sealed class StoreLayoutScene() : PromoScene("store_layout")
{
    private string json = "";

    protected override void ComposeOn(SceneObject canvas)
    {
        var content = canvas.AddUI("Content", Anchor.Center, new(0, 80), new(1300, 700));
        AddTile(content, "dino-dig", new(-320, 0), new(620, 620));
        AddTile(content, "splash-school", new(320, 160), new(620, 300));
        AddTile(content, "tiny-farm", new(160, -160), new(300, 300));
        AddTile(content, "not-on-the-host", new(480, -160), new(300, 300));

        var serializer = canvas.Add(new ZunkoStoreSerializerOLD { content = content.UIRect });
        var read = Offer("Read", () => serializer.Deserialize(json));
        // There is nothing to read until Write has filled the field, so it also switches this
        // button on.
        read.Interactable = false;
        Offer("Write", () => (json, read.Interactable) = (serializer.Serialize(), true));
    }

    protected override void PlayAfterConsent(AppDriver app)
    {
        // The place is noted before anything is rebuilt, so that the later tap shows that the new
        // tile lies where the old one did.
        var place = app.PlaceOf(app.Find("tiny-farm"));
        app.Tap("Write");
        var written = json;
        app.Tap("Read");
        // Both outcomes are awaited, the picture and the logged 404; otherwise the missing sprite
        // below could just mean a request still under way.
        app.WaitUntil(() => app.Find("tiny-farm Deserialized").Get<Image>().Sprite is not null && app.HasLogged("404"));
        app.Expect(app.Find("not-on-the-host Deserialized").Get<Image>().Sprite is null, "no picture from a failed request");

        app.Tap(place);
        app.Expect(app.HasLogged("Clicked on tiny-farm"));
        app.Tap("Write");
        // Only tiny-farm lies at an x of 160, so its position must have reached the text.
        app.Expect(json == written && json.Contains("\"x\": 160"), "the same layout after reading it back");
    }

    private static void AddTile(SceneObject content, string name, Vector2 position, Vector2 size) =>
        content.Add(Panels.Tile(name, size, position: position)).Add(new ZunkoStoreAppDataOLD
        {
            imageURL = $"{PromoServer.Shared.Address}/tiles/{name}.webp",
            platformSpecificURL = new($"{SampleApp.Store}/{name}"),
        });
}
