/*
 * Builds the drawing scene in one pass and wires it together. Compose makes the easel before the
 * tray, which asks it for gradient colours, then hands the controls to one LoadSingleGame and only
 * afterwards connects the buttons to that screen's methods. The helpers return just the objects
 * the screen needs later. Both the dustbin and the redo button open the same question, and only
 * its yes starts the picture again.
 */
using SketchQuest.Shell;
using static SketchQuest.App.LoadSingleGame;

namespace SketchQuest.App;

/// <summary>The scene in which a character is painted.</summary>
public static class DrawingScreen
{
    /// <summary>
    /// Half the camera's height in world units until the first step moves it, so 13.2 units show
    /// from top to bottom.
    /// </summary>
    private const float PreviewZoom = 6.6f;
    private const float AnswerSize = 220;
    private const float PhotoShare = 0.55f;
    private const float PhotoBorder = 26;

    private static readonly Vector2 cardSize = new(1140, 640);

    public static void Compose(SceneObject root)
    {
        var id = AllInOnHomeScene.SelectionSceneName;
        root.AddCamera(Palette.Sky).Size = PreviewZoom;
        if (Pictures.Ids.Contains(id)) root.Add(Backdrops.Of(Pictures.CategoryOf(id)));
        var easel = root.Add(Easel.Template());
        var stage = root.AddChild("Drawing screen");
        var canvas = root.Add(Hud.Canvas());

        var (palette, crayons) = CrayonTray.AddTo(canvas, easel);
        var back = canvas.Add(Buttons.Back());
        var prev = canvas.Add(Buttons.Round("undo", Anchor.TopLeft, new(-AboveScreen, -Screen.Height / 2), name: "Previous button"));
        var next = canvas.Add(Buttons.Round("redo", Anchor.TopLeft, new(-AboveScreen, -Screen.Height / 2), name: "Next button"));
        var dustbin = canvas.Add(Buttons.Round("dustbin", Anchor.BottomLeft, new(Corner, -AboveScreen)));
        // Silent because its click plays the shutter sound, wired below.
        var camera = canvas.Add(Buttons.Round("camera", Anchor.TopRight, new(AboveScreen, -Corner))).Silent();
        var onward = canvas.Add(Buttons.Round("next", Anchor.BottomRight, new(-Corner, -AboveScreen), 190, "Next character button"));
        var (popup, replay, redo) = AddFinishedPopUp(canvas, id);
        var (toast, photo) = AddToast(canvas);
        // Both stay hidden through the preview; HandleNextPrevButtons shows them as the step
        // requires once StartColoring runs.
        prev.Object.Hidden();
        next.Object.Hidden();

        var screen = stage.Add(new LoadSingleGame
        {
            brushController = easel.BrushController,
            colorPalette = palette,
            colorToggleGroup = crayons,
            colors = [.. CrayonTray.Colors.Select(plain => plain.Color)],
            backButton = back.Object,
            prev = prev,
            next = next,
            dustbin = dustbin.UIRect,
            camera = camera.UIRect,
            nextColoringObject = onward.UIRect,
            popup = popup,
            toast = toast,
            displayImage = photo,
            confetties = [root.Add(Confetti.Shower())],
            allObjects = Pictures.Ids,
        });
        var askToStartAgain = AddDustbinQuestion(canvas, stage.Add<DemoUI>().DeleteAllPNG);
        // The hand gets the method, not a finished path, so each call reads the gaps left at that
        // moment.
        root.Add(Hand.Traces(root.AddChild("Coach").Add(new PaintingCoach(screen, easel)).WayThroughGaps));

        back.Clicked += screen.exitpopShow;
        prev.Clicked += screen.PrevClick;
        next.Clicked += screen.NextClick;
        onward.Clicked += screen.DirectNextColoring;
        replay.Clicked += screen.PlayAnimation;
        camera.Clicked += screen.TakePicture;
        camera.Clicked += () => Sounds.Shutter.Play();
        dustbin.Clicked += askToStartAgain;
        redo.Clicked += askToStartAgain;
    }

    private static (UIRect Panel, Button Replay, Button Redo) AddFinishedPopUp(SceneObject canvas, string id)
    {
        const int Side = PaintableScreenshot.ThumbnailSize;
        var card = canvas.Add(Panels.Card(cardSize, position: new(0, Screen.Height), name: "Finished picture"));
        // Read once while composing: a picture finished during this visit gets no painting on this
        // card.
        if (Preferences.GetInt(id) != 0 && Pictures.Ids.Contains(id))
        {
            // Load gives null for a missing or damaged thumbnail; the character's own sprite then
            // fills the same 512 pixel square.
            var painting = PaintableScreenshot.Load(PaintableScreenshot.ThumbnailFolder, id, Side, Side);
            card.AddPicture("Painting", painting ?? Cast.Sprite(id, Side / Sprite.DefaultPixelsPerUnit));
        }

        return (card.UIRect, AddAnswer(card, "play", side: 1, "Replay button"), AddAnswer(card, "again", side: -1, "Paint again button"));
    }

    private static Action AddDustbinQuestion(SceneObject canvas, Action startAgain)
    {
        var shade = canvas.Add(Panels.Shade()).Hidden();
        var card = shade.Add(Panels.Card(cardSize, name: "Dustbin question"));
        card.AddPicture("Dustbin", Buttons.Face("dustbin", size: 400));
        AddAnswer(card, "no", side: -1, "No button").Clicked += Close;
        // Close runs first, so the card is hidden and the back handler released before the
        // painting is started again.
        AddAnswer(card, "yes", side: 1, "Yes button").Clicked += (Action)Close + startAgain;
        return () =>
        {
            shade.SetActive(true);
            card.Transform.Squash();
            // Back closes the question while it is open; Close must clear this registration, or
            // back would still be tied to a hidden card.
            SystemBackHandler.SetCurrentPopUp(SystemBackHandler.PopUps.ClassicPopUp, Close);
        };

        void Close()
        {
            shade.SetActive(false);
            SystemBackHandler.SetCurrentPopUp(SystemBackHandler.PopUps.None);
        }
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. A button spans 280 to 500 from the middle, inside the
    /// card's half width of 570 and clear of a 512 wide painting, which ends at 256.
    /// </summary>
    private static Button AddAnswer(SceneObject card, string picture, int side, string name) =>
        card.Add(Buttons.Round(picture, position: new(side * 390, 0), size: AnswerSize, name: name));

    private static (SceneObject Toast, Image Photo) AddToast(SceneObject canvas)
    {
        // The border is added twice and inset again below, so the photo keeps the screen's
        // proportions: on 1920 by 1080 the frame is 1108 by 646 and the photo 1056 by 594.
        var frame = canvas.Add(Panels.Tile("Toast", Screen.Size * PhotoShare + new Vector2(2 * PhotoBorder), Anchor.Center)).Turned(-4);
        var photo = frame.AddUI("Photo").Inset(PhotoBorder).Add(new Image());
        frame.AddPicture("Saved", Buttons.Face("yes"), Anchor.BottomRight);
        return (frame, photo);
    }
}
