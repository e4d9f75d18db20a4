/*
 * Builds a model part by part with ObjectCreatorTypeB. AddGroup turns each part into a ghost and a
 * set of offers, each joining a style on the model to a choice on a plate. The creator starts at
 * onGameInit, the next button moves it on, and its OnGameComplete leads to the workshop's finish.
 */
using ObjectCreator;
using QuorvinCore3d;

namespace SketchQuest.Games;

/// <summary>Build a rocket, a robot or a car of your own, choosing each part from three.</summary>
public sealed class BuildChooseGame : Game3DScene
{
    public override Collage Tile => Collage.On("backdrops/toys", x: 0.5f).With("toy_robot", 0, 0, size: 0.82f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var shop = new Workshop(root, ToyStage.In(ToySettings.Workshop, Workshop.Bench, pitch: 18));
        var plates = shop.AddPlates();
        var parts = Workshop.AnyModel();
        var stars = root.Add(Hud.StarRow(parts.Length));
        var next = root.Add(Hud.Canvas()).Add(Buttons.Round("next", Anchor.Right, new(-Buttons.CornerInset - 20 - Playfield.MiddleInset, 0), size: 200));
        var creator = root.AddChild("Choices").Add(new ObjectCreatorTypeB
        {
            _nextButton = next.Object.Hidden(),
            _partInfoGroups = [.. parts.Select((part, slot) => AddGroup(shop, part, slot, plates))],
        });
        // Points at the second choice while one is awaited, so a group needs at least two styles.
        var hint = root.Add(Hand.Taps(() => creator.AwaitsChoice ? creator.Choices[1].Transform : next.Transform));

        game.onGameInit += creator.Initialize;
        // Handlers run in the order they are added, so the star fills before the creator moves on.
        next.Clicked += stars.IncreaseProgress;
        next.Clicked += creator.ShowNextParts;
        creator.OnGameComplete += () =>
        {
            next.Object.SetActive(false);
            // The hint would otherwise go on pointing at a choice or at the hidden button.
            hint.Enabled = false;
            shop.Finish(game);
        };
    }

    private static ObjectCreatorTypeB.PartInfoGroup AddGroup(Workshop shop, ModelPart part, int slot, Vector3[] plates)
    {
        var (ghost, styles) = shop.AddSlot(part, slot);
        // Select passes each style's index to Offer, which also uses it to pick the plate, so
        // there must be a plate for each style.
        return new(ghost, [.. styles.Select(Offer)]);

        ObjectCreatorTypeB.PartInfo Offer(SceneObject onModel, int style)
        {
            var color = shop.ColorOf(slot, style);
            var mesh = part.MeshOf(style, color);
            var choice = new ObjectTemplate($"{part.Name} choice", self =>
            {
                // The click squashes this inner model only, and the collider on the outer object
                // keeps its size.
                var look = part.AddTo(self, style, color).Transform;
                self.OnLayer(Workshop.HandLayer).Add(BoxCollider3D.Around(mesh.Bounds.Grow(0.2f)));
                self.Add<ClickHandler>().ClickEvent += () => look.Squash();
            });
            return new(onModel, choice, plates[style], Vector3.UnitY * Workshop.Yaw, Workshop.ScaleOnPlate(mesh));
        }
    }
}
