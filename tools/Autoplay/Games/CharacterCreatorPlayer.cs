/*
 * Plays the monster creator: it picks a part in each category, checks the mark and the stored
 * choice, then tests the eyes and takes the photo. The options are looked up again after each
 * category is tapped, since they belong to the open category.
 */
using QuorvinBase.GameTemplates.Generic_Creator.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Changes every part of the monster, and sees its eyes follow the pointer.</summary>
public sealed class CharacterCreatorPlayer() : GamePlayer("character_creator")
{
    public override void PlayRound(AppDriver app)
    {
        foreach (var category in app.FindAll<CategoryItemGenericCreator>())
        {
            app.Tap(category);
            var options = app.FindAll<PartItemGenericCreator>();
            // Starting at 1 leaves out the first option, so a category needs at least two.
            var choice = Rng.Range(1, options.Count);
            app.Tap(options[choice]);
            app.Expect(options.Single(option => option.IsSelected) == options[choice], "the tapped option alone to be marked");
            app.Expect(Preferences.GetInt(category.UniqueID) == choice, "the choice to be stored");
        }

        app.Wait(seconds: 1.2f);
        var iris = app.Find<CharacterEyeFollow>()._leftIris;
        var before = iris.LocalPosition.X;
        app.Drag(app.PlaceOf(new Vector2(-4, 0)), app.PlaceOf(new Vector2(-5, 1)), rest: 0.3f);
        // The drag ends further left, at x = -5, so the iris must have moved left by more than
        // 0.1.
        app.Expect(iris.LocalPosition.X < before - 0.1f, "the eyes to follow the pointer");
        app.Shot("monster");
        app.TakePhoto();
    }
}
