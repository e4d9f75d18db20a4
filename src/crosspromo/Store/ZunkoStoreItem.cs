/*
 * Fills in one tile of the store page: its picture, the link its button opens and its badges.
 * SetTags switches the "new" badge by itself and sends the other four through ShowOnly, which sets
 * them all on every call, so no earlier badge stays lit.
 */
namespace KidsAppPlugin.Modules.ZunkoStore.NEW;

/// <summary>A tile of the store page. Besides the "new" badge it wears at most one other.</summary>
public sealed class ZunkoStoreItem : Component
{
    public required Image image;
    public required Button button;
    public required SceneObject popularGameImage;
    public required SceneObject trendingImageObject;
    public required SceneObject favouriteImageObject;
    public required SceneObject youtubeImageObject;
    public required SceneObject newGameImageObject;

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    public void SetAppLink(string appLink)
    {
        // Without this, a second call would keep the earlier listener and one click would open
        // both links.
        button.ForgetListeners();
        button.Clicked += () => Links.OpenWebPage(appLink);
    }

    /// <summary>Shows the badges that are named anywhere in a text, even inside a longer word.</summary>
    public void SetTags(string tags)
    {
        // The match is case-sensitive: "new" counts, "New" does not.
        ToggleNewGameImage(tags.Contains("new"));
        // The order of these tests is the priority, so "trending popular" shows only the popular
        // badge.
        if (tags.Contains("popular")) TogglePopularImage();
        else if (tags.Contains("trending")) ToggleTrendingImage();
        else if (tags.Contains("favourite")) ToggleFavouriteImage();
        else if (tags.Contains("youtube")) ToggleYoutubeImage();
        else ToggleAllImagesOff();
    }

    public void ToggleNewGameImage(bool value) => newGameImageObject.SetActive(value);

    public void TogglePopularImage() => ShowOnly(popularGameImage);

    public void ToggleTrendingImage() => ShowOnly(trendingImageObject);

    public void ToggleFavouriteImage() => ShowOnly(favouriteImageObject);

    public void ToggleYoutubeImage() => ShowOnly(youtubeImageObject);

    public void ToggleAllImagesOff() => ShowOnly(null);

    private void ShowOnly(SceneObject? chosen)
    {
        SceneObject[] badges = [popularGameImage, trendingImageObject, favouriteImageObject, youtubeImageObject];
        // A null choice equals none of the badges, so all four go off.
        foreach (var badge in badges) badge.SetActive(badge == chosen);
    }
}
