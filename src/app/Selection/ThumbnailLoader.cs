namespace SketchQuest.App;

/// <summary>
/// Keeps pictures in the images that are near its rectangle, and in no others. They are read or drawn off the main thread,
/// those nearest the middle first, so that a long list opens at once and scrolls without a hitch.
/// </summary>
public sealed class ThumbnailLoader : UIComponent
{
    private const int LoadsAtOnce = 4;
    private const float FadeSeconds = 0.12f;

    // Distances from the middle, in widths of the rectangle. The gap keeps a picture at the limit from coming and going.
    private const float LoadWithin = 0.85f;
    private const float DropBeyond = 1.2f;

    private readonly List<Slot> slots = [];
    private int loads;

    /// <summary>Takes charge of an image, which stays invisible while it has no picture.</summary>
    /// <param name="image">Where the picture goes.</param>
    /// <param name="builtIn">The picture to show unless one is stored.</param>
    /// <param name="readStored">Gives the stored picture or null. It runs on a worker thread.</param>
    public void Add(Image image, Sprite? builtIn, Func<Sprite?>? readStored = null)
    {
        image.Enabled = false;
        slots.Add(new Slot(image, builtIn, readStored));
    }

    protected override void OnLateFrame()
    {
        var view = UIRect.WorldBounds.Rect;
        for (var free = LoadsAtOnce - loads; free > 0 && Survey(view) is { } wanted; free--) StartRoutine(Fill(wanted));
    }

    /// <summary>Empties the slots that are far away, and returns the nearest one that waits for its picture.</summary>
    private Slot? Survey(Rect view)
    {
        Slot? nearest = null;
        var least = LoadWithin;
        foreach (var slot in slots)
        {
            var distance = Math.Abs(slot.Image.Transform.Position.X - view.Center.X) / view.Width;
            if (slot.Image.Enabled && distance > DropBeyond) Empty(slot);
            if (!slot.IsTaken && distance < least) (nearest, least) = (slot, distance);
        }

        return nearest;
    }

    private IEnumerator Fill(Slot slot)
    {
        slot.IsTaken = true;
        loads++;

        var reading = slot.ReadStored is { } read ? Jobs.Run(read) : null;
        if (reading is not null) yield return Wait.For(reading);
        if ((reading?.Result ?? slot.BuiltIn) is { } sprite)
        {
            sprite.Texture.Prepare();
            while (!sprite.Texture.IsReady) yield return null;
            (slot.Image.Sprite, slot.Image.Alpha, slot.Image.Enabled) = (sprite, 0, true);
            slot.Image.TweenAlpha(1, FadeSeconds);
        }

        loads--;
    }

    private static void Empty(Slot slot)
    {
        slot.Image.Texture?.Dispose();
        (slot.Image.Sprite, slot.Image.Enabled, slot.IsTaken) = (null, false, false);
    }

    private sealed record Slot(Image Image, Sprite? BuiltIn, Func<Sprite?>? ReadStored)
    {
        /// <summary>Whether its picture is there or on its way.</summary>
        public bool IsTaken { get; set; }
    }
}
