/*
 * Builds a garden of holes and sends in families of four moles, one after another. Compose draws
 * the garden and starts the first family once the game is initialised. The family's manager makes
 * the moles rise and sink, while the handlers in Peeper switch the collider, place the mask and
 * play the reaction to a tap. Every tap also reaches Count, which scores and replaces a family
 * when its last mole has been hit.
 */
using QuorvinBase.GameTemplates.WhackAMole;
using Mole = QuorvinBase.GameTemplates.WhackAMole.Character;

namespace SketchQuest.Games;

/// <summary>Tickle the moles as they peep out of the vegetable garden, one family after another.</summary>
public sealed class MoleHolesGame : GameScene
{
    private const int Families = 5;
    private const int FamilySize = 4;
    private const float HoleSize = 3.6f;
    private const float MoleSize = 3.1f;
    private const float Depth = 1.95f;
    private const float Rise = 2.75f;
    private const float WindowSize = 8;
    private const float WindowSill = -0.42f;
    private const float DuckSeconds = 0.8f;

    private static readonly string[] hats = ["helmet", "bow", "hat"];

    /// <summary>The holes of each garden, from the back to the front.</summary>
    private static readonly Vector2[][] gardens =
    [
        [new(-3.6f, -0.4f), new(0.6f, -0.4f), new(4.8f, -0.4f), new(-3.6f, -4.2f), new(0.6f, -4.2f), new(4.8f, -4.2f)],
        [new(-1.7f, 0.2f), new(2.7f, 0.2f), new(-4, -2.3f), new(5.1f, -2.3f), new(-1.5f, -4.6f), new(2.6f, -4.6f)],
        [new(-3.6f, 0), new(4.6f, 0), new(0.5f, -1.9f), new(-3.4f, -4.3f), new(4.4f, -4.3f)],
    ];

    public override Collage Tile => Collage.On("WhackAMole/garden")
        .With("WhackAMole/hole", 0, -0.24f, size: 0.92f)
        .With("WhackAMole/mole", 0, 0.02f, size: 0.8f, look: new() { Without = "bow hat", NoStickerEdge = true })
        .With("WhackAMole/mound", 0, -0.24f, size: 0.92f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var holes = Rng.Pick(gardens);
        root.Add(Backdrops.Of("WhackAMole/garden"));
        foreach (var (index, place) in holes.Index())
        {
            root.AddSprite("Hole", Art.Sprite("WhackAMole/hole", HoleSize), OrderIn(index) - 1).At(place);
            root.AddSprite("Mound", Art.Sprite("WhackAMole/mound", HoleSize), OrderIn(index) + 1).At(place);
        }

        var goal = root.Add(new Goal(Families, pointsPerStar: FamilySize));
        root.Add(Hand.Taps(() => Playfield.Middlemost<Mole>(mole => mole is { AcceptInput: true, IsClicked: false })));
        game.onGameInit += () => root.Add(Family(holes, goal));
    }

    /// <summary>
    /// Each hole owns three orders: hole 0 has its hole at 1, mole at 2 and mound at 3, and hole 1
    /// has 4, 5 and 6. Holes listed later are therefore drawn in front.
    /// </summary>
    private static int OrderIn(int hole) => 3 * hole + 2;

    private static ObjectTemplate Family(Vector2[] holes, Goal goal) => new("Family", self =>
    {
        self.Add(new WhackAMoleManager
        {
            _positions = [.. holes.Select(hole => hole - new Vector2(0, Depth))],
            _sortingOrders = [.. Enumerable.Range(0, holes.Length).Select(OrderIn)],
            _characters = [.. Enumerable.Range(0, FamilySize).Select(_ => self.Add(Peeper(holes, Count)))],
            _yChange = Rise,
            _tweenDuration = 0.35f,
            _minInterval = 1.2f,
            _maxInterval = 3,
        });

        void Count()
        {
            goal.Score();
            // A mole counts only once, so each fourth point means that the whole family has been
            // hit. Points 4 and 8, for example, bring a new family, but reaching the goal does
            // not.
            if (goal.Points % FamilySize != 0 || goal.IsReached) return;
            // The delay lets the last mole finish sinking. The new family can be added at once,
            // because its moles wait at least 1.2 seconds before they rise, longer than these 0.8.
            self.Destroy(DuckSeconds);
            self.Parent!.Add(Family(holes, goal));
        }
    });

    private static ObjectTemplate<Mole> Peeper(Vector2[] holes, Action onTickled) => new("Mole", self =>
    {
        var hat = Rng.Pick(hats);
        // The picture holds all the hats, so the ones not chosen are left out: for "bow" this
        // gives "helmet hat".
        var outfit = new PictureLook { Without = string.Join(' ', hats.Where(other => other != hat)), NoStickerEdge = true };
        var look = self.Add(Cast.Character("WhackAMole/mole", MoleSize, look: outfit)).KeepMoving();
        look.Masking = Masking.ShowInside;
        self.Add<SortingGroup>();

        // Only what is above the hole can be seen, and only a mole that is up stands in the pointer's way.
        var window = self.AddChild("Window").Add<StaysPut>();
        window.Object.Add(new SpriteMask(new Sprite(Texture.White).Sized(WindowSize)));
        var collider = self.Add(new BoxCollider2D { Size = new(2.6f, 2.9f) });
        var mole = self.Add(new Mole { OnHide = () => collider.Enabled = false, OnClick = onTickled });
        self.Add(new Pressable(mole.OnTap));

        mole.OnShow += () =>
        {
            // The window's middle lies 3.58 above the hole, half its size of 8 less 0.42, which
            // puts its lower edge 0.42 below the hole's place.
            window.Place = holes[mole.PositionOccupied] + new Vector2(0, WindowSill + WindowSize / 2);
            collider.Enabled = true;
            Sounds.Dig.PlayVaried();
        };
        mole.OnClick += () =>
        {
            collider.Enabled = false;
            Sounds.Giggle.PlayVaried();
            Effects.Sparkle(self.Transform.Position, scale: 1.5f);
            look.IsAsleep = true;
            look.Transform.Squash();
            // The manager's routine stops for a mole that was hit, so this tween has to take it
            // down by the height it rose and then free the hole.
            self.Transform.TweenY(-Rise, DuckSeconds).Relative().Eased(Ease.InBack, overshoot: 1).Then(mole.FreePosition);
        };
        return mole;
    });
}
