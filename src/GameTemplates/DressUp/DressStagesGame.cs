/*
 * Builds the doll, its hidden clothes and three sliding props, then leaves the course of the game
 * to DressUpGameManager. Once the game starts, the manager offers one garment at a time on a slot
 * of its prop, shows the hidden one when the piece is dropped, and calls back here for the
 * sparkle, the hop and the star. After the shoes have been placed and their rack has left, it
 * reports completion, which ends the game.
 */
using QuorvinBase.GameTemplates.DressUp;

namespace SketchQuest.Games;

/// <summary>Dress the doll from hat to shoes with what the stand, the hanger and the bench bring in.</summary>
public sealed class DressStagesGame : GameScene
{
    /// <summary>Far enough for a prop to wait outside the widest view.</summary>
    private const float PropTravel = 12.5f;

    private const float PropX = 3.8f;

    public override Collage Tile => Collage.On(Wardrobe.Bedroom)
        .With("DressUp/bear", -0.17f, -0.02f, size: 0.85f)
        .With("DressUp/hanger", 0.24f, 0.44f, size: 0.8f)
        .With("DressUp/top_0", 0.24f, -0.01f, size: 0.48f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var doll = Wardrobe.AddDollInBedroom(root);
        var stars = root.Add(Hud.StarRow(Enum.GetValues<Garment>().Length));
        var (hat, top, bottom, shoes) = (Pick(Garment.Hat), Pick(Garment.Top), Pick(Garment.Bottom), Pick(Garment.Shoes));
        var manager = root.Add(new DressUpGameManager
        {
            _hatIcon = hat.Sprite!,
            _hatParts = [hat.Object],
            _hatPosition = hat.Transform.Parent!,
            _topIcon = top.Sprite!,
            _topParts = [top.Object],
            _topPosition = top.Transform.Parent!,
            _bottomIcon = bottom.Sprite!,
            _bottomParts = [bottom.Object],
            _bottomPosition = bottom.Transform.Parent!,
            _shoesIcon = shoes.Sprite!,
            _shoesParts = [shoes.Object],
            _shoesPosition = shoes.Transform.Parent!,
            _clothStand = Standing(AddProp(root, "stand", size: 5.6f, y: -1.9f, slots: [2.95f])),
            _hanger = AddProp(root, "hanger", size: 8, y: 4, slots: [-4, -4.4f]),
            _shoeRack = Standing(AddProp(root, "rack", size: 4.6f, y: -3.1f, slots: [1.7f])),
        });
        // Passed as functions because the offer changes with every stage and is null between
        // stages.
        root.Add(Hand.Drags(() => manager.Offer?.Piece.Transform, () => manager.Offer?.Spot.Transform));

        game.onGameInit += manager.OnGameInit;
        // The manager reads each of these callbacks when it begins that garment's stage, so they
        // must be attached by then.
        manager.OnHatPlaced += () => Admire(hat);
        manager.OnTopPlaced += () => Admire(top);
        manager.OnBottomPlaced += () => Admire(bottom);
        manager.OnShoesPlaced += () => Admire(shoes);
        manager.OnGameComplete += () => doll.PlayAnimation(FigureMoves.Wiggle);
        manager.OnGameComplete += () => game.EndGame(delay: 1);

        // The spot stays active to hold the drop target, while its child, the garment itself, is
        // hidden until the drop. The same random sprite serves as the dragged icon and the worn
        // piece, so the two match.
        SpriteRenderer Pick(Garment garment)
        {
            var spot = Wardrobe.AddWorn(doll.Object, garment);
            var worn = spot.Object.AddSprite("Worn", Rng.Pick(Wardrobe.StylesOf(garment)), spot.Order);
            worn.SetActive(false);
            return worn.Get<SpriteRenderer>();
        }

        void Admire(SpriteRenderer worn)
        {
            Effects.Sparkle(worn.Transform.Position, scale: 1.5f);
            doll.PlayAnimation(FigureMoves.Hop);
            stars.IncreaseProgress();
        }
    }

    // The manager slides a prop by a fixed distance, which the scale of the rail stretches.
    private static Transform AddProp(SceneObject root, string art, float size, float y, float[] slots)
    {
        // 12.5 / 5 = 2.5: the manager's slide of 5 local units covers 12.5 units on the scaled
        // rail. The prop is scaled by 1 / 2.5 to undo this, so its art and slots keep their plain
        // size.
        const float stretch = PropTravel / DressUpGameManager.Travel;
        var rail = root.AddChild("Rail").At(PropX, y).Scaled(stretch);
        var prop = rail.AddSprite(art, Art.Sprite($"DressUp/{art}", size), order: 1).Scaled(1 / stretch);
        // The manager finds slots by child index, so their order counts: on the hanger the first
        // is for the top, the second for the bottom.
        foreach (var height in slots) prop.AddChild("Slot").At(0, height);
        return prop.Transform;
    }

    /// <summary>
    /// Call it after AddProp has made the slots, so that the shadow comes behind them in the child
    /// list and the first child is still a slot. As a child, the shadow slides along with the prop.
    /// </summary>
    private static Transform Standing(Transform prop)
    {
        var size = prop.Object.Get<SpriteRenderer>().Sprite!.Size;
        prop.Object.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(size.X)).At(0, 0.25f - size.Y / 2);
        return prop;
    }
}
