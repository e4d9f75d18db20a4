/*
 * Checks the chopping game: a Blade hung above the origin cuts the item lying there when CutEvent
 * is called. Most tests build the item with Sliceable on the bare engine, chop, wait for the cut
 * to be done, and then inspect the two pieces. The item itself becomes the left half, and a new
 * object named RightSide is the other. The last test plays the real game, where a held finger
 * drives the blade through BladeController.
 */
using CuttingGame;
using SketchQuest.SceneKit;

namespace SketchQuest.Tests;

public sealed class CuttingTests
{
    private static readonly Material skin = Lit.Of(Palette.Red);
    private static readonly Material inside = Lit.Of(Palette.Cream);

    [Theory, InlineData("shiny", 1), InlineData("normal", 0)]
    public void A_chop_halves_an_item_and_both_halves_show_its_inside(string tag, int smashes)
    {
        var (specials, cuts) = (0, 0);
        using var app = TestApp.Bare(root => AddBlade(root)._specialItems = [new("shiny", () => specials++)]);
        var blade = app.Find<Blade>();
        blade.OnItemCut += () => cuts++;
        var item = Sliceable(TestMeshes.Cube(), tag);

        blade.CutEvent();
        // A second chop before a frame has passed must not cut again: one cut and at most one
        // smash are expected.
        blade.CutEvent();
        app.Wait(0.1f);

        var right = app.Find("RightSide");
        Assert.Equal((1, smashes, smashes > 0), (cuts, specials, app.HasLogged("smash")));
        Assert.Equal(("LeftSide", "Split Mesh Left"), (item.Name, Look(item).Mesh!.Name));
        Assert.Equal("Split Mesh Right", Look(right).Mesh!.Name);
        // The second material covers the cut face, so the order matters.
        Assert.Equal([skin, inside], Look(item).Materials);
        Assert.Equal([skin, inside], Look(right).Materials);
        // Each half keeps the cube's outer edge on its own side.
        Assert.Equal((-0.5f, 0.5f), (Look(item).Mesh!.Bounds.Min.X, Look(right).Mesh!.Bounds.Max.X));
        Assert.Same(right, blade.LastRightSide);
        // AddBlade gave the blade another cap material, so the cut must have taken over the
        // item's.
        Assert.Same(inside, blade.CapMaterial);
    }

    /// <summary>
    /// Both balls are 1 across, so "small" is a matter of mesh detail: 4 sides give 4 * 4 * 2 = 32
    /// triangles, 40 sides give 3200.
    /// </summary>
    [Theory, InlineData(4, true), InlineData(40, false)]
    public void A_small_piece_falls_and_a_big_one_stays_on_the_belt(int sides, bool falls)
    {
        using var app = TestApp.Bare(root => AddBlade(root));
        var item = Sliceable(Ball(sides));

        app.Find<Blade>().CutEvent();
        app.Wait(0.5f);

        var right = app.Find("RightSide");
        Assert.Equal((falls, falls), (right.Find<Body3D>() is not null, right.Get<MeshCollider3D>().IsConvex));
        // The left half gets a body and a convex collider in both cases.
        Assert.True(item.Find<Body3D>() is not null && item.Get<MeshCollider3D>().IsConvex);
        Assert.Equal(falls, right.Transform.Position.Y < -0.1f);
    }

    [Fact]
    public void A_hard_item_answers_only_the_first_chop_and_an_empty_chop_does_nothing()
    {
        var (answers, bumps) = (0, 0);
        using var app = TestApp.Bare(root => AddBlade(root));
        var blade = app.Find<Blade>();
        blade.OnNonSlicibleItemCut += () => answers++;
        // Adding 100 makes a real cut stand out from an answer in the one counter.
        blade.OnItemCut += () => answers += 100;

        // Nothing lies under the blade yet, so this chop must raise neither event.
        Chop();
        var block = new SceneObject("Block").Add(new MeshRenderer(TestMeshes.Cube(), skin)).Object;
        block.Add(new SphereCollider3D { Radius = 0.5f });
        block.Add<NonSliceableItem>().OnCut += () => bumps++;
        Chop();
        Chop();

        Assert.Equal((1, 1, "Block"), (answers, bumps, block.Name));
        Assert.True(block.Get<NonSliceableItem>().isInvoked());

        void Chop()
        {
            blade.CutEvent();
            app.Wait(0.1f);
        }
    }

    [Fact]
    public void A_cut_that_fails_leaves_the_item_whole()
    {
        var cuts = 0;
        using var app = TestApp.Bare(root => AddBlade(root));
        var blade = app.Find<Blade>();
        blade.OnItemCut += () => cuts++;
        var cube = TestMeshes.Cube();
        // Index 99 points past the cube's eight vertices, which makes the cut fail.
        var item = Sliceable(new Mesh { Vertices = cube.Vertices, Triangles = [0, 1, 99] });
        // Sliceable gives a mesh of one triangle no collider, so this box is what the blade can
        // hit.
        item.Add(new BoxCollider3D { Size = Vector3.One });

        blade.CutEvent();
        app.Wait(0.1f);

        Assert.Equal((0, "Item", 3), (cuts, item.Name, Look(item).Mesh!.Triangles.Length));
        Assert.Empty(app.FindAll<Body3D>());
        Assert.True(app.HasLogged("The cut of Item failed"));
    }

    [Fact]
    public void Special_tags_must_differ()
    {
        // The special items are set while the scene is composed, so the launch itself must throw;
        // Dispose is reached only if it does not.
        var failure = Assert.Throws<PlayFailedException>(() => TestApp.Bare(root =>
            AddBlade(root)._specialItems = [new("shiny", null), new("gold", null), new("shiny", null)]).Dispose());

        Assert.Contains("shiny", failure.Message);
    }

    [Fact]
    public void The_chopper_chops_while_a_finger_is_held_and_stops_when_it_is_lifted()
    {
        using var app = TestApp.InGame("chop_belt");
        var (cuts, starts, stops) = (0, 0, 0);
        var controller = app.Find<BladeController>();
        app.Find<Blade>().OnItemCut += () => cuts++;
        controller.OnCuttingStart += () => starts++;
        controller.OnCuttingStop += () => stops++;

        app.Press(Screen.Size / 2);
        app.Wait(14);
        app.Release();
        // Lets a chop already under way finish before the count is taken, so that a later cut
        // means the blade did not stop.
        app.Wait(0.5f);
        var held = cuts;
        app.Wait(3);

        Assert.True(held >= 5, $"{held} cuts");
        Assert.Equal((held, 1, 1), (cuts, starts, stops));
    }

    private static Blade AddBlade(SceneObject root) =>
        root.AddChild("Blade").At(0, 3).Turned(90, 0, 0).Add(new Blade { CapMaterial = ToyMaterials.Glossy });

    private static SceneObject Sliceable(Mesh mesh, string tag = "normal")
    {
        var item = new SceneObject("Item");
        item.Add(new MeshRenderer(mesh, skin));
        // The single-triangle mesh of the failing cut is left out here and brings its own box.
        if (mesh.Triangles.Length > 3) item.Add(new MeshCollider3D { Mesh = mesh, IsConvex = true });
        item.Add(new SliceableItem { _insideMaterial = inside, _tag = tag });
        return item;
    }

    /// <summary>
    /// Turns a point from straight down through 180 degrees to straight up, at radius 0.5. Halfway
    /// it is at (0.5, 0), so the radii are never negative and the profile runs bottom to top as
    /// Spun needs.
    /// </summary>
    private static Mesh Ball(int sides) => TestMeshes.Spun(
        sides, [.. Enumerable.Range(0, sides + 1).Select(i => (-Vector2.UnitY).Rotated(180f * i / sides) * 0.5f)]);

    private static MeshRenderer Look(SceneObject piece) => piece.Get<MeshRenderer>();
}
