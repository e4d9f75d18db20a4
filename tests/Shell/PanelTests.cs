/*
 * Drives the shell's panels the way a user does, through taps and the back key, and reads what
 * shows, which links open, what plays and which events are logged. Launch comes first in each test
 * and sets up the App and Hub used afterwards; a second Launch acts as a restart that keeps saved
 * preferences. Panels take time to arrive and leave, so tests wait for touch to be free where the
 * next step depends on it.
 */
using SketchQuest.Shell;
using SketchQuest.Workbench.Tools;

namespace SketchQuest.Tests;

public sealed class PanelTests : ShellTest
{
    /// <summary>
    /// Both ends count as adult: 18 and 100 open the gate, 17 and 101 do not.
    /// </summary>
    [Theory]
    [InlineData(17, false), InlineData(18, true), InlineData(100, true), InlineData(101, false)]
    public void The_gate_opens_only_for_an_adult(int age, bool opens)
    {
        Launch();
        Hub.ShowParentalGate(Hub.ShowSettings);
        App.Tap("Key 7");
        // The erased 7 must leave nothing behind, or the age typed next would be read with an
        // extra digit.
        App.Tap("Erase button");

        App.AnswerGate(age);
        App.Wait(seconds: 3);

        Assert.Equal((opens, !opens), (App.IsShowing("Settings panel"), App.IsShowing("Parental gate panel")));
        Assert.True(App.IsTouchFree);
    }

    [Fact]
    public void A_panel_that_opens_while_another_is_leaving_keeps_its_shade()
    {
        Launch();
        Hub.ShowApplicationQuitPopup();
        App.Tap("Stay button");
        // Short enough that the quit pop-up is still on its way out when the settings open; the
        // end of its leaving must not take away the shade they now need.
        App.Wait(seconds: 0.2f);

        Hub.ShowSettings();
        App.Wait(seconds: 0.4f);

        Assert.True(App.IsShowing("Shade"));
        Assert.False(App.IsTouchFree);
    }

    [Fact]
    public void Back_goes_to_the_pop_up_first_and_at_home_asks_whether_to_quit()
    {
        Launch();
        List<string> heard = [];
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.Home, () => heard.Add("scene"));
        Hub.ShowPopUpWithDoubleButton("", "", "Yes", () => heard.Add("yes"), "No", () => heard.Add("no"));

        // The pop-up is still arriving, so this press must be swallowed, reaching neither its
        // buttons nor the scene.
        App.PressBack();
        Assert.Empty(heard);
        for (var press = 0; press < 2; press++)
        {
            App.WaitForTouch();
            App.PressBack();
        }

        // Back counts as the pop-up's second button, and only the next press reaches the scene,
        // where Home also brings up the quit question.
        Assert.Equal(["no", "scene"], heard);
        App.Tap("Quit button");
        Assert.True(ThisApp.WantsToQuit);
    }

    [Theory]
    [InlineData(3, false), InlineData(4, true)]
    public void Four_stars_or_more_go_to_the_store_and_end_the_offers(int stars, bool rated)
    {
        Launch(TestPanel.SampleSettings);
        Hub.ShowRateUsDialog();
        App.Wait(seconds: 2);
        App.Tap($"Star {stars}");
        App.Tap("Rate button");
        App.WaitForTouch();
        Assert.Equal(rated ? [$"https://store.example/store/apps/details?id={ThisApp.PackageId}"] : [], App.Links.Opened);

        // Asks again: after a visit to the store the panel must stay away, after three stars it
        // may return.
        Hub.ShowRateUsDialog();
        App.Wait(seconds: 1);

        Assert.Equal(!rated, App.IsShowing("Rate panel"));
    }

    [Fact]
    public void A_low_quick_rating_opens_a_mail_to_support()
    {
        Launch(TestPanel.SampleSettings);
        App.Find<RateUsDialogHandler>().OpenRateUsDialog();

        // In the quick dialog the star itself sends the answer, without a Rate button.
        App.Tap("Star 3");

        // Eleven encoded line breaks open the body, leaving room to write above the device
        // details.
        var lines = string.Concat(Enumerable.Repeat("%0D%0A", 11));
        var mail = Assert.Single(App.Links.Opened);
        Assert.StartsWith($"mailto:help@maker.example?subject=FeedBack%20-%20Sketch%20quest&body={lines}", mail);
        Assert.EndsWith($"Memory: 4096\r\n{new string('~', 31)}\r\n\r\n", Uri.UnescapeDataString(mail));
        Assert.Contains("custom_rateus_popup user_type=Free User user_action=3_star_clicked", Events());
    }

    [Fact]
    public void Settings_show_only_the_links_that_have_an_address()
    {
        Launch(new() { MakerSiteUrl = "https://maker.test" });
        Hub.ShowSettings();

        App.Tap("Terms button");

        Assert.Equal(["https://maker.test/terms_of_service.php"], App.Links.Opened);
        // Only the maker's site has an address, so mail and rating have nowhere to lead and their
        // buttons must be absent.
        Assert.False(App.IsShowing("Mail button") || App.IsShowing("Rate button"));
    }

    [Fact]
    public void The_switches_silence_music_and_sounds_and_survive_a_restart()
    {
        Launch();
        Hub.PlayDefaultBgMusic();
        Hub.ShowSettings();
        App.WaitForTouch();
        var music = Assert.Single(App.Audio.Voices);
        Assert.Equal((true, new VoiceSettings(0.85f, 1, false)), (music.Loops, music.Settings));

        App.Tap("Sound switch");
        App.Tap("Music switch");
        Assert.True(music.Settings.IsPaused);
        // Neither tap adds a sound, and the music is paused, not stopped or started anew.
        Assert.Equal(["music_main"], App.Audio.Played);

        Launch();
        Hub.PlayDefaultBgMusic();
        Hub.ShowSettings();
        Hub.PlaySound(CommonSound.VictorySound);
        App.WaitForTouch();
        // With both switches remembered as off, neither the music nor the victory sound gets a
        // voice.
        Assert.Empty(App.Audio.Voices);

        App.Tap("Music switch");
        // Switching music on starts what was asked for while it was off; the victory sound is not
        // made up for.
        Assert.Equal(["music_main"], App.Audio.Played);
        // The log spans both launches: two switches off before the restart, one on after it.
        var switched = Events().Where(line => line.Contains("status=")).Select(line => line.Split('=')[^1]);
        Assert.Equal(["off", "off", "on"], switched);
    }

    [Fact]
    public void Snow_follows_its_switch_and_is_remembered()
    {
        Launch(compose: Snowy);
        Assert.Null(Stage.Find<ChristmasSnowObject>());
        App.Tap("Snow button");
        Assert.NotNull(Stage.Find<ChristmasSnowObject>());

        // The scene is composed exactly as before, so only the remembered choice can make the snow
        // show at once.
        Launch(compose: Snowy);

        Assert.NotNull(Stage.Find<ChristmasSnowObject>());
        Assert.Equal(Buttons.Face("snow_on"), App.Find("Snow button").Get<Image>().Sprite);

        static void Snowy(SceneObject root)
        {
            root.Add(Snow.Overlay());
            root.Add(Hud.Canvas()).Add(Snow.Switch(Anchor.Center, default));
        }
    }

    [Fact]
    public void Tap_bursts_show_at_the_finger_and_are_used_again()
    {
        Launch();
        for (var round = 0; round < 2; round++)
        {
            App.Tap(new Vector2(300, 300));
            App.Tap(new Vector2(300, 300));
            App.Frames(5);
            var lit = App.Screenshot().GetPixels().Index().Where(pixel => pixel.Item != new Color32(0, 0, 0)).ToList();
            // Index divided by width gives the pixel row, and density turns it into screen units:
            // at width 1440 and density 1, index 432000 is row 300. The lit pixels must centre on
            // the tap's height within 40.
            Assert.InRange(lit.Average(pixel => pixel.Index / Screen.Viewport.Width / Screen.Density), 260, 340);
            // Long enough for the bursts to end, so the next round can take them up again.
            App.Wait(seconds: 2.1f);
        }

        var bursts = Stage.Objects(includeInactive: true).Where(thing => thing.Name == "Tap burst");
        // Four taps in two rounds leave just two bursts, both switched off and kept for reuse.
        Assert.Equal([false, false], bursts.Select(burst => burst.IsActive));
    }
}
