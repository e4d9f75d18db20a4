/*
 * Checks what the app hands to the device: links to open and pictures for the gallery. The bare
 * app records opened links and saved files, so nothing leaves the test. Saving answers at once but
 * reports its outcome in a later frame, which is why the tests step frames after it.
 */
namespace SketchQuest.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("https://example.test/details?id=a.b", true)]
    [InlineData("mailto:help@example.test?subject=A%20B&body=1%2B1%0D%0A", true)]
    [InlineData("file:///bin/sh", false), InlineData("/bin/sh", false), InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false), InlineData("", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opens)
    {
        Assert.Equal(opens, Links.Open(link));
        // The link must be passed on exactly as written, with its percent escapes untouched.
        Assert.Equal(opens ? [link] : [], app.Links.Opened);
    }

    [Fact]
    public void The_gallery_keeps_every_picture_of_a_name_inside_the_album()
    {
        var picture = new PixelTexture(1, 2, [Color.White, Color.Black]);
        // All three names come down to Image.png, once the missing ending is added and the folder
        // part dropped, so the later two are numbered.
        foreach (var name in (string[])["Image.png", "Image", "../Image.png"])
        {
            Assert.True(PhotoGallery.Save(picture, "/some/path/Sketch Quest", name));
            app.Frames();
        }

        // Of the path given as album, the last segment alone names the folder.
        var album = Path.Combine(app.DataFolder, "Pictures", "Sketch Quest");
        var names = app.Albums.Saved.Select(path => Path.GetRelativePath(album, path));
        Assert.Equal(["Image.png", "Image (2).png", "Image (3).png"], names);
        Assert.Equal(picture.GetPixels(), Png.Decode(File.ReadAllBytes(app.Albums.Saved[0]))!.GetPixels());
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_gallery_answers_at_once_and_calls_back_later(bool canWrite)
    {
        // A plain file where the folder belongs makes it impossible to create the album.
        if (!canWrite) File.WriteAllText(Path.Combine(app.DataFolder, "Pictures"), "a file in the folder's place");
        bool? saved = null;

        Assert.Equal(canWrite, PhotoGallery.Save(Texture.White, "Album", "Image", (success, _) => saved = success));
        // The callback must not run inside Save, so nothing has been reported until a frame
        // passes.
        Assert.Null(saved);
        app.Frames();
        Assert.Equal(canWrite, saved);
    }
}
