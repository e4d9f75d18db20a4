/*
 * Lets the player fit out a model through a menu with one tab for each part and a drawer with the
 * styles of the chosen part. AddTab ties the buttons to ObjectCreatorTypeC, which is told the slot
 * by a tab and the style by a drawer button. Slots number the parts, sub-panels, part infos and
 * tabs alike, so all of these must keep the order of the parts array. The finish button hides the
 * canvas and ends the game.
 */
using ObjectCreator;

namespace SketchQuest.Games;

/// <summary>Fit out a rocket, a robot or a car from a drawer of the styles of each part.</summary>
public sealed class BuildPanelsGame : Game3DScene
{
    private const float ButtonSize = 160;
    private const float ButtonPitch = 172;
    private const float Margin = 70;
    private const float Gap = 24;
    private const float PortraitYaw = 230;

    public override Collage Tile => Collage.On("backdrops/vehicles").With("vehicles_car", 0, -0.05f, size: 0.85f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var parts = Workshop.AnyModel();
        // The parts are chosen before the stage is made, as their height sets the space that the
        // stage is given: centred at half the height, it starts at the floor.
        var height = Workshop.HeightOf(parts);
        var shop = new Workshop(root, ToyStage.In(ToySettings.Workshop, Bounds.Around(new(0.3f, height / 2, 0), new(9.4f, height, 4)), pitch: 16));
        var studio = root.Add(PortraitStudio.Template);
        var canvas = root.Add(Hud.Canvas());
        var panels = canvas.AddUI("Panels", Anchor.Right, new(-130 - Playfield.MiddleInset, 0), Vector2.Zero);
        var drawer = panels.Add(Panel("Drawer", ModelPart.Styles));
        var menu = panels.Add(Panel("Menu", parts.Length));
        var finish = canvas.Add(Buttons.Round("yes", Anchor.Bottom, new(0, Buttons.CornerInset), name: "Finish button"));
        // Open, the drawer stands at -160 - 70 - 24 = -254, which is one panel's width of 230 and
        // a gap of 24 beside the menu.
        var creator = root.Add(new ObjectCreatorTypeC
        {
            _subPanelRectTransform = drawer.UIRect,
            _subPanelInPos = new(-ButtonSize - Margin - Gap, 0, 0),

            // The drawer drops below the screen to change, rather than hiding behind the menu.
            _subPanelOutPos = new(-ButtonSize - Margin - Gap, -Screen.Height, 0),
            _finishButton = finish.Object.Hidden(),
            _subPanels = [.. parts.Select(part => drawer.AddUI($"{part.Name} styles").Hidden())],
            _partInfos = [.. parts.Select(shop.AddSlot).Select(slot => new ObjectCreatorTypeC.PartInfo(slot.Ghost, slot.Styles))],
        });
        // Starts the drawer in its out position, so that the first opening brings it in from
        // below.
        drawer.UIRect.AnchoredPosition = creator._subPanelOutPos.XY;
        // ToArray builds the tabs here and once. Left lazy, the query would add no buttons until
        // the hint read it, and add them again at each reading. It must follow the creator, whose
        // sub-panels AddTab fills.
        var tabs = parts.Select(AddTab).ToArray();
        root.Add(Hand.Taps(NextButton));

        game.onGameInit += () => creator.OnMainPanelButtonClick(0);
        finish.Clicked += () =>
        {
            canvas.SetActive(false);
            shop.Finish(game);
        };

        Button AddTab(ModelPart part, int slot)
        {
            var pictures = Enumerable.Range(0, ModelPart.Styles)
                .Select(style => Portrait(studio, part, style, shop.ColorOf(slot, style))).ToArray();
            var (tab, icon) = AddButton(menu, $"{part.Name} tab", slot, parts.Length, pictures[0]);
            var tick = tab.Object.AddUI("Tick", Anchor.BottomRight, new(-24, 24), new(56)).Hidden();
            tick.Add(new Image(Art.Sprite("ui/star_full")));
            tab.Clicked += () => creator.OnMainPanelButtonClick(slot);
            foreach (var (style, picture) in pictures.Index())
            {
                AddButton(creator._subPanels[slot], $"Style {style}", style, pictures.Length, picture).Button.Clicked += () =>
                {
                    creator.OnSubPanelButtonClick(style);
                    icon.Sprite = picture;
                    tick.SetActive(true);
                };
            }

            return tab;
        }

        Transform? NextButton()
        {
            // Once the finish button has been clicked its canvas is hidden: the button is then
            // active itself but not in the scene, and the hint stops.
            if (finish.Object.IsActiveSelf) return finish.Object.IsActive ? finish.Transform : null;
            if (!creator.HasChoice(creator.SelectedSlot)) return creator._subPanels[creator.SelectedSlot].Transform;
            // Reached when the open part has a style but another still lacks one. First relies on
            // the finish button being active by the time every slot has a choice.
            return tabs.Where((_, slot) => !creator.HasChoice(slot)).First().Transform;
        }
    }

    /// <summary>
    /// Three buttons, for example, give a card 160 + 70 = 230 wide and 3 * 172 + 70 = 586 high.
    /// </summary>
    private static ObjectTemplate Panel(string name, int buttons) =>
        Panels.Card(new(ButtonSize + Margin, buttons * ButtonPitch + Margin), name: name);

    /// <summary>
    /// The bounds are turned by the same yaw as the model, so that the picture is framed around
    /// what it shows.
    /// </summary>
    private static Sprite Portrait(PortraitStudio studio, ModelPart part, int style, Color color) => studio.Take(
        part.MeshOf(style, color).Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, PortraitYaw, 0))),
        seat => part.AddTo(seat, style, color).Turned(0, PortraitYaw, 0));

    private static (Button Button, Image Icon) AddButton(SceneObject panel, string name, int row, int rows, Sprite picture)
    {
        // Centres the rows on the panel with row 0 on top: three rows lie at 172, 0 and -172.
        // Dividing by 2f keeps the half step that an even count needs, such as 86 and -86 for two.
        var tile = panel.Add(Panels.Tile(name, new(ButtonSize), position: new(0, ((rows - 1) / 2f - row) * ButtonPitch)));
        return (tile.AddButton(), tile.AddUI("Icon").Inset(12).Add(new Image(picture)));
    }
}
