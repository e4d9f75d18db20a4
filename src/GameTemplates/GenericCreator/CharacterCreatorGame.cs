/*
 * Builds the workshop scene: the monster, a row of buttons for its parts, a column for the options
 * of the chosen part, and the GenericCreator that fills both. The creator searches for parts below
 * the root they share and reads their keys on its first frame, so Compose has to assign the keys
 * before then. Choosing an option raises the part's switch event, which sparkles, plays the body's
 * delight and turns the eyes to the changed part.
 */
using QuorvinBase.GameTemplates.Generic_Creator.Scripts;

namespace SketchQuest.Games;

/// <summary>Put a monster together in the workshop. It follows the pointer with its eyes, and is still there next time.</summary>
public sealed class CharacterCreatorGame : GameScene
{
    private const float CategorySize = 170;
    private const float OptionSize = 175;
    /// <summary>
    /// The monster's five parts take 5 × 170 + 4 × 14 = 906 of the row's 1000 units, and four
    /// options take 4 × 175 + 3 × 14 = 742 of the column's 760. A sixth part or a fifth option
    /// would not fit.
    /// </summary>
    private const float ButtonGap = 14;
    private const float IconMargin = 20;

    public override Collage Tile => Collage.On("GenericCreator/workshop")
        .With("GenericCreator/body_0", 0, -0.08f, size: 0.86f)
        .With("GenericCreator/eyes_0", 0, 0.02f, size: 0.47f)
        .With("GenericCreator/mouth_0", 0, -0.17f, size: 0.34f)
        .With("GenericCreator/horns", 0, 0.29f, size: 0.43f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of("GenericCreator/workshop"));
        root.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(5.5f)).At(0, -2.85f);
        var monster = root.AddChild("Platform").At(0, -2.8f).Add(Monster.Template());
        var moves = root.Add(new ActiveAnimatorControl { _parentTransform = monster.Transform });
        var eyes = root.Add(new ActiveEyeControl { _headParentTransform = monster.Transform });

        var canvas = root.Add(Hud.Canvas());
        var categories = canvas.AddUI("Categories", Anchor.Bottom, new(0, 110), new(1000, CategorySize));
        var options = canvas.AddUI("Options", Anchor.Center, new(595, 50), new(OptionSize, 760));
        categories.Add(new RowLayout { Spacing = ButtonGap });
        options.Add(new ColumnLayout { Spacing = ButtonGap });
        var creator = root.Add(new GenericCreator
        {
            _categoryOptionsParentTransform = categories.Transform,
            _partOptionsParentTransform = options.Transform,
            _categoryItemPrefab = Item<CategoryItemGenericCreator>("Category", CategorySize, Palette.Sky),
            _creationPartPrefab = Item<PartItemGenericCreator>("Option", OptionSize, Color.White),
            _categorySelectSound = Sounds.Flip,
        });
        root.Add(Hand.Taps(() => options.FindAllBelow<PartItemGenericCreator>().Find(item => !item.IsSelected)?.Transform));
        root.Add(Photo.Booth());

        // The stored body is switched on only as the creator loads the parts, so the lookup waits
        // for that.
        creator.OnPartsLoaded += moves.GetActiveAnimator;
        foreach (var part in monster.FindAllBelow<IGenericPart>(includeInactive: true))
        {
            // The object's name completes the preference key, as in "MonsterBody", so renaming the
            // object would lose the stored choice.
            var place = ((Component)part).Transform;
            (part.PartKey, part.ShowDynamicCategoryIcon, part.SwitchSound) = ($"Monster{place.Object.Name}", true, Sounds.Boing);
            // The creator has already put on the new option when it raises this. Body and eyes are
            // looked up afresh before use, or the calls would go to the ones just switched off.
            part.OnPartSwitchEvent += () =>
            {
                Effects.Sparkle(place.Position, scale: 1.5f);
                moves.GetActiveAnimator();
                moves.PlayAnimationWithKey(Monster.Delight);
                eyes.GetActiveEye();
                eyes.ForceLookAt(place);
            };
        }
    }

    private static ObjectTemplate<T> Item<T>(string name, float size, Color tint) where T : CreatorItem, new() =>
        ObjectTemplate.Of(name, self =>
        {
            self.AsUI(Anchor.Center, size: new(size)).Add(Panels.Tile("Card", new(size), tint: tint));
            self.AddButton().Silent();
            return self.Add(new T
            {
                selectedIndicator = self.Add(Panels.Tile("Mark", new(size), tint: Palette.Yellow)),
                iconImage = self.AddUI("Icon").Inset(IconMargin).Add(new Image { KeepsAspect = true }),
            });
        });
}
