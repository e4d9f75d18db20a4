/*
 * Checks that scrubbing neither turns the bather nor shrinks a patch, and that a swipe turns it.
 * Then it holds the hose and moves it to whichever patch is in sight until all are clean.
 */
using SketchQuest.Games;
using WashingGame;

namespace SketchQuest.Autoplay;

/// <summary>Scrubs in vain, spins the bather there and back, and then hoses every patch that comes into sight.</summary>
public sealed class WashUpPlayer() : GamePlayer("wash_up")
{
    public override void PlayRound(AppDriver app)
    {
        var (hose, finder) = (app.Find<Pipe>(), app.Find<MudFinder>());
        var facing = finder.Transform.Forward;
        app.Press(app.PlaceOf(app.Find<Scrubber>()));
        app.MoveTo(app.PlaceOf(finder.PatchInSight!.Position), seconds: 0.5f);
        app.Wait(0.6f);
        app.Shot("scrubbing");
        app.Release();
        app.Expect(finder.Transform.Forward == facing && finder.patches.All(patch => patch.Transform.LocalScale.X == 1));

        var (from, to) = (Screen.Size * new Vector2(0.5f, 0.1f), Screen.Size * new Vector2(0.6f, 0.1f));
        app.Drag(from, to);
        app.Expect(finder.Transform.Forward.X > 0.3f, "the bather's nose following the swipe");
        // The same swipe backwards undoes the turn before the hosing starts.
        app.Drag(to, from);

        app.Press(app.PlaceOf(hose));
        for (var turn = 0; !finder.patches.All(Pipe.IsClean); turn++)
        {
            // No patch may be in sight for a while, so the hose stays pressed and waits.
            app.WaitUntil(() => finder.PatchInSight is not null);
            app.MoveTo(app.PlaceOf(finder.PatchInSight!.Position), seconds: 0.2f);
            app.Wait(0.5f);
            if (turn == 2) app.Shot("spraying");
            // Turns 0 to 59 may pass; a patch still dirty after them lets turn 60 begin, which
            // fails here instead of looping on.
            app.Expect(turn < 60, "the mud to come off");
        }

        app.Release();
    }
}
