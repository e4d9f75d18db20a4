namespace SketchQuest.Autoplay;

/// <summary>The move that the toys with a camera share.</summary>
internal static class PhotoTaking
{
    /// <summary>Takes a photo, saves it to the album and closes its frame.</summary>
    public static void TakePhoto(this AppDriver app)
    {
        app.Tap("Camera button");
        app.WaitUntil(() => app.Find("Save button").Get<Button>().Interactable, what: "the photo");
        app.Wait(seconds: 0.5f);
        app.Shot("photo");
        app.Tap("Save button");
        app.WaitUntil(() => app.FindAll<Label>().Exists(label => label.Text == "Saved Successfully!"), what: "the saving");
        app.Wait(seconds: 1);
        app.Tap(app.FindAll<Label>().First(label => label.Text == "OK"));
        app.Tap("Close button");
    }
}
