/*
 * Plays the tracing of figures with a simulated pointer and checks the events raised, the progress
 * kept and the paint left behind. Show builds a fresh scene from a figure, stores its TraceInput
 * in a field and makes the events write to a shared list, so it has to run before anything else in
 * a test touches the input. Drag and At turn places on the x axis into pointer moves, and Painted
 * reads the mask back at such places. ShowOnCanvas adds a canvas and a scaler on top of that
 * scene.
 */
using CurveTracing;
using QuorvinBase.Core.GameTemplates.Tracing;
using SketchQuest.Games;

namespace SketchQuest.Tests;

public sealed class TracingTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();
    private readonly List<string> heard = [];
    /// <summary>
    /// Null until Show has run, and replaced by each further call of it.
    /// </summary>
    private TraceInput input = null!;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The squared distances add up to 1.25, 45 and 450000 for the three sides, while the points
    /// only go from 17 to 23 to 65, so the count does not grow in proportion to the size.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 17), InlineData(3, 23), InlineData(300, 65)]
    public void A_curve_is_sampled_by_its_own_size(float side, int points)
    {
        var (up, right) = (side * Vector3.UnitY, side * Vector3.UnitX);
        Show(new Curve { Start = default, StartTangent = up, EndTangent = up + right, End = right });

        // The four squared distances are 1, 1, 2 and 1 times the square of the side.
        Assert.Equal(points, input.Points.Length);
        Assert.Equal(right, input.Points[^1]);
    }

    [Fact]
    public void Sampling_skips_what_is_no_piece_and_survives_a_scale_of_zero()
    {
        // The null and the plain Geometry are passed over, which leaves two pieces.
        Show(null, new Geometry(), Line("a", 1, 2), Dot("b", 3));
        input.GeometryContainer.Object.Scaled(0, 1);
        // Sampling takes in the scale of the moment, so the figure has to be sampled again after
        // it is squashed.
        input.GeometryContainer.UpdateSegments();

        Assert.Equal(["a", "b"], input.GeometryContainer.SegmentsData.Select(piece => piece.Object.Name));
        // The line ends at 2 and comes out at 2e-6, so a scale of zero is treated as one millionth
        // and not as zero.
        Assert.Equal(2e-6f, input.Points[1].X);
    }

    [Theory]
    [InlineData(1, 5, true), InlineData(0, 5, false), InlineData(-1, 0, false)]
    public void Only_what_is_past_the_perpendicular_lies_ahead(float x, float y, bool isAhead)
    {
        // The perpendicular stands on the first point, at x = 0. A point on it, such as (0, 5),
        // does not count as ahead, and (1, 5) does although it is higher than the end at (0, 4).
        var (first, second) = MathHelper.GetPerpendiculars(default, new(2, 0));

        Assert.Equal(new Vector2(0, 4), first);
        Assert.Equal(isAhead, MathHelper.HalfSpace(first, second, new(x, y)));
    }

    /// <summary>
    /// A joined second line carries the stroke on without a start of its own. One that is not
    /// joined is cancelled as soon as the first line is finished, without ever having started.
    /// </summary>
    [Theory]
    [InlineData(true, false, "start a, finish a, finish b, all b")]
    [InlineData(false, false, "start a, finish a, cancel b")]
    [InlineData(true, true, "start b, finish b, cancel a, finish a, all a")]
    [InlineData(false, true, "start b, cancel b, finish b, cancel a, cancel a")]
    public void One_drag_over_two_lines_raises_its_events_in_order(bool isJoined, bool isBackward, string events)
    {
        Show(Line("a", -3, 0), Line("b", 0, 3, isJoined));
        if (isBackward)
        {
            // Going backward begins from the end of the second line. The progress comes first
            // because SetBrushPosition has no arguments and places the brush by what is stored.
            input.SetProgress(1, 1);
            input.SetBrushPosition();
            input.MoveDirection = TraceInput.Move.Backward;
        }

        // The drag runs 0.2 past the far end so that the last point is certainly passed.
        Drag(isBackward ? 3 : -3, isBackward ? -3.2f : 3.2f);

        Assert.Equal(events, string.Join(", ", heard));
    }

    [Fact]
    public void A_dot_takes_a_press_and_the_gap_after_it_stays_unpainted()
    {
        Show(Dot("a", -3), Line("b", 1, 3));

        // The pointer is not released here, so the cancel of the line comes from the dot being
        // finished and not from letting go.
        app.Press(At(-3));
        app.Frames(3);

        Assert.Equal(["start a", "finish a", "cancel b"], heard);
        Assert.Equal([true, false, false], Painted(-3, -1, 2));
    }

    [Fact]
    public void A_release_keeps_the_place_and_a_drag_that_is_not_held_breaks()
    {
        Show(Line("a", -3, 3));
        var manager = input.Object.Add(new TracingGameManager(input));
        // Drops whatever was heard during setup, so that the list below begins with the first
        // drag.
        heard.Clear();
        input.OnBrake += () => heard.Add("break");
        manager.OnTraceStart += () => heard.Add("first");
        manager.OnPointerDown += () => heard.Add("again");

        Drag(-3, 0);
        // The manager is told of the release by hand. After that a new press raises OnPointerDown,
        // where the first one raised OnTraceStart.
        manager.BrushObject_OnPointerUp();
        Drag(0.2f, 3);

        Assert.Equal(["start a", "first", "cancel a", "start a", "again", "break", "cancel a"], heard);
        // The first drag covered 3 of 6 units. The second one broke off, so it neither moved the
        // progress on nor painted the place at 1.
        Assert.Equal(0.5f, input.GetProgress(), 0.01f);
        Assert.Equal([true, false], Painted(-1, 1));
    }

    /// <summary>
    /// Shares are clamped to 0 and 1. The lines measure 6 together, so 0.25 is 1.5 units from the
    /// start, at -1.5, and a share that falls on the joint belongs to the second line.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -3), InlineData(0.25f, 0, -1.5f), InlineData(0.5f, 1, 0), InlineData(2, 1, 3)]
    public void The_filler_repaints_up_to_a_share(float share, int piece, float brush)
    {
        Show(Line("a", -3, 0), Line("b", 0, 3, isJoined: true));
        var filler = input.Object.Add<TraceFiller>();
        (filler.TracePainter, filler.GeometryContainer) = (input.TracePainter, input.GeometryContainer);
        // Everything is painted first, so the places ahead of the brush can only come out bare if
        // the filler wipes them.
        input.TracePainter.Fill();

        filler.UpdateProgress(share, out var geometry, out var point);
        app.Frames();

        Assert.Equal((piece, 0), (geometry, point));
        Assert.Equal(brush, input.TracePainter.BrushObject.Position.X, 0.001f);
        Assert.Equal([brush > -2, brush > 2], Painted(-2, 2));
    }

    [Fact]
    public void Every_sign_can_be_written_to_its_end_and_leaves_no_part_unpainted()
    {
        foreach (var sign in Handwriting.Strokes.Keys)
        {
            var writing = new Writing($"{sign}", height: 5);
            Show(writing.AddFigureTo);
            (input.ConnectRadius, input.BrushMover) = (0.3f, null);
            var pieces = input.GeometryContainer.SegmentsData;
            foreach (var (piece, points) in pieces)
            {
                // A piece that is not joined to the one before needs its own press at its first
                // point. Joined pieces are followed with the pointer still down.
                if (!piece.ShouldContinue) app.Release();
                if (!piece.ShouldContinue) app.Press(app.PlaceOf(points[0]));
                foreach (var point in points) app.MoveTo(app.PlaceOf(point));
            }

            app.Release();
            Assert.True(input.finished, $"{sign} was not finished");
            Assert.DoesNotContain(false, Painted(pieces.SelectMany(piece => piece.Points).Select(point => point.XY)));
        }
    }

    [Fact]
    public void A_canvas_scaled_anew_has_its_figure_sampled_once_more_and_the_brush_put_back_on_its_place()
    {
        var (canvas, figure) = ShowOnCanvas(pixelsPerUnit: 2);
        input.SetProgress(1, 1);
        app.Frames();
        var brush = input.TracePainter.BrushObject;
        // The line ends at 3, and 3 times 2 pixels per unit is 6 before the scale of the canvas is
        // applied.
        Assert.Equal(6 * canvas.Transform.LocalScale.X, brush.Position.X, 0.001f);

        Camera.Main.Size *= 2;
        app.Frames(2);
        var sampled = figure.SegmentsData;
        app.Frames(2);

        // The same list after two more frames shows that the figure is sampled when the scale
        // changes and not on each frame.
        Assert.Same(sampled, figure.SegmentsData);
        Assert.Equal(6 * canvas.Transform.LocalScale.X, brush.Position.X, 0.001f);
        // Rules out a canvas scale of 1, with which the check above would hold even if scaling
        // were ignored.
        Assert.NotEqual(6, brush.Position.X, 0.1f);
    }

    [Fact]
    public void Progress_is_measured_on_the_figure_as_it_was_sampled_last()
    {
        var (canvas, _) = ShowOnCanvas(pixelsPerUnit: 100);
        app.Frames();
        Assert.Equal(0, input.GetProgress());

        Camera.Main.Size *= 2;
        app.Frames(2);
        var unit = 100 * canvas.Transform.LocalScale.X;
        // Moves 1.5 of 6 units in the new scale, which is a quarter. Measured against the old
        // sampling it would be some other share.
        app.Drag(app.PlaceOf(new Vector2(-3 * unit, 0)), app.PlaceOf(new Vector2(-1.5f * unit, 0)));

        Assert.Equal(0.25f, input.GetProgress(), 0.02f);
    }

    /// <summary>Two joined lines on a canvas that scales with the camera, and a scaler that keeps the figure fitted to it.</summary>
    private (Canvas Canvas, GeometryContainer Figure) ShowOnCanvas(float pixelsPerUnit)
    {
        Show(Line("a", -3, 0), Line("b", 0, 3, isJoined: true));
        var canvas = new SceneObject("Canvas").Add(new Canvas { Mode = CanvasMode.Camera });
        var figure = input.GeometryContainer;
        figure.Object.Add(new TraceCanvasScaler { Canvas = canvas, Container = figure, Input = input, PixelsPerUnit = pixelsPerUnit });
        return (canvas, figure);
    }

    private static Line Line(string name, float from, float to, bool isJoined = false) =>
        new() { Name = name, Start = new(from, 0, 0), End = new(to, 0, 0), ShouldContinue = isJoined };

    private static Dot Dot(string name, float x) => new() { Name = name, Start = new(x, 0, 0), End = new(x, 0, 0) };

    private Vector2 At(float x) => app.PlaceOf(new Vector2(x, 0));

    private void Drag(float from, float to) => app.Drag(At(from), At(to));

    private bool[] Painted(params float[] places) => Painted(places.Select(x => new Vector2(x, 0)));

    private bool[] Painted(IEnumerable<Vector2> places)
    {
        var (painter, mask) = (input.TracePainter, input.TracePainter.RenderTexture);
        var pixels = mask.GetPixels();
        // The position is cut down to whole pixels and turned into an index as x + y * width, so a
        // place must lie on the picture. Any red above zero counts as paint.
        return [.. places.Select(painter.GetDrawPosition).Select(at => pixels[(int)at.X + (int)at.Y * mask.Width].R > 0)];
    }

    private void Show(params Geometry?[] pieces) => Show(holder => holder.Add(new GeometryContainer { Objects = [.. pieces] }));

    /// <summary>
    /// The picture is 8 units wide around the origin, which leaves room for figures from -3 to 3.
    /// Events are subscribed to after the first frame, so those raised while the scene starts are
    /// not heard.
    /// </summary>
    private void Show(Func<SceneObject, GeometryContainer> addFigure)
    {
        app.Show("Tracing", root =>
        {
            root.AddCamera();
            input = root.Add(new TraceInput
            {
                GeometryContainer = addFigure(root.AddChild("Figure")),
                TracePainter = root.Add(new TracePainter
                {
                    TraceObject = root.AddSprite("Picture", new Sprite(new VectorTexture(80, 80, _ => { })).Sized(8)).Transform,
                    BrushObject = root.AddSprite("Brush", new Sprite(Texture.White).Sized(1)).Transform,
                    BrushTexture = Texture.White,
                    BrushScale = new(8),
                }),
            });
        });
        app.Frames();
        input.OnGeometryStart += piece => heard.Add($"start {piece.Name}");
        input.OnGeometryFinish += piece => heard.Add($"finish {piece.Name}");
        input.OnGeometryCancel += piece => heard.Add($"cancel {piece.Name}");
        input.OnAllGeometryFinish += piece => heard.Add($"all {piece.Name}");
    }
}
