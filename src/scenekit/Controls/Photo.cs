using SketchQuest.GameUtils;

namespace SketchQuest.SceneKit;

/// <summary>Lets the child take a photo of what they made: <c>root.Add(Photo.Booth())</c>.</summary>
public static class Photo
{
    private const float PrintHeight = 560;
    private const float PrintMargin = 44;
    private const float PrintTilt = -3;
    private const float ButtonSpacing = 210;
    private const float FlashSeconds = 0.5f;

    // A photo is as sharp as the window shows the scene, and one from a small window is still worth keeping.
    private const int LeastPhotoHeight = 720;

    /// <summary>
    /// A camera button at the bottom right of the middle 4:3, which every shape of screen shows. The photo shows the main
    /// camera's view without the interface.
    /// </summary>
    public static ObjectTemplate<PhotoTemplateWrapper> Booth() => ObjectTemplate.Of("Photo booth", self =>
    {
        var height = Math.Max(LeastPhotoHeight, (int)Screen.Viewport.Height);
        var film = self.Add(new ScreenShotManager { _ssTexture = new(height, height), _resizeTextureToAspectRatio = true });
        var lens = self.AddChild("Lens").Add(new Camera { IsMain = false, Enabled = false }).Object.Add(new Lens { Film = film });
        var booth = self.Add(new PhotoTemplateWrapper { _photoTemplate = Frame(film) });
        var corner = new Vector2(-Buttons.CornerInset - Playfield.MiddleInset, Buttons.CornerInset);
        var button = self.Add(Hud.Canvas()).Add(Buttons.Round("camera", Anchor.BottomRight, corner));

        // One press does it all: a small child would not look for a second button.
        button.Silent().Clicked += booth.EnablePhoto;
        button.Clicked += booth.SnapPhoto;
        booth.OnPhotoClick += lens.Take;
        return booth;
    });

    private static ObjectTemplate Frame(ScreenShotManager film) => new("Photo frame", self =>
    {
        var canvas = self.Add(Hud.Canvas(order: Hud.TopOrder + 1));
        canvas.Add(Panels.Shade());
        var size = new Vector2(Screen.Aspect, 1) * PrintHeight;
        var print = canvas.Add(Panels.Tile("Print", size + new Vector2(2 * PrintMargin), position: new(0, 50))).Turned(PrintTilt);
        var picture = print.AddUI("Photo", Anchor.Center, size: size).Add(new Image());
        var frame = self.Add(new GetScreenshot { _targetSpriteRendererOrImage = picture.Object });

        var save = canvas.Add(Buttons.Round("save", Anchor.Bottom, new(ButtonSpacing / 2, Buttons.CornerInset)));
        var close = canvas.Add(Buttons.Round("close", Anchor.Bottom, new(-ButtonSpacing / 2, Buttons.CornerInset)));
        var flash = canvas.AddUI("Flash").Add(new Image { TakesHits = false });

        // Until this photo is written, saving would export the one before.
        save.Interactable = false;
        save.Clicked += frame.SaveNative;
        close.Clicked += frame.DisableTemplate;
        film.onScreenShotTakeComplete = () =>
        {
            frame.LoadScreenShot();
            save.Interactable = true;
        };
        frame.SnapActions += () =>
        {
            frame.ReadyForPhoto();
            frame.TakeScreenShot();
            Sounds.Shutter.Play();
            flash.TweenAlpha(0, FlashSeconds);
            print.Transform.Squash();
        };
    });

    /// <summary>The camera that a photo is taken through: the main camera's view, without the interface.</summary>
    private sealed class Lens : Component
    {
        public required ScreenShotManager Film { get; init; }

        public void Take() => Take(Film._ssTexture);

        /// <summary>
        /// Takes a photo a pixel across, which readies the driver for drawing the scene into a photo while the scene is built,
        /// rather than in the frame of the child's press.
        /// </summary>
        protected override void OnFirstFrame()
        {
            using var pixel = new RenderTexture(1, 1);
            Take(pixel);
        }

        private void Take(RenderTexture film)
        {
            var camera = Object.Get<Camera>();
            camera.CopyFrom(Camera.Main);
            (camera.CullingMask, camera.Target) = (camera.CullingMask.Without(Layer.UI), film);
            camera.Render();
        }
    }
}
