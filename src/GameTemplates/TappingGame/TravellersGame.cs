/*
 * Supplies the parts from which a derived scene builds a game of tapping objects that travel along
 * a route. A subclass gets a route from Crossing, makes an object tappable with MakeTraveller, and
 * wires the shared handler, sound and hint to the game with Host. From then on events drive the
 * play: a tap runs the Pressable's callback, and the end of a route reaches the traveller through
 * EndReached.
 */
using QuorvinBase.GameTemplates.TappingGame.Scripts;

namespace SketchQuest.Games;

/// <summary>What the games of tapping travellers share: their ways, their answer to a tap, and the bursts.</summary>
public abstract class TravellersGame : GameScene
{
    private const float Reach = 1.5f;
    private const float Offstage = 2;
    private const float GroundClearance = 1.8f;
    private const int Bends = 4;

    /// <summary>A wave from beyond one side of the view to beyond the other.</summary>
    protected static Spline Crossing()
    {
        var field = Playfield.Area.Grow(-Reach);
        var lowest = field.Y + GroundClearance;
        var side = (Camera.Main.View.Right + Offstage) * Rng.Pick(-1, 1);
        // Phase is 0 or 1 and decides whether the even or the odd bends go high. With 0, bends 0,
        // 2 and 4 lie between the middle and the top, and 1 and 3 between the middle and lowest.
        // With side at 10, their x are 10, 5, 0, -5 and -10.
        var phase = Rng.Range(0, 2);
        return Spline.Through(Enumerable.Range(0, Bends + 1).Select(bend => new Vector2(
            Maths.Lerp(side, -side, (float)bend / Bends),
            Rng.Range(field.Center.Y, (bend + phase) % 2 == 0 ? field.Top : lowest))));
    }

    protected static void MakeTraveller(PathFollower traveller, SpriteRenderer look, float pace)
    {
        var self = traveller.Object;
        var follower = self.Add<SplineFollower>();
        var dawdler = self.Add(new Dawdler(follower, look, pace));
        follower.EndReached += traveller.OnReachedEnd;
        self.Add(new CircleCollider2D { Radius = Reach });
        self.Add(new Pressable(() =>
        {
            follower.IsPlaying = true;
            dawdler.Linger();
            look.Transform.Squash();
            traveller.OnTap(look);
        }));
    }

    protected static void Host(MiniGame game, TappingGameHandler handler, AudioClip tapSound)
    {
        var root = game.Object;
        // The handler gets its emitters and its sound before it joins the root, so it does not run
        // there without them.
        handler.lightTapParticle = root.Add(Burst("fx/sparkle", count: 7));
        handler.destroyParticle = root.Add(Burst("fx/star", count: 22));
        handler.onTapOnTheFollower += () => tapSound.PlayVaried();
        root.Add(handler);
        root.Add(Hand.Taps(() => Playfield.Middlemost<PathFollower>()));
        game.onGameInit += handler.StopTutorialAndStartGame;
    }

    private static ObjectTemplate<ParticleEmitter> Burst(string art, int count) => new(art, self => self.Add(new ParticleEmitter
    {
        Sprites = [Art.Sprite(art)],
        Colors = [.. Palette.Bright],
        Bursts = [new(count)],
        Speed = (5, 10),
        Drag = 3.5f,
        Spin = (-200, 200),
        Size = (0.5f, 0.9f),
        SizeOverLife = new((0.5f, 1), (1, 0)),
        SortingLayer = SortingLayer.Foreground,
    }));
}
