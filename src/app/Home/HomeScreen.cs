using SketchQuest.Utils;

namespace SketchQuest.App;

/// <summary>
/// The front screen. The strip along the bottom, and the edges below the two corner buttons, are kept free for cross-promotion.
/// </summary>
public static class HomeScreen
{
    private const float PlaySize = 330;
    private const float BreathSeconds = 0.8f;
    private const float RaysTurnSeconds = 24;

    private static readonly Vector2 playPlace = new(0, -165);

    public static void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        root.Add(Backdrops.Meadow());
        AddRays(root);
        var friends = root.Add(HomeFriends.Template());
        root.Add(Snowfall.Template());

        var canvas = root.Add(Hud.Canvas());
        AddTitle(canvas);
        AddSnowSwitch(canvas);
        var play = AddPlayButton(canvas);
        var settings = canvas.Add(Buttons.Round("settings", Anchor.TopRight, new(-Buttons.CornerInset))).Silent();
        HomePromotion.AddTo(canvas);

        var home = root.Add(new HomeSceneHandler { settingButton = settings.Object });
        play.Clicked += home.OnPlayButtonClick;
        settings.Clicked += home.OnSettingsButtonClick;
        home._onPlayButtonClick += () => friends.FindAllBelow<Character>().ForEach(friend => friend.Cheer());
    }

    // In the world and not on the canvas, so that they shine behind the characters.
    private static void AddRays(SceneObject root) => root.AddSprite("Rays", Art.Sprite("fx/rays", size: 7))
        .At(playPlace * 2 * Camera.StandardSize / Screen.Height)
        .Transform.TweenTurn(new(0, 0, -360), RaysTurnSeconds).Eased(Ease.Linear).Looping();

    private static void AddTitle(SceneObject canvas)
    {
        var title = canvas.AddPicture("Title", Art.Sprite("title", size: 10), Anchor.Center, new(0, 265)).Object;
        title.Add(new FloatingEffectUI { amplitude = 9, speed = 1.4f });
    }

    private static Button AddPlayButton(SceneObject canvas)
    {
        // The holder breathes, so that the button's own scale is free for its squash.
        var holder = canvas.AddUI("Play", Anchor.Center, playPlace);
        holder.Transform.TweenScale(1.07f, BreathSeconds).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        return holder.Add(Buttons.Round("play", size: PlaySize)).Silent();
    }

    private static void AddSnowSwitch(SceneObject canvas) => canvas.Add(new ChristmasSnowHandler
    {
        snowButton = canvas.Add(
            Buttons.Round("snow_off", Anchor.TopLeft, new(Buttons.CornerInset, -Buttons.CornerInset), name: "Snow button")),
        snowEnabledSprite = Buttons.Face("snow_on"),
        snowDisabledSprite = Buttons.Face("snow_off"),
    });
}
