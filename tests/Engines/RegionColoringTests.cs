/*
 * Checks two ways of colouring a line drawing region by region: ColoringMultipleSprites, which
 * keeps a part with its own Result and History for each cell, and ColoringManager, which paints
 * through a single PaintSurface. Picture draws the cells, and AddEngine or AddBoard sets up the
 * component with a red brush. The tests then tap or drag and read colours from a part, the screen
 * or the file that Save has written and reads back.
 */
using SketchQuest.Engines;
using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.Tests.Engines;

public sealed class RegionColoringTests
{
    // The picture is a row of five cells between black lines. Each cell's mask is 100 by 60.
    private const int Cells = 5;
    private const int Pitch = 96;
    private const int Line = 5;
    /// <summary>
    /// 5 * 96 + 6 = 486 pixels: cell c is white from x = 96c + 5 to 96c + 95, and black lines close
    /// both ends.
    /// </summary>
    private const int Width = Cells * Pitch + Line + 1;
    private const int Height = 62;

    private static readonly Color32 red = new(255, 0, 0);
    private static readonly Color32 blue = new(0, 0, 255);
    private static readonly Color32 white = Color.White;

    /// <summary>
    /// Has to name the same place as the engine does: "cells" is the picture's name and "mine" the
    /// engine's UniqueId.
    /// </summary>
    private static ArtworkFile SaveFile => new("SaveFiles/cells", "mine");

    /// <summary>
    /// A part is one unit wide. From its middle the far side is 0.5 away, and 1.5 times that is
    /// 0.75; from 0.4 left of the middle it is 0.9 away, which gives 1.35. At one unit a second
    /// these are the seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0.75f), InlineData(-0.4f, 1.35f)]
    public void A_fill_grows_at_its_speed_to_half_as_far_again_as_the_far_side(float offCenter, float seconds)
    {
        using var app = TestApp.Bare();
        var engine = AddEngine(app);
        engine.UseSpeed = true;

        app.Tap(app.PlaceOf(engine.Parts[0].Transform.Position2D + new Vector2(offCenter, 0)));
        app.Wait(seconds - 0.25f);
        Assert.Equal(1, engine.ActiveFills);
        app.Wait(0.3f);

        Assert.Equal(0, engine.ActiveFills);
        Assert.Equal(seconds, engine.FillDuration, 0.001f);
        Assert.All(engine.Parts[0].Result.GetPixels(), pixel => Assert.Equal(red, pixel));
    }

    [Fact]
    public void Fills_run_side_by_side_and_each_is_one_exact_undo_step()
    {
        using var app = TestApp.Bare();
        var engine = AddEngine(app);
        (engine.FillDuration, engine.CurrentBrushData.UseGradient) = (1, true);
        (engine.CurrentBrushData.GradientSize, engine.CurrentBrushData.GradientColor) = (0.1f, blue);
        var part = engine.Parts[1];
        var blank = part.Result.GetPixels();

        // The second tap on cell 1 starts no further fill, so two are running and one undo is
        // enough to clear the cell.
        foreach (var cell in (int[])[1, 1, 2]) app.Tap(engine.Parts[cell]);
        Assert.Equal(2, engine.ActiveFills);
        app.Wait(1.2f);
        var filled = part.Result.GetPixels();
        // Row 30 of a part 100 pixels wide: the tapped middle is blue, and 20 pixels, or 0.2
        // units, away the gradient of 0.1 has ended.
        Assert.Equal((blue, red), (filled[50 + 30 * 100], filled[70 + 30 * 100]));

        part.History.Undo();
        Assert.Equal(blank, part.Result.GetPixels());
        Assert.False(part.History.CanUndo);
        part.History.Redo();
        Assert.Equal(filled, part.Result.GetPixels());
    }

    [Fact]
    public void A_stroke_stays_in_its_region_and_comes_back_the_same_after_saving()
    {
        using var app = TestApp.Bare();
        var engine = AddEngine(app);
        engine.IsBucketColoring = false;

        app.Drag(app.PlaceOf(engine.Parts[0]), app.PlaceOf(engine.Parts[2]));
        var (saved, shown) = (Save(app, engine), app.Screenshot().GetPixels());
        // Column 95 is the last of cell 0, 96 begins the black line and 101 begins cell 1.
        Assert.Equal((red, (Color32)Color.Black, white), (saved[Pitch - 1, 30], saved[Pitch, 30], saved[Pitch + Line, 30]));
        Assert.Equal(white, app.ColorAt(app.PlaceOf(engine.Parts[1])));

        // The second engine has nothing but the file to restore the stroke from.
        engine.Object.DestroyNow();
        Assert.Equal(saved.GetPixels(), Save(app, AddEngine(app)).GetPixels());
        Assert.Equal(shown, app.Screenshot().GetPixels());
    }

    [Theory]
    [InlineData("clear", "Save file found at"), InlineData("small", "was ignored"), InlineData("damaged", "was ignored")]
    public void A_useless_save_leaves_a_white_page_that_can_be_painted(string kind, string logged)
    {
        using var app = TestApp.Bare();
        // Written before the engine is added, because it reads its save while it loads.
        if (kind == "damaged") SafeFile.Write(SaveFile.Path, "no picture");
        else SaveFile.Write(kind == "clear" ? new PixelTexture(Width, Height) : new PixelTexture(1, 1, [blue]));
        var engine = AddEngine(app);

        app.Tap(engine.Parts[0]);

        var saved = Save(app, engine);
        Assert.Equal((red, white), (saved[50, 30], saved[150, 30]));
        Assert.True(app.HasLogged(logged));
    }

    [Fact]
    public void The_board_runs_four_fills_at_most_and_presses_them_into_its_picture()
    {
        using var app = TestApp.Bare();
        var (board, cells) = AddBoard(app, isBucket: true);
        Assert.Equal(-1, board.GetMaskIndex());

        foreach (var cell in cells) app.Tap(cell);
        app.WaitUntil(() => board.ActiveFills == 0);

        Assert.Equal(90 / 100f * 1.414f + 0.5f, board.FillDuration, 0.02f);
        // The fifth tap comes while four fills are running and is dropped.
        Assert.Equal([red, red, red, red, white], cells.Select(app.ColorAt));
        // Only PaintBoard is left, so the finished fills have left no objects behind.
        Assert.Single(board.Transform.Children);
    }

    [Fact]
    public void A_stroke_on_the_board_shows_under_the_pointer_in_its_region_alone()
    {
        using var app = TestApp.Bare();
        var (_, cells) = AddBoard(app, isBucket: false);

        app.Press(cells[1]);
        app.MoveTo(cells[2], seconds: 0.2f);
        Assert.Equal([white, red, white], cells[..3].Select(app.ColorAt));
        app.Release();

        Assert.Equal([white, red, white], cells[..3].Select(app.ColorAt));
    }

    [Fact]
    public void A_stroke_begun_on_a_line_before_any_region_paints_nothing()
    {
        using var app = TestApp.Bare();
        var (board, cells) = AddBoard(app, isBucket: false);
        // Half way between two middles lies a black line; a stroke that starts there takes no
        // region, even when it moves on into a cell.
        var line = (cells[1] + cells[2]) / 2;

        app.Press(line);
        app.MoveTo(cells[2], seconds: 0.2f);
        app.Release();

        Assert.Equal(-1, board.GetMaskIndex());
        Assert.Equal([(Color32)Color.Black, white, white], new[] { line, cells[2], cells[1] }.Select(app.ColorAt));
    }

    /// <summary>A board on the picture, and the middles of its cells on the screen.</summary>
    private static (ColoringManager Board, Vector2[] Cells) AddBoard(AppDriver app, bool isBucket)
    {
        var picture = Stage.Root.AddSprite("Picture", Picture());
        picture.Add(new BoxCollider2D { Size = new(6, 1) });
        picture.AddSprite("PaintBoard", null, order: 1).Add<PaintSurface>();
        var board = picture.Add(new ColoringManager { IsBucketColoring = isBucket, UseSpeed = true });
        (board.CurrentBrushData.BrushColor, board.CurrentBrushData.BrushSize) = (red, 0.2f);
        app.Frames();
        // Cells are 96 pixels apart, or 0.96 units, and the middle one stands about a pixel left
        // of the picture's middle.
        return (board, [.. Enumerable.Range(0, Cells).Select(cell => app.PlaceOf(new Vector2((cell - 2) * 0.96f - 0.01f, 0)))]);
    }

    [Fact]
    public void A_preset_brush_waits_for_its_surface()
    {
        using var app = TestApp.Bare();
        var picture = Stage.Root.AddSprite("Picture", Picture());
        var pattern = new PixelTexture(1, 1, [blue]);
        // White on a white cell would not show, so blue proves that the pattern is used and not
        // the brush colour.
        var preset = new BrushData { BrushColor = white, BrushSize = 1, UsePattern = true, PatternTexture = pattern };
        picture.Add(new BrushSetter { BrushData = preset });
        app.Frames(3);
        picture.Add<PaintSurface>();
        app.Frames(2);

        app.Tap(picture);

        Assert.Equal(blue, app.ColorAt(app.PlaceOf(picture)));
    }

    private static Sprite Picture()
    {
        var picture = new PixelTexture(Width, Height) { Name = "cells" };
        foreach (var index in Enumerable.Range(0, Width * Height))
        {
            var (y, x) = Math.DivRem(index, Width);
            picture[x, y] = x % Pitch >= Line && x < Cells * Pitch && y is >= Line and < Line + 51 ? white : Color.Black;
        }

        return new Sprite(picture);
    }

    private static ColoringMultipleSprites AddEngine(AppDriver app)
    {
        var engine = Stage.Root.AddSprite("Picture", Picture()).Add(new ColoringMultipleSprites
        {
            UniqueId = "mine",
            IsBucketColoring = true,
            CurrentBrushData = { BrushColor = red, BrushSize = 0.1f },
        });
        app.WaitUntil(() => engine.Loaded, within: 1);
        return engine;
    }

    private static PixelTexture Save(AppDriver app, ColoringMultipleSprites engine)
    {
        engine.SaveTexture();
        // The file is read after six frames, one more than there are cells, so saving has to be
        // done by then.
        app.Frames(Cells + 1);
        return SaveFile.Read()!;
    }
}
