namespace SketchQuest.App;

/// <summary>What the shell's panels have in common.</summary>
internal static class PanelParts
{
    // Cards stand a little low, clear of a banner at the top of the screen.
    private const float CardDrop = 50;
    private const float CloseSize = 140;
    private const float CloseInset = 40;

    /// <summary>A text of the main table in the current language.</summary>
    public static string Localized(string key) => LocalizationManager.GetLocalizedString(key).Text;

    extension(SceneObject target)
    {
        /// <summary>Adds a hidden panel that keeps the pointer from the scene, with a card in its middle.</summary>
        public (SceneObject Panel, SceneObject Card) AddPanel(string name, Vector2 cardSize)
        {
            var panel = target.AddUI(name).Hidden();
            return (panel, panel.AddCard(cardSize, backing: Color.Clear));
        }

        /// <summary>Fills the object with a colour and puts a card on it.</summary>
        public SceneObject AddCard(Vector2 size, Color backing)
        {
            target.Add(new Image { Color = backing });
            return target.Add(Panels.Card(size, position: new(0, -CardDrop)));
        }

        /// <summary>Adds a card's heading.</summary>
        public Label AddHeading(string text, float fromTop = 105) =>
            target.Add(Panels.Label(text, new(target.UIRect.Width - 320, 110), Anchor.Top, new(0, -fromTop), size: 78));

        /// <summary>Adds a card's close button. Its listener makes the sound.</summary>
        public Button AddCloseButton() =>
            target.Add(Buttons.Round("close", Anchor.TopRight, new(-CloseInset), CloseSize)).Silent();

        /// <summary>Adds a picture that lets the pointer through, at 100 pixels to each of its units.</summary>
        public Image AddPicture(string name, Sprite sprite, Anchor? anchor = null, Vector2 position = default) => target
            .AddUI(name, anchor ?? Anchor.Center, position, sprite.Size * Sprite.DefaultPixelsPerUnit)
            .Add(new Image(sprite) { TakesHits = false });

        /// <summary>Adds a row that centres whichever of its children are showing.</summary>
        public SceneObject AddRow(string name, float y, float spacing) =>
            target.AddUI(name, Anchor.Center, new(0, y)).Add(new RowLayout { Spacing = spacing }).Object;

        /// <summary>Sets every label below the object in the font of the current language.</summary>
        public void UseLocalFont()
        {
            var font = LocalizationManager.Font;
            foreach (var label in target.FindAllBelow<Label>(includeInactive: true))
            {
                label.Style = label.Style with { Font = font };
            }
        }
    }
}
