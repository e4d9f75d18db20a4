namespace SketchQuest.App;

/// <summary>Packs its children, each some blocks wide and high, into two rows: each takes the first gap that holds it.</summary>
internal sealed class TileWall : UIComponent
{
    private const int Rows = 2;
    private const float Pitch = 400;
    private const float Gap = 24;
    private const float Margin = 60;

    private int arrangedCount;

    /// <summary>The size in pixels of a tile of so many blocks.</summary>
    public static Vector2 SizeOf(Vector2 blocks) => blocks * Pitch - new Vector2(Gap);

    protected override void OnLateFrame()
    {
        if (Transform.Children.Count != arrangedCount) Arrange();
    }

    private static Rect FirstGap(List<Rect> taken, Vector2 blocks)
    {
        for (var cell = 0; ; cell++)
        {
            var place = new Rect(cell / Rows, cell % Rows, blocks.X, Math.Min(blocks.Y, Rows));

            // Shrunk, so that neighbours that only touch do not count.
            if (place.Top <= Rows && !taken.Exists(place.Grow(-0.25f).Overlaps)) return place;
        }
    }

    private void Arrange()
    {
        List<Rect> taken = [];
        foreach (var tile in Transform.Children.Select(child => child.Object.UIRect))
        {
            var place = FirstGap(taken, Vector2.Round((tile.Size + new Vector2(Gap)) / Pitch));
            taken.Add(place);
            tile.Anchor = Anchor.TopLeft;
            tile.AnchoredPosition = new(Margin + place.Center.X * Pitch, -place.Center.Y * Pitch);
        }

        arrangedCount = taken.Count;
        var columns = taken.Select(place => place.Right).DefaultIfEmpty().Max();
        UIRect.Size = new(columns * Pitch + 2 * Margin, Rows * Pitch);
    }
}
