/*
 * Builds the monster's object tree and gives each of its five parts a list of options for
 * GenericCreator to choose from. Bodies and eyes are separate objects of which one is switched on,
 * since each carries its own behaviour. Mouth, hat and feet keep their renderers and only change
 * sprites, which stay empty until the creator calls UpdatePart. Drawing order runs from the feet
 * at 1 through body, eyes and mouth, and irises to the hat at 5.
 */
using QuorvinBase.GameTemplates.Generic_Creator.Scripts;

namespace SketchQuest.Games;

/// <summary>The creator's monster, standing on its origin: a body, eyes, a mouth, a hat and feet.</summary>
internal static class Monster
{
    /// <summary>The key of the animation with which a body greets a change.</summary>
    public const string Delight = "delight";

    private const int Options = 4;
    private const float UnitsPerCanvasUnit = 0.0085f;
    private const float IrisOffset = 0.765f;
    /// <summary>
    /// Measured from an iris's resting place: the left one, at -0.765, can move between -0.985 and
    /// -0.545.
    /// </summary>
    private const float IrisReach = 0.22f;
    private const float FootOffset = 1.1f;

    public static ObjectTemplate Template() => new("Monster", self =>
    {
        // One animator serves all the bodies; each body's AnimDataHolder only says which of its
        // states to play.
        var animator = self.Add(FigureMoves.Animator());
        AddBodies(self.AddChild("Body").At(0, 3.5f), animator);
        AddEyes(self.AddChild("Eyes").At(0, 4.3f));
        AddSprites(self.AddSprite("Mouth", null, order: 3).At(0, 2.8f), Names("mouth"));
        // A choice is stored as its index, so reordering this list would change the hat that a
        // child had kept.
        AddSprites(self.AddSprite("Hat", null, order: 5).At(0, 6.45f),
            ["GenericCreator/horns", "DressUp/hat_0", "DressUp/hat_2", "DressUp/hat_1"]);
        AddFeet(self.AddChild("Feet").At(0, 0.7f));
    });

    private static void AddBodies(SceneObject part, Animator animator) => part.Add(new GenericCreationPart_GameObject
    {
        _partOptions = [.. Names("body").Select((name, index) =>
        {
            var body = part.AddSprite(name, Piece(name), order: 2);
            // Bodies 0 and 2 hop, 1 and 3 wiggle.
            var move = index % 2 == 0 ? FigureMoves.Hop : FigureMoves.Wiggle;
            body.Add(new AnimDataHolder { _targetAnimator = animator, AnimationStates = { [Delight] = move } });
            return new GenericCreationPart_GameObject.PartOption(Piece(name), [body]);
        })],
    });

    private static void AddEyes(SceneObject part) => part.Add(new GenericCreationPart_GameObject
    {
        _partOptions = [.. Names("eyes").Select(name =>
        {
            // Drawn without pupils, because the two irises added below move on their own. The
            // option's icon uses the full picture.
            var eyes = part.AddSprite(name, Piece(name, new() { Without = "pupils" }), order: 3);
            eyes.Add(new CharacterEyeFollow
            {
                _leftIris = eyes.AddSprite("Left iris", Piece("GenericCreator/iris"), order: 4).At(-IrisOffset, 0).Transform,
                _rightIris = eyes.AddSprite("Right iris", Piece("GenericCreator/iris"), order: 4).At(IrisOffset, 0).Transform,
                _irisFreeMoveRadius = IrisReach,
            });
            return new GenericCreationPart_GameObject.PartOption(Piece(name), [eyes]);
        })],
    });

    /// <summary>
    /// The part must already have a SpriteRenderer. One picture serves as both the button's icon
    /// and the sprite worn.
    /// </summary>
    private static void AddSprites(SceneObject part, IEnumerable<string> names) => part.Add(new GenericCreationPart_Sprite
    {
        _partRenderers = [part.Get<SpriteRenderer>()],
        _partOptions = [.. names.Select(name => new GenericCreationPart_Sprite.PartOption(Piece(name), [Piece(name)]))],
    });

    private static void AddFeet(SceneObject part)
    {
        var left = part.AddSprite("Left foot", null, order: 1).At(-FootOffset, 0);
        // Mirrored by its negative scale, so that one foot picture does for both sides.
        var right = part.AddSprite("Right foot", null, order: 1).At(FootOffset, 0).Scaled(-1, 1);
        part.Add(new GenericCreationPart_SpriteMultiple
        {
            _spriteGroups = [new([left.Get<SpriteRenderer>()]), new([right.Get<SpriteRenderer>()])],
            _partOptions =
                [.. Names("foot").Select(name => new GenericCreationPart_SpriteMultiple.PartOption(Piece(name), [Piece(name)]))],
        });
    }

    private static IEnumerable<string> Names(string part) =>
        Enumerable.Range(0, Options).Select(index => $"GenericCreator/{part}_{index}");

    /// <summary>
    /// Scales by the picture's canvas width, which keeps pieces in proportion to each other: a
    /// canvas 200 wide becomes 1.7 units.
    /// </summary>
    private static Sprite Piece(string name, PictureLook look = default) =>
        Cast.Sprite(name, Pictures.Get(name).Canvas.Width * UnitsPerCanvasUnit, look);
}
