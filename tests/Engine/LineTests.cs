/*
 * Checks things drawn or moved along a path: a thick line, a fading trail, curve smoothing and an
 * object that follows a spline. The line is judged by sampling pixels, the trail by its bounds,
 * the smoothing by its output points, and the follower by its motion and its count of ends
 * reached.
 */
namespace SketchQuest.Tests;

public sealed class LineTests
{
    /// <summary>
    /// With a width of 2 the line reaches 1 from its path. At the corner (0.6, -0.6) is 0.85 away
    /// and drawn, while (0.85, -0.85) is 1.2 away and not. The path is 8 long, so a filling of
    /// -0.25 uses up 2 and the line starts at x = -2; at -1 even the end cap is gone.
    /// </summary>
    [Theory]
    [InlineData(0, -4.8f, 0, true), InlineData(0, -4.85f, 0.85f, false), InlineData(0, 0.6f, -0.6f, true)]
    [InlineData(0, 0.85f, -0.85f, false), InlineData(0, 0, 4.8f, true)]
    [InlineData(-0.25f, -2.2f, 0, false), InlineData(-0.25f, -1.8f, 0, true), InlineData(-1, 0, 4.5f, false)]
    public void A_line_has_round_ends_and_corners_and_is_used_up_from_its_start(float filling, float x, float y, bool isDrawn)
    {
        // The middle point is given twice, so a segment of length zero must not spoil the corner.
        var line = new LineRenderer { Points = [new(-4, 0, 0), default, default, new(0, 4, 0)], Width = 2 };
        using var app = TestApp.Bare(root => root.Add(line).Material.Set(LineMaterial.FillingValue, filling));

        Assert.Equal<Color>(isDrawn ? Color.White : Color.Black, app.ColorAt(app.PlaceOf(new Vector2(x, y))));
    }

    [Fact]
    public void A_trail_covers_the_last_moments_and_vanishes_at_rest()
    {
        var trail = new TrailRenderer { Seconds = 0.5f, Width = 0 };
        using var app = TestApp.Bare(root => root.AddChild("Comet").Add(trail));
        // At 4 units a second the last half second covers 2 units, so the trail begins at x = 2
        // when the object arrives at 4. Zero width keeps the bounds to the bare path.
        trail.Transform.TweenX(4, 1).Eased(Ease.Linear);

        app.Wait(1);
        Assert.Equal(2, trail.Bounds.Min.X, 0.01f);
        app.Wait(0.6f);
        Assert.Equal(Vector3.Zero, trail.Bounds.Size);
    }

    [Fact]
    public void Smoothing_passes_through_the_stroke_and_rounds_the_seam_of_a_loop()
    {
        List<Vector3> smooth = [];
        CatmullRom.Smooth([default, new(1, 1, 0), new(2, 0, 0)], smooth);
        // Two segments give 20 points each, and the start point is not among them: index 9 is
        // halfway along the first segment, index 39 the exact end.
        Assert.Equal((40, new Vector3(0.5f, 0.625f, 0), new Vector3(2, 0, 0)), (smooth.Count, smooth[9], smooth[^1]));

        CatmullRom.Smooth([Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY, Vector3.UnitX], smooth);
        // The last point is the seam itself, so the chord between its two neighbours shows the
        // direction there: straight up, as on a circle. The list is reused, so Smooth has to
        // replace its old content for index 0 to be right.
        Assert.Equal(90, (smooth[0] - smooth[^2]).XY.Heading, 0.01f);
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 2)]
    public void A_follower_keeps_its_pace_faces_the_way_and_reports_each_end(bool isClosed, int ends)
    {
        var spline = new Spline(default, new(3, 0, 1), new(4, 0, 6), new(-2, 0, 5)) { IsClosed = isClosed };
        var follower = new SplineFollower { Spline = spline, Speed = 2, Facing = SplineFacing.Forward };
        using var app = TestApp.Bare(root => root.AddChild("Car").Add(follower));
        var reached = 0;
        follower.EndReached += () => reached++;

        app.Wait(2);
        var before = follower.Transform.Position;
        app.Frames();
        var velocity = (follower.Transform.Position - before) / Time.Delta;
        Assert.InRange(Vector3.Distance(velocity, 2 * follower.Transform.Forward), 0, 0.1f);
        // Waiting as many seconds as the spline is long, at speed 2, covers two more lengths. A
        // closed spline passes its end twice in that time, while an open one reports its end once.
        app.Wait(spline.Length);
        Assert.Equal(ends, reached);
    }
}
