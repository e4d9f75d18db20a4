/*
 * Covers tapping and shooting games at three levels: single rules called directly, one whole round
 * driven by taps, and long or wide runs of complete games. The direct tests need little or no
 * scene, whereas the others open a game by id and look at the objects on its stage.
 */
using QuorvinBase.GameTemplates.Tap_In_Time.Scripts;
using QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;
using SketchQuest.Autoplay;
using Mole = QuorvinBase.GameTemplates.WhackAMole.Character;

namespace SketchQuest.Tests.Games;

public sealed class TappingAndShootingTests
{
    /// <summary>
    /// Three bullets over a spread of 90 centred on 90 stand 90 / (3 - 1) = 45 apart: 45, 90, 135.
    /// A lone bullet has no gap to divide by and takes the centre.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 45), InlineData(3, 1, 90), InlineData(3, 2, 135), InlineData(1, 0, 90)]
    public void A_volley_fans_out_evenly_and_a_lone_bullet_takes_the_middle(int bullets, int index, float angle)
    {
        using var app = TestApp.Bare();
        var pattern = new BulletSpawnLogic
        {
            BulletObject = new("Bullet", _ => { }),
            BulletLocalLocations = new Vector2[bullets],
            BulletDirectionInDegreesZ = 90,
            BulletDirectionSpreadInDegreesZ = 90,
        };

        Assert.Equal(angle, pattern.AngleOf(index));
    }

    [Fact]
    public void A_mole_counts_once_and_only_while_it_is_up()
    {
        var hits = 0;
        var mole = new Mole { OnClick = () => hits++ };

        // A new mole does not accept input yet, so this tap is ignored. Of the two taps after it
        // is raised, only the first counts.
        mole.OnTap();
        Assert.Equal(0, hits);

        mole.AcceptInput = true;
        mole.OnTap();
        mole.OnTap();
        Assert.Equal(1, hits);
    }

    [Fact]
    public void Hits_after_the_last_star_do_not_end_the_game_again()
    {
        using var app = TestApp.InGame("tap_in_time");
        var game = app.Find<TapInTimeMiniGame>();
        var endings = 0;
        game.onGameComplete += () => endings++;
        app.Wait(seconds: 2);

        // Two taps more than the game's length go on after the last star. The green area is set
        // again before each tap so that every one is a hit.
        for (var hit = 0; hit < game.gamesLength + 2; hit++)
        {
            game.tapInTimePanel.SetGreenAreaSizeAndPosition(size: 1, position: 0);
            game.OnTap();
        }

        // Time passes before the count is read, so that a delayed second ending would be caught
        // too.
        app.Wait(seconds: 3);
        Assert.Equal(1, endings);
    }

    [Theory]
    [InlineData("tap_paths", 960), InlineData("tap_paths", 1680), InlineData("tap_in_time", 960), InlineData("tap_in_time", 1680)]
    [InlineData("shooter_patterns", 960), InlineData("shooter_pooled", 1280), InlineData("shooter_pooled", 1680)]
    public void The_friends_who_watch_stand_wholly_in_view_however_wide_it_is(string id, int width)
    {
        using var app = new AppDriver(new RunOptions { Size = new(width, 720) });
        Player.FindAll(typeof(Player).Assembly).Single(player => player.Id == id).Open(app);
        var view = new Bounds(Camera.Main.View);

        // Only characters with a Shadow child count as watchers, which leaves out any other
        // character in the game.
        var watchers = app.FindAll<Character>().Where(friend => friend.Object.FindChild("Shadow") is not null).ToList();

        // Guards the check below, which would pass on an empty list.
        Assert.InRange(watchers.Count, 2, 8);
        Assert.All(watchers, friend =>
            Assert.True(view.Contains(friend.Bounds.Min) && view.Contains(friend.Bounds.Max), friend.Object.Name));
    }

    [Theory]
    [InlineData("tap_paths"), InlineData("tap_pop"), InlineData("fruit_slice"), InlineData("mole_holes")]
    [InlineData("shooter_patterns"), InlineData("shooter_pooled"), InlineData("pop_moving")]
    public void Ten_minutes_left_alone_pile_nothing_up_and_lose_no_bubble(string id)
    {
        const int Leeway = 25;
        using var app = TestApp.InGame(id);
        app.Wait(seconds: 20);
        // The baseline is taken after 20 seconds, once the opening objects exist. Inactive objects
        // count as well, so a pool that keeps growing shows up here.
        var settled = Stage.Objects(includeInactive: true).Count();

        app.Wait(seconds: 580);

        Assert.InRange(Stage.Objects(includeInactive: true).Count(), settled - Leeway, settled + Leeway);
        // Triggers are left out; only solid bodies have to stay inside the playfield for the whole
        // 600 seconds.
        var solids = app.FindAll<Body2D>().Where(body => !body.Object.Get<Collider2D>().IsTrigger);
        Assert.All(solids, body => Assert.True(Playfield.Area.Contains(body.Transform.Position2D)));
    }
}
