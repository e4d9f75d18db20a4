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
        var manager = root.Add(new DressUpGameManager
        {
            _hat = StageOf(Garment.Hat),
            _top = StageOf(Garment.Top),
            _bottom = StageOf(Garment.Bottom),
            _shoes = StageOf(Garment.Shoes),
            _clothStand = Standing(AddProp(root, "stand", size: 5.6f, y: -1.9f, slots: [2.95f])),
            _hanger = AddProp(root, "hanger", size: 8, y: 4, slots: [-4, -4.4f]),
            _shoeRack = Standing(AddProp(root, "rack", size: 4.6f, y: -3.1f, slots: [1.7f])),
        });
        root.Add(Hand.Drags(() => manager.Offer?.Piece.Transform, () => manager.Offer?.Spot.Transform));

        game.onGameInit += manager.OnGameInit;
        manager.OnHatPlaced += () => Admire(manager._hat);
        manager.OnTopPlaced += () => Admire(manager._top);
        manager.OnBottomPlaced += () => Admire(manager._bottom);
        manager.OnShoesPlaced += () => Admire(manager._shoes);
        manager.OnGameComplete += () => doll.PlayAnimation(FigureMoves.Wiggle);
        manager.OnGameComplete += () => game.EndGame(delay: 1);

        DressUpStage StageOf(Garment garment)
        {
            var spot = Wardrobe.AddWorn(doll.Object, garment);
            var style = Rng.Pick(Wardrobe.StylesOf(garment));
            var worn = spot.Object.AddSprite("Worn", style, spot.Order);
            worn.SetActive(false);
            return new(style, [worn], spot.Transform);
        }

        void Admire(DressUpStage stage)
        {
            Effects.Sparkle(stage.Position.Position, scale: 1.5f);
            doll.PlayAnimation(FigureMoves.Hop);
            stars.IncreaseProgress();
        }
    }

    // The manager slides a prop by a fixed distance, which the scale of the rail stretches.
    private static Transform AddProp(SceneObject root, string art, float size, float y, float[] slots)
    {
        const float stretch = PropTravel / DressUpGameManager.Travel;
        var rail = root.AddChild("Rail").At(PropX, y).Scaled(stretch);
        var prop = rail.AddSprite(art, Art.Sprite($"DressUp/{art}", size), order: 1).Scaled(1 / stretch);
        foreach (var height in slots) prop.AddChild("Slot").At(0, height);
        return prop.Transform;
    }

    private static Transform Standing(Transform prop)
    {
        var size = prop.Object.Get<SpriteRenderer>().Sprite!.Size;
        prop.Object.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(size.X)).At(0, 0.25f - size.Y / 2);
        return prop;
    }
}
