namespace SketchQuest.App;

/// <summary>
/// Shows a category's scenery in the image on its object. The old scenery stays until the new is drawn, then fades.
/// </summary>
public sealed class CategoryBackdrop(Category wanted) : Component
{
    private const float FadeSeconds = 0.35f;

    private Image current = null!;
    private Image former = null!;

    private Sprite Wanted => Art.Sprite(Backdrops.ArtOf(wanted));

    public void Show(Category category) => wanted = category;

    protected override void OnCreate()
    {
        current = Object.Get<Image>();
        former = Object.AddUI("Former backdrop").Add(new Image { Enabled = false });
    }

    protected override void OnFirstFrame() => StartRoutine(Follow());

    // One change at a time: a backdrop is large, and a child may race through every tab.
    private IEnumerator Follow()
    {
        while (true)
        {
            var shown = wanted;
            var next = Wanted;
            if (next != current.Sprite) yield return FadeTo(next);
            yield return Wait.Until(() => wanted != shown);
        }
    }

    private IEnumerator FadeTo(Sprite next)
    {
        next.Texture.Prepare();
        while (!next.Texture.IsReady) yield return null;

        (former.Sprite, former.Color, current.Sprite) = (current.Sprite, current.Color, next);
        former.Enabled = true;
        yield return former.TweenAlpha(0, FadeSeconds);
        former.Enabled = false;
        former.Texture?.Dispose();
    }
}
