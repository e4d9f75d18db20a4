/// <summary>Clears a sticker book.</summary>
public sealed class DestroyAllObjects : Component
{
    /// <summary>
    /// EditWithSlider and others can put objects on the stage, so this tag alone decides which ones
    /// are cleared.
    /// </summary>
    public const string StickerTag = "Sticker";

    private const float ShrinkSeconds = 0.2f;

    public void DeleteStickers()
    {
        foreach (var sticker in Stage.Objects().Where(candidate => candidate.Tag == StickerTag))
        {
            // Destroy waits for the end of the shrinking, so a sticker remains on the stage for
            // 0.2 seconds.
            sticker.Transform.TweenScale(0, ShrinkSeconds).Then(sticker.Destroy);
        }
    }
}
