/*
 * Sets up a doll with four empty garment places and a panel of buttons, one for each garment.
 * TapAndDressUpGameHandler makes the buttons from a template when the game starts. A tap sends the
 * button's tag to the handler, which shows the next outfit there and calls back to make the doll
 * move. When the photo booth raises its disable event, the handler plays the panel's tweens.
 */
using QuorvinBase.GameTemplates.TapDressUpGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Tap the hat, the top, the bottom or the shoes to try the next one on the doll.</summary>
public sealed class DressTapGame : GameScene
{
    private const float ButtonSize = 2.05f;
    private const float ButtonCorner = 50;
    private const float IconScale = 0.62f;

    public override Collage Tile => Collage.On(Wardrobe.Bedroom)
        .With("DressUp/kitten", 0, -0.2f, size: 1.1f)
        .With("DressUp/top_1", 0, -0.31f, size: 0.46f)
        .With("DressUp/hat_0", 0, 0.22f, size: 0.44f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var doll = Wardrobe.AddDollInBedroom(root);
        var panel = root.AddChild("Buttons").At(3.6f, -0.7f).OnLayer(Layer.UI);
        panel.Add(new WorldSpaceVerticalLayoutGroup { _itemSize = -ButtonSize * 1.08f });
        // The handler looks for the tween set on ButtonPanelParent, so it belongs on this panel.
        panel.Add(new TweenSet()).With(set => set.Transform.Squash());
        var handler = root.Add(new TapAndDressUpGameHandler
        {
            ButtonPanelParent = panel,
            customizableBodyParts = [.. Enum.GetValues<Garment>().Select(garment => Collection(doll.Object, garment))],
        });
        // Set after the handler exists, because the buttons call it, and before Initialize, which
        // logs an error and makes no buttons without a template.
        handler.tappableButtonPrefab = Button(handler, doll.Transform);
        // Looked up through a function, since the buttons are not there until Initialize has run.
        root.Add(Hand.Taps(() => panel.FindBelow<Tappable>()?.Transform));
        var booth = root.Add(Photo.Booth());

        game.onGameInit += handler.Initialize;
        booth.OnDisableEvent += handler.OnGameComplete;
        handler.onPointerDown += () => doll.PlayAnimation(Rng.Pick(FigureMoves.Hop, FigureMoves.Wiggle));
    }

    /// <summary>
    /// The garment's name is both the ID and the name of the worn object, which lets a button find
    /// its place on the doll. That place has one renderer, so each outfit holds a single sprite.
    /// The doll starts without the garment, whichever style the icon shows.
    /// </summary>
    private static BodyPartCollection Collection(SceneObject doll, Garment garment)
    {
        var styles = Wardrobe.StylesOf(garment);
        var worn = Wardrobe.AddWorn(doll, garment);
        CustomizableSprites[] outfits = [.. styles.Select(style => new CustomizableSprites([style]))];
        return new(garment.ToString(), Rng.Pick(styles), [new([worn])], outfits);
    }

    private static ObjectTemplate Button(TapAndDressUpGameHandler handler, Transform doll) => new("Button", self =>
    {
        // The icon must be the first child: Initialize puts the garment's picture there.
        self.OnLayer(Layer.UI).AddSprite("Icon", null, order: 2).Scaled(IconScale).OnLayer(Layer.UI);
        var card = Art.Sprite("ui/card") with { Border = ButtonCorner };
        self.Add(new SpriteRenderer(card) { Size = new(ButtonSize * 1.15f, ButtonSize) });
        self.Add(new BoxCollider2D { Size = new(ButtonSize) });
        var button = self.Add<Tappable>();
        button.onTap += () =>
        {
            // Reads the tag at the time of the tap, because Initialize assigns it after the button
            // has been made.
            handler.OnTapSpriteChange(button.tagToCompare);
            Effects.Sparkle(doll.Find(button.tagToCompare)!.Position, scale: 1.3f);
            Sounds.Pop.PlayVaried();
            self.Transform.Squash();
        };
    });
}
