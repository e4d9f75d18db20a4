/*
 * Plays the selection scene with a stored painting for every picture. Open writes the missing
 * thumbnails to the data folder before it enters the scene, and Play then relies on them when it
 * checks the last card.
 */
using SketchQuest.App;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

/// <summary>Goes through the whole carousel with every picture painted, then back by the tabs, and along the shelf.</summary>
public sealed class SelectionPlayer() : Player(EntryKind.Scene, "selection")
{
    public override void Open(AppDriver app)
    {
        // Each picture has a file of its own, so the parallel writes do not meet.
        Parallel.ForEach(Pictures.Ids, id => StorePainting(app, id));
        app.GoToSelection();
    }

    public override void Play(AppDriver app)
    {
        // The pointer has to be over the carousel before the wheel is turned.
        app.MoveTo(app.PlaceOf(app.Find(SelectionSceneTransition.CarouselName)));
        foreach (var _ in Pictures.Ids)
        {
            // One notch for each picture, with a short wait between them so that frames run.
            app.TurnWheel(-1);
            app.Wait(0.06f);
        }

        app.Wait(1);
        var last = app.Find(Pictures.Ids[^1]);
        app.Expect(app.CanReach(last) && PluginManager.Instance.CategoryType == CategorType.Christmas);
        app.Expect(last.FindChild("Thumbnail")!.Get<Image>().Texture is PixelTexture, "the child's own painting");
        app.Shot("christmas");

        app.ScrollToAndTap(app.Find(CategoryTab.Of(Category.Underwater).ButtonName));
        app.Wait(1.5f);
        app.Expect(app.CanReach(app.Find(Pictures.In(Category.Underwater)[0])));

        app.ScrollTo(app.Find<SelectionSceneHandler>().buttonDataList[^1].ButtonReference.Object);
    }

    private static void StorePainting(AppDriver app, string id)
    {
        const int Size = PaintableScreenshot.ThumbnailSize;
        var path = Path.Combine(app.DataFolder, PaintableScreenshot.ThumbnailFolder, $"{id}.png");
        if (File.Exists(path)) return;

        var painting = new VectorTexture(Size, Size, canvas =>
        {
            // Shrinks the picture's canvas units to the thumbnail's pixels, so the whole drawing
            // fits.
            canvas.Scale(Size / Picture.CanvasSize);
            canvas.DrawPicture(Pictures.Get(id));
        });
        SafeFile.Write(path, Png.Encode(painting));
    }
}
