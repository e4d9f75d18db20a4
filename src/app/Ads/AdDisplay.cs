/*
 * Builds the objects that show banners, full-screen ads and the consent question, and reports
 * clicks and answers through the callbacks it is given. A banner gets a canvas of its own, which
 * is returned so that the caller can remove it. The full-screen ad and the consent form both go
 * through Cover, which puts them on a canvas above the touch block, locks the back key and
 * remembers the object for IsCovered.
 */
using static SketchQuest.App.PanelParts;

namespace SketchQuest.App;

/// <summary>The look of ads and of the consent form.</summary>
public sealed class AdDisplay : Component, IAdDisplay
{
    /// <summary>
    /// One below the scene transition, so that a transition hides the banner; covers go one above
    /// the touch block, so that they can still be pressed.
    /// </summary>
    private const int BannerOrder = ShellCanvas.TransitionOrder - 1;
    private const int CoverOrder = ShellCanvas.TouchBlockOrder + 1;
    private const float PictureMargin = 40;
    private const float FrameWidth = 6;

    private SceneObject? cover;

    public bool IsCovered => cover.Exists();

    public SceneObject ShowBanner(Texture picture, Vector2 size, BannerPosition position, Action onClick)
    {
        var canvas = Object.Add(ShellCanvas.Template("Banner canvas", BannerOrder)).Object;
        // The pivot below matches this edge, so the banner lies flush with it and inside the
        // screen.
        var edge = position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom;
        AddCreative(canvas.AddUI("Banner ad", edge, size: size, pivot: edge.Min), picture, onClick);
        return canvas;
    }

    public void ShowFullScreen(Texture picture, float secondsToWatch, Action onClick, Action onWatched, Action onClosed) =>
        Cover("Full-screen ad", self =>
        {
            self.AddUI("Backing").Add(new Image { Color = Palette.Ink });
            var room = Screen.Size - new Vector2(2 * PictureMargin);
            // The smaller ratio fits the whole picture into the room without distorting it: with
            // 1840 by 1000 free, a 1000 by 500 picture is scaled by min(1.84, 2) to 1840 by 920.
            var size = picture.Size * Math.Min(room.X / picture.Width, room.Y / picture.Height);
            AddCreative(self.AddUI("Ad picture", Anchor.Center, size: size), picture, onClick);

            var bar = self.AddUI("Progress", Anchor.BottomEdge, new(0, PictureMargin / 2), new(-2 * PictureMargin, 14));
            var close = self.Add(Buttons.Round("close", Anchor.TopRight, new(-Buttons.CornerInset), name: "Close ad button"));
            var view = self.Add(new FullScreenAdView(secondsToWatch, bar.Add(new Image { Color = Palette.Yellow })));
            view.Watched += onWatched;
            view.Closed += onClosed;
            close.Clicked += view.Close;
        });

    public void ShowConsentForm(Action<bool> onAnswer) => Cover("Consent form", self =>
    {
        self.Add(Panels.Shade());
        var card = self.Add(Panels.Card(new(1180, 760)));
        card.AddPicture("Shield", Buttons.Face("privacy", size: 170), Anchor.Top, new(0, -15));
        card.AddHeading(Localized("consent-title"), fromTop: 165);
        card.Add(Panels.Label(Localized("consent-question"), new(980, 280), position: new(0, -10), size: 46));

        // Neither answer is made more tempting than the other.
        AddAnswer("Refuse button", "consent-refuse", allows: false, x: -245);
        AddAnswer("Allow button", "consent-allow", allows: true, x: 245);
        // Comes after both answers are added, so that their labels are there to get the font too.
        self.UseLocalFont();

        void AddAnswer(string name, string key, bool allows, float x) =>
            card.Add(Panels.Pill(name, Localized(key), Palette.Blue, Anchor.Bottom, new(x, 140), width: 450)).Clicked += () =>
            {
                // The form goes first, so that its back-key lock is released before the answer's
                // handler runs, which may put up another cover.
                self.DestroyNow();
                onAnswer(allows);
            };
    });

    private static void AddCreative(SceneObject place, Texture picture, Action onClick)
    {
        // The frame keeps a banner from passing for a part of the scene.
        place.Add(new Image { Color = Palette.Ink });
        place.AddUI("Picture").Inset(FrameWidth).Add(new Image(new Sprite(picture)));
        place.Add<Button>().Clicked += onClick;

        var mark = place.AddUI("Ad mark", Anchor.TopLeft, size: new(120, 40), pivot: Vector2.UnitY);
        mark.Add(new Image { Color = Palette.Ink.WithAlpha(0.7f) });
        mark.Add(Panels.Label(Localized("ad"), new(108, 36), size: 28)).Color = Color.White;
        mark.UseLocalFont();
    }

    private void Cover(string name, Action<SceneObject> compose) => cover = Object.Add(new ObjectTemplate(name, self =>
    {
        self.Add(new Canvas { Mode = CanvasMode.Overlay, SortingLayer = SortingLayer.Overlay, Order = CoverOrder });
        self.Add<BackKeyLock>();
        compose(self);
    }));
}
