/*
 * Presents toy characters in a meadow and then swaps them for a table of shapes, one step for each
 * tap. Compose builds the meadow and hands the Show iterator to a Presenter, which starts it on
 * the first frame. Show waits for taps through NextTap, gives out the moves of each round and at
 * the last tap calls LayTable. Play must tap in the same rhythm: once for each round, then once
 * for the table.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Workbench.Gallery;

/// <summary>The toy kit on show: characters in the meadow, with a new move at each tap, then the shapes on the table.</summary>
public sealed class ToyBoxScene() : ToolScene("toy_box")
{
    public override void Play(AppDriver app)
    {
        foreach (var name in new[] { "moves", "dances" })
        {
            app.Tap(Screen.Size / 2);
            app.Wait(0.75f);
            app.Shot(name);
        }

        app.Expect(app.FindAll<ToyCharacter>().TrueForAll(toy => toy.Animator.State != ToyMoves.Idle.Name));
        app.Tap(Screen.Size / 2);
        app.Wait(1.5f);
        app.Expect(app.IsShowing("Bubble"));
    }

    protected override void Compose(SceneObject root)
    {
        var meadow = root.AddChild("Outdoors");
        meadow.Add(ToyStage.Meadow(Bounds.Around(new(0, 1.3f, 0), new(10.5f, 2.6f, 3))));
        var cast = Enum.GetValues<ToyKind>().Select(kind => meadow.Add(ToyCharacter.Of(kind))).ToList();
        for (var i = 0; i < cast.Count; i++)
        {
            // The 2.5 centres a cast of six, from x = -4.5 to 4.5. The square bends the row into
            // an arc, with z at about 0.42 in the middle and -1.53 at the ends, and the outer toys
            // turn by up to 18 degrees.
            var x = (i - 2.5f) * 1.8f;
            cast[i].Object.At(x, 0, -0.1f * x * x + 0.5f).FacingCamera(4 * x);
        }

        root.Add(new Presenter(Show(root, meadow, cast)));
    }

    private static IEnumerator Show(SceneObject root, SceneObject meadow, List<ToyCharacter> cast)
    {
        AnimationClip[][] rounds =
        [
            [ToyMoves.Wave, ToyMoves.Carry, ToyMoves.Walk, ToyMoves.Cheer, ToyMoves.Run, ToyMoves.Slide],
            [.. ToyMoves.Dances, ToyMoves.Jump, ToyMoves.Hold],
        ];
        foreach (var moves in rounds)
        {
            yield return NextTap();
            // Zip stops at the shorter list, so a toy without a move in this round carries on as
            // before.
            foreach (var (toy, move) in cast.Zip(moves)) toy.Play(move);
        }

        yield return NextTap();
        // The meadow goes before the table is built, so the two stages are not active together.
        // The routine runs on the root's side and is not switched off with it.
        meadow.SetActive(false);
        LayTable(root);
    }

    private static IEnumerator NextTap()
    {
        // Yields before it looks, so the press that ended one wait cannot end the next in the same
        // frame.
        do yield return null;
        while (!Pointer.WentDown);
    }

    private static void LayTable(SceneObject root)
    {
        root.Add(ToyStage.Playroom(Bounds.Around(new(0, 1, 0), new(9, 2, 4.4f))));
        root.AddScenery("Mat", ToyProps.PlayMat(6, 3, tile: 1.5f)).At(0, 0.1f);
        // The group is raised to the mat's height, so a toy's own y is its distance above the mat:
        // 0.8 for the ball of radius 0.8, 0.75 for the box of 1.5.
        var toys = root.AddChild("Toys").At(0, 0.1f);
        toys.AddToy("Ball", Ball(0.8f), Palette.Red).At(-3.2f, 0.8f, 0.9f).Turned(-15, 165, 0).Add(ToyFace.OnBall(0.8f));
        toys.AddToy("Box", Box(1.5f, 1.5f, 1.5f), Palette.Blue).At(-1.1f, 0.75f, 1).FacingCamera(-18)
            .Add(ToyFace.OnFlat(1.5f)).Object.At(0, 0.1f, 0.75f);
        toys.AddToy("Star", Star(0.95f), Palette.Yellow).At(1.1f, 0.85f, 1).Turned(12, 0, 0);
        toys.AddToy("Heart", Heart(0.8f), Palette.Pink).At(3.2f, 0.8f, 1).Turned(12, 15, 0);
        toys.AddToy("Torus", Torus(0.45f, 0.22f), Palette.Orange).At(-3.6f, 0.22f, -1.3f);
        toys.AddToy("Cone", Cone(0.5f, 1), Palette.Green).At(-2.1f, 0.5f, -1.3f);
        toys.AddToy("Capsule", Capsule(0.3f, 1.3f), Palette.Purple).At(-0.7f, 0.3f, -1.3f).Turned(90, 60, 0);
        toys.AddToy("Cylinder", Cylinder(0.45f, 0.6f), Palette.Red).At(0.7f, 0.3f, -1.3f);
        toys.AddToy("Spring", Tube(Coil, 0.09f, steps: 60), Palette.Blue).At(2.1f, 0.09f, -1.3f);
        toys.AddScenery("Bubble", Ball(0.6f), material: ToyMaterials.Glass(Palette.Blue)).At(3.5f, 0.7f, -1.3f)
            .AddToy("Prize", Star(0.32f), Palette.Orange)
            .Transform.TweenTurn(new Vector3(0, 180, 0), 2).Looping();
    }

    /// <summary>
    /// Three turns, 1080 / 360, at a radius of 0.35 while rising to 0.8. A third of the way along,
    /// one turn is complete at a height of about 0.27.
    /// </summary>
    private static Vector3 Coil(float share) =>
        Vector3.Transform(new(0.35f, 0.8f * share, 0), Rotations.Euler(0, 1080 * share, 0));

    /// <summary>
    /// An iterator can be run through only once, so each Presenter needs a fresh one.
    /// </summary>
    private sealed class Presenter(IEnumerator show) : Component
    {
        protected override void OnFirstFrame() => StartRoutine(show);
    }
}
