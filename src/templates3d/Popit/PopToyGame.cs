/*
 * Sets up a two-sided toy of bubbles and scores a star each time both sides are pressed. Compose
 * builds the body, then the sides, and hands these to a PopableObjectManager, which finds the
 * bubbles, turns the toy between sides and reports when the last is done. That report adds a star
 * and either resets the toy or leaves the full star row to end the game.
 */
using Popit3D;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>Press every bubble of a rainbow toy; it turns round for more. Each time that both sides are done is a star.</summary>
public sealed class PopToyGame : Game3DScene
{
    private const int Rounds = 2;
    private const int Rows = 3;
    /// <summary>
    /// Bubble spacing and stripe width; the touch spheres take half of it as radius, so neighbours
    /// meet without overlapping.
    /// </summary>
    private const float Cell = 1.1f;
    private const float Depth = 0.7f;
    private const float TurnSeconds = 0.8f;

    public override Collage Tile => Collage.On("backdrops/toys").With("Popit/pop_toy", 0, 0, size: 0.8f, angle: 8);

    /// <summary>
    /// Both shapes come from the same dome, because a blend shape must match its mesh vertex for
    /// vertex. Full weight squashes the bubble almost flat.
    /// </summary>
    private static Mesh Bubble => ToyMesh.Shared(() =>
    {
        var dome = Ball(0.43f, sides: 16).AsPart();
        var mesh = ToyMesh.Merge(dome.Scaled(1, 1, 0.9f));
        mesh.BlendShapes = [ToyMesh.Merge(dome.Scaled(0.8f, 0.8f, 0.06f))];
        return mesh;
    });

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(ToyStage.Playroom(Bounds.Around(new(0, 2.3f, 0), new(7, 4.8f, 3)), pitch: 14)).Camera.Object.Add<RayCaster>();
        var stars = root.Add(Hud.StarRow(Rounds));
        var toy = root.AddChild("Toy");
        // The upper bounds are exclusive, so this skips 0 to 2 colours and takes 4 or 5, one for
        // each column.
        var colors = Palette.Bright.Skip(Rng.Range(0, 3)).Take(Rng.Range(4, 6)).ToArray();
        AddBody(toy, colors);
        // Sides are played in this order. The back's colours are reversed because its half turn
        // swaps left and right: its column 0 of 4 lands on stripe 3 and must match it.
        var manager = toy.Add(new PopableObjectManager
        {
            _mainObject = toy.Transform,
            _sidesSetup = [AddSide(toy, colors, yaw: 0), AddSide(toy, [.. Enumerable.Reverse(colors)], yaw: 180)],
            _poppingVfxs = [at => Effects.Sparkle(at, scale: 0.4f), at => Effects.Pop(at, Color.White, scale: 0.4f)],
        });
        root.Add(Hand.Taps(() => manager.NextBubble?.Transform));

        var round = 0;
        // With two rounds, the first report gives 1 < 2 and resets; the second does not, so the
        // toy stays pressed while the game ends.
        manager.OnAllPoppablePopped += () =>
        {
            stars.IncreaseProgress();
            if (++round < Rounds) manager.Reset(TurnSeconds);
        };
        stars.onTargetReached += () => game.EndGame(delay: 1);
    }

    /// <summary>
    /// Columns are centred on x 0: five of them run from -2.2 to 2.2.
    /// </summary>
    private static Vector3 PlaceOf(int column, int columns, float row) =>
        new((column - (columns - 1) / 2f) * Cell, 0.8f + row * Cell, 0);

    /// <summary>
    /// The rim's box collider fronts the far side's touch spheres, which reach z -0.2 while the box
    /// reaches -0.35, so a ray from straight ahead meets the box first.
    /// </summary>
    private static void AddBody(SceneObject toy, Color[] colors)
    {
        var size = new Vector3(colors.Length * Cell, Rows * Cell, Depth);
        toy.AddToy("Rim", Box(size.X + 0.4f, size.Y + 0.5f, 0.8f * Depth, rounding: 0.26f)).At(0, 0.8f + Cell)
            .Add(new BoxCollider3D { Size = size });
        for (var column = 0; column < colors.Length; column++)
            toy.AddToy("Stripe", Box(Cell, size.Y, Depth, rounding: 0.15f), colors[column])
                .At(PlaceOf(column, colors.Length, row: 1).X, 0.8f + Cell);
    }

    /// <summary>
    /// Bubbles fill rows from the bottom: with 5 columns, i = 7 is row 1, column 2.
    /// </summary>
    private static Sides AddSide(SceneObject toy, Color[] colors, float yaw)
    {
        var side = toy.AddChild("Side").Turned(0, yaw, 0);
        side.AddToy("Head", Ball(0.7f), Palette.Yellow).At(0, 4.2f, -0.02f).FacingCamera().Add(ToyFace.OnBall(0.7f));
        for (var i = 0; i < colors.Length * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, colors.Length);
            var place = PlaceOf(column, colors.Length, row);
            var bubble = side.AddToy("Bubble", Bubble, colors[column]).At(place.X, place.Y, -Depth / 2);
            bubble.Add(new SphereCollider3D { Radius = Cell / 2 });
            bubble.Add(new Poppable { _duration = 0.3f, _vfxOffset = new(0, 0, -0.5f) }).Pop += () => Sounds.Pop.PlayVaried();
        }

        return new Sides(side, side.Add(new TweenSet()).With(set =>
            Tween.Value(set, yaw, yaw + 180, TurnSeconds, angle => toy.Turned(0, angle, 0)).Eased(Ease.OutBack)));
    }
}
