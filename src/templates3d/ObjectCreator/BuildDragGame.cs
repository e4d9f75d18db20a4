/*
 * Sets up a model of ghosts and a loose copy of each part, which ObjectCreatorTypeA lays out on
 * the plates. AddPart makes both ends of a drag, the drop target on the model and the template of
 * the loose part, and AddHandler gives each the same kind of reach. Drop events drive the sounds
 * and stars, and the creator's OnGameComplete leads to the workshop's finish.
 */
using ObjectCreator;
using QuorvinCore3d;

namespace SketchQuest.Games;

/// <summary>Carry the parts of a rocket, a robot or a car from their plates to their ghosts.</summary>
public sealed class BuildDragGame : Game3DScene
{
    // Parts are carried well in front of the model, so their reach has to span that gap too.
    private const float CarryZ = -1.6f;
    /// <summary>
    /// Target and loose part each get a sphere of this radius, so at full scale they touch once
    /// their middles are 3.4 apart.
    /// </summary>
    private const float Reach = 1.7f;

    public override Collage Tile => Collage.On("backdrops/toys")
        .With("toy_stacking_rings", -0.28f, -0.2f, size: 0.36f)
        .With("vehicles_rocket", 0.08f, 0, size: 0.78f);

    private static Layer CarryLayer => Layer.Named("Drag surface");

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var shop = new Workshop(root, ToyStage.In(ToySettings.Workshop, Workshop.Bench, pitch: 18));
        var parts = Workshop.AnyModel();
        var stars = root.Add(Hud.StarRow(parts.Length));
        var creator = root.AddChild("Loose parts").Add(new ObjectCreatorTypeA
        {
            _partInfos = [.. parts.Select((part, slot) => AddPart(shop, part, shop.ColorOf(slot)))],
            _spawnPositions = shop.AddPlates(),
        });
        // Uses the layer that AddHandler sets as TouchInputLayer. The two must agree, or a dragged
        // part has no surface to follow.
        root.AddDragSurface(CarryLayer, CarryZ, floorY: 0.8f);
        // Both ends come from the first active part, so the hand moves on as parts leave the list
        // and has no target when it is empty.
        root.Add(Hand.Drags(() => NextPart()?.Transform, () => NextPart()?.Get<DragDropHandler>().DropTarget?.Transform));

        game.onGameInit += creator.Initialize;
        foreach (var info in creator._partInfos) info.Part.Get<DragDropHandler>().CorrectEvent += stars.IncreaseProgress;
        creator.OnGameComplete += () => shop.Finish(game);

        SceneObject? NextPart() => creator.ActivePartsList.FirstOrDefault();
    }

    private static ObjectCreatorTypeA.PartInfo AddPart(Workshop shop, ModelPart part, Color color)
    {
        // Drawn once and shared by the ghost, the fitting and the loose part, so that all three
        // show the same shape.
        var style = Rng.Range(0, ModelPart.Styles);
        var mesh = part.MeshOf(style, color);
        var onModel = shop.Model.AddChild(part.Name).At(part.Place);
        Workshop.AddGhost(onModel, mesh);
        shop.AddFitting(onModel, part, style, color);
        AddHandler(onModel).IsDropTarget = true;

        var loose = new ObjectTemplate($"Loose {part.Name}", self =>
        {
            Workshop.AddGhost(self, mesh);
            part.AddTo(self, style, color);
            self.OnLayer(Workshop.HandLayer).Add(BoxCollider3D.Around(mesh.Bounds.Grow(0.2f)));
            var handler = AddHandler(self);
            handler.PointerDownEvent += () => Sounds.ItemPick.Play();
            handler.CorrectEvent += () => Sounds.Right.Play();
            handler.IncorrectEvent += () => Sounds.Boing.Play();
        });
        return new(onModel, loose, Workshop.ScaleOnPlate(mesh), Vector3.One);
    }

    private static DragDropHandler AddHandler(SceneObject part)
    {
        // The sphere sits on a child because it needs the interaction layer, while the loose
        // part's own box is on the hand layer.
        var reach = part.AddChild(DragDropHandler.InteractionColliderName)
            .OnLayer(Layer.Named(DragDropHandler.InteractionLayerName));
        reach.Add(new SphereCollider3D { Radius = Reach, IsTrigger = true });
        reach.Add<CollisionDetection>();
        return part.Add(new DragDropHandler { TouchInputLayer = CarryLayer });
    }
}
