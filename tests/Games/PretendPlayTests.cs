/*
 * Checks three pretend-play pieces separately: where the sticker bin lies, which option the
 * creator shows, and how far a slider turns an object. The bin is measured in the real sticker
 * book, while the other two run in small scenes composed here.
 */
using QuorvinBase.GameTemplates.Generic_Creator.Scripts;

namespace SketchQuest.Tests.Games;

public class PretendPlayTests
{
    [Theory]
    [InlineData(960), InlineData(1280), InlineData(1680)]
    public void The_sticker_bin_lies_in_the_middle_that_every_screen_shape_shows(int windowWidth)
    {
        const float BinReach = 90;
        using var app = new AppDriver(new RunOptions { Size = new(windowWidth, 720) });
        new StickerBookPlayer().Open(app);

        var bin = app.PlaceOf(app.Find("Bin"));
        // Half of the width beyond the narrowest screen lies on each side. The bin's centre must
        // stay a further 90 inside that, so that its whole reach is visible.
        var aside = (Screen.Width - Screen.NarrowestWidth) / 2f;
        Assert.InRange(bin.X, aside + BinReach, Screen.Width - aside - BinReach);
    }

    /// <summary>
    /// There are three hats, so 2 is the last valid choice; 3 and -1 fall outside the list and give
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(2, 2), InlineData(3, 0), InlineData(-1, 0)]
    public void The_creator_shows_the_stored_choice_or_else_the_first(int stored, int shown)
    {
        SceneObject[] hats = [];
        using var app = TestApp.Bare(root =>
        {
            // The choice is stored before the part and the creator are added, so it is there
            // whenever they read it.
            Preferences.SetInt("Hat", stored);
            hats = [root.AddChild("Cap"), root.AddChild("Crown"), root.AddChild("Bonnet")];
            root.Add(new GenericCreationPart_GameObject
            {
                PartKey = "Hat",
                _partOptions = [.. hats.Select(hat => new GenericCreationPart_GameObject.PartOption(null!, [hat]))],
            });
            root.Add(new GenericCreator
            {
                _inputData = false,
                _categoryOptionsParentTransform = root.Transform,
                _partOptionsParentTransform = root.Transform,
                _categoryItemPrefab = null!,
                _creationPartPrefab = null!,
            });
        });

        app.Frames(2);

        Assert.Same(hats[shown], Assert.Single(hats, hat => hat.IsActive));
    }

    /// <summary>
    /// Limits may run backwards, as 90 to 0 does. From 0 to 270 the middle is 135, the long way
    /// round; the shortest turn would give -45.
    /// </summary>
    [Theory]
    [InlineData(-30, 30, 0), InlineData(0, 90, 45), InlineData(90, 0, 45), InlineData(0, 270, 135)]
    public void The_middle_of_the_slider_turns_an_object_halfway_between_its_limits(float min, float max, float middle)
    {
        using var app = TestApp.Bare(root =>
        {
            var panel = root.AddCanvas().AddUI("Panel", Anchor.Left, size: new(100));
            // The starting angle of 10 matches none of the expected results, so a toy that never
            // turned would fail.
            var toy = root.AddChild("Toy").Turned(10);
            toy.Add(new CircleCollider2D { Radius = 1 });
            toy.Add(new RotateWithSlider
            {
                _sliderHandler = panel.Add(new SliderHandler { _uiSlider = panel.Add<Slider>() }),
                _mintargetRotation = Rotations.Euler(0, 0, min),
                _maxtargetRotation = Rotations.Euler(0, 0, max),
            });
        });

        app.Tap("Toy");
        app.Find<Slider>().Value = 0.5f;
        app.Wait(seconds: 1);

        // The remainder folds the difference into -180 to 180, so an angle reported as 359.95
        // still counts as close to 0.
        Assert.Equal(0, float.Ieee754Remainder(app.Find("Toy").Transform.Angle - middle, 360), tolerance: 0.1);
    }
}
