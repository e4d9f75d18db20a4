/*
 * Plays one picture from its first part to its last, then checks what the app has stored. Play
 * paints through the extensions in Painting, which wait for each part to open and to count as
 * done. The preferences, part files and thumbnail are read only once the next character can be
 * reached.
 */
using SketchQuest.App;
using SketchQuest.Engines;

namespace SketchQuest.Autoplay;

/// <summary>Paints a picture with a new crayon for each part, thinks of leaving half-way, and checks what was stored.</summary>
public sealed class PicturePlayer(string id) : Player(EntryKind.Picture, id)
{
    private static readonly string[] crayons = ["Green", "Yellow", "RedGradient", "Blue", "Pink", "BlueGradient", "Orange", "Purple"];

    public override string Sheet => Pictures.CategoryOf(Id).Folder;

    public override void Open(AppDriver app) => app.OpenPicture(Id);

    public override void Play(AppDriver app)
    {
        var steps = app.Steps.m_states;
        for (var step = 0; step < steps.Count; step++)
        {
            app.WaitForPart();
            // The first part keeps the crayon already chosen. Step 1 takes Green, and so does step
            // 9, as (9 - 1) % 8 is 0.
            if (step > 0) app.Tap(crayons[(step - 1) % crayons.Length]);
            if (step == steps.Count / 2) ThinkOfLeaving(app);
            app.PaintPart();
        }

        app.WaitUntil(() => app.CanReach(app.Find("Next character button")), what: "the way to the next character");
        app.Expect(Preferences.GetInt(Id) == 1 && Preferences.GetInt($"{Id}Resume") == steps.Count, "both keys to say finished");
        app.Expect(steps.All(state => IsPainted(new ArtworkFile(Id, state.stateName).Read())), "paint in every part's file");
        var thumbnail = new ArtworkFile(PaintableScreenshot.ThumbnailFolder, Id).Read();
        app.Expect(thumbnail is { Width: 512, Height: 512 } && IsPainted(thumbnail), "a thumbnail of 512 by 512");
        app.Expect(!TouchesEdge(thumbnail!), "the whole character to fit its thumbnail");
        app.Wait(seconds: 1.5f);
    }

    private static void ThinkOfLeaving(AppDriver app)
    {
        app.Shot("middle");
        app.Tap("Back button");
        app.Wait(seconds: 1.2f);
        app.Tap("Stay button");
    }

    private static bool IsPainted(PixelTexture? picture) => picture is not null && picture.Pixels.ContainsAnyExcept(default(Color32));

    /// <summary>
    /// One index walks all four edges, so the picture must be square, which Play checks first. The
    /// four alphas are summed: 32 each make 128, just over the limit of 127.
    /// </summary>
    private static bool TouchesEdge(PixelTexture picture) => Enumerable.Range(0, picture.Width).Any(i =>
        picture[i, 0].A + picture[0, i].A + picture[i, picture.Height - 1].A + picture[picture.Width - 1, i].A > byte.MaxValue / 2);
}
