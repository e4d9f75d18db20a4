/*
 * Runs small scenes in a test app and checks what the scene kit shows or plays: sprites, crowds,
 * backdrops, cut-up characters, sound loops and buttons. Most tests build a bare app, act on it,
 * let time pass with Wait or Frames, and then read pixels or component state. The ending test
 * instead opens a real game through its player and plays a round. Each app is disposed at the end
 * of its test, since Stage, Camera.Main and Screen are reached statically.
 */
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class SceneKitTests
{
    [Theory]
    [InlineData("buttons/back"), InlineData("props/balloon")]
    public void Art_has_the_size_asked_for_and_is_shared(string name)
    {
        using var app = TestApp.Bare();

        Assert.Equal(3, Art.Sprite(name, size: 3).Size.Y, precision: 3);
        // Asking twice with the same name and size must give one object, so a caller that changed
        // a sprite would change it for the others too.
        Assert.Same(Art.Sprite(name, size: 3), Art.Sprite(name, size: 3));
    }

    /// <summary>
    /// The dinosaur left of the middle, at -3, is turned to face right; at 3 it already looks
    /// inwards. Letters and numerals stay unmirrored on both sides, as a mirrored one would read
    /// wrongly.
    /// </summary>
    [Theory]
    [InlineData("dino_rex", -3, true), InlineData("dino_rex", 3, false), InlineData("alpha_w", -3, false)]
    [InlineData("alpha_e", 3, false), InlineData("num_4", 3, false), InlineData("num_4", -3, false)]
    public void A_friend_of_a_crowd_looks_towards_the_middle_unless_it_is_a_letter_or_numeral(string id, float x, bool mirrored)
    {
        using var app = TestApp.Bare();
        Crowd.Of(Stage.Root, [id], [new Vector2(x, 0)], size: 2);

        Assert.Equal(mirrored, Stage.FindAll<Character>().Single().FacesRight);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        Assert.Contains("nothing.svg", Assert.Throws<FileNotFoundException>(() => Art.Sprite("Maze/nothing")).Message);
        Assert.Contains("nothing.score", Assert.Throws<FileNotFoundException>(() => Sounds.Load("Maze/nothing")).Message);
    }

    [Fact]
    public void A_backdrop_fills_the_view_of_a_camera_that_has_moved_and_zoomed_out()
    {
        using var app = TestApp.Bare(root => root.Add(Backdrops.Sky()));
        // The camera changes after the backdrop was added, so a backdrop sized or placed only once
        // would leave a corner uncovered.
        Camera.Main.Size = 30;
        Camera.Main.Object.At(100, -40, -10);

        Assert.All([new Vector2(2), Screen.Size - new Vector2(2)], corner => Assert.True(app.ColorAt(corner).B > 128));
    }

    [Theory]
    [InlineData("memory_cards", true), InlineData("scratch_card", true), InlineData("jump_race", false)]
    public void A_finished_piece_of_work_shows_whole_above_the_ending_while_a_race_keeps_its_view(string id, bool stepsBack)
    {
        var player = (GamePlayer)Player.FindAll(typeof(GamePlayer).Assembly).Single(entry => entry.Id == id);
        using var app = new AppDriver(new RunOptions());
        player.Open(app);
        player.PlayRound(app);
        // Taken before the ending shows, so that the old view's edges can be followed on the
        // screen if the camera steps back.
        var (camera, view) = (Camera.Main, Camera.Main.View);

        app.WaitUntil(() => app.IsShowing("Again button"), within: 15);
        app.Wait(seconds: 1);

        var card = app.Find("Leave button").Transform.Parent!.Object.UIRect.ScreenRect;
        // Screen y grows upwards: a camera that stepped back has the old lower edge at or above
        // the card's top, while the old upper edge stays at the top of the screen in either case.
        var (bottom, top) = (camera.WorldToScreen(new Vector2(view.Center.X, view.Min.Y)), camera.WorldToScreen(view.Max));
        Assert.Equal(stepsBack, bottom.Y >= card.Max.Y);
        Assert.Equal(Screen.Height, top.Y, tolerance: 1);
    }

    [Fact]
    public void A_character_cut_into_moving_parts_looks_like_the_whole_until_they_move()
    {
        using var app = TestApp.Bare(root => root.Add(Cast.Character("vehicles_car", size: 9)));
        var car = app.Find<Character>();
        (car.Bobs, car.IsAsleep, car.FacesRight) = (false, true, true);
        var whole = app.Screenshot().GetPixels();

        car.PlayFinal();
        // Measured before any time passes, so only the seams of the cut parts can differ; up to
        // 0.2% of the pixels may.
        var atRest = ShareChanged();
        app.Wait(seconds: 1.1f);
        var moving = ShareChanged();
        app.Wait(seconds: 2);

        Assert.InRange(atRest, 0, 0.002f);
        Assert.InRange(moving, 0.01f, 1);
        Assert.Equal(0, ShareChanged());

        // Counts a pixel only when its green differs by more than 64 of 255, which ignores faint
        // differences along edges.
        float ShareChanged() =>
            app.Screenshot().GetPixels().Where((pixel, i) => Math.Abs(pixel.G - whole[i].G) > 64).Count() / (float)whole.Length;
    }

    [Fact]
    public void A_sound_loop_falls_silent_when_sounds_are_switched_off()
    {
        using var app = TestApp.Bare(root => root.Add(new SoundLoop(Sounds.Motor) { IsOn = true }));
        app.Wait(seconds: 1);
        Assert.True(app.Find<AudioSource>().IsPlaying);

        // IsOn stays true, so the running loop has to notice the changed preference by itself.
        PlayerPrefsHandler.SetPrefValue(PrefsAttribute.SoundsStatus, 0);
        app.Wait(seconds: 0.5f);

        Assert.False(app.Find<AudioSource>().IsPlaying);
    }

    [Fact]
    public void A_button_squashes_when_pressed_and_is_itself_again_after_a_flurry_of_taps()
    {
        using var app = TestApp.Bare(root => root.Add(Hud.Canvas()).Add(Buttons.Round("play")));
        var button = app.Find("Play button");

        app.Press(app.PlaceOf(button));
        app.Frames(3);
        Assert.True(button.Transform.LocalScale.Y < 0.97f);
        app.Release();
        // Each tap interrupts the squash of the one before; a button that took its current scale
        // as its resting scale would end up smaller than one.
        for (var tap = 0; tap < 5; tap++) app.Tap(button);
        app.Wait(seconds: 1);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }
}
