/*
 * Builds the canvas controls and wires them to the components that run them. AddStrip makes a row
 * of buttons with an arrow on either side, and puts the StickerBookGameHandler on the strip
 * itself; its buttons appear only when InitializeGame runs. AddSlider makes a panel that stickers
 * later find by its tag. StickerButton describes one button, whose picture and sticker are filled
 * in by SetPrefabAndSprite.
 */
using QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

namespace SketchQuest.Games;

/// <summary>What lies on the sticker book's canvas: the strip with its buttons, and the two sliders.</summary>
internal static class StickerControls
{
    private const float ButtonSize = 170;
    private const float ButtonsInSight = 4;
    private const float ArrowSize = 150;
    private const float ArrowGap = 12;
    private const float StripHeight = 205;
    private const float SlideSeconds = 0.3f;
    private const float KnobSize = 150;

    private static readonly Vector2 groove = new(104, 480);

    /// <summary>Adds the strip, which is also the book.</summary>
    public static StickerBookGameHandler AddStrip(SceneObject canvas, Stickers[] stickers, SceneObject[] pages)
    {
        const float width = ButtonSize * ButtonsInSight;
        // Measured from the middle of the strip to the middle of an arrow: (680 + 150) / 2 + 12 =
        // 427. The arrow's near edge is then at 352, which is 12 beyond the row's edge at 340.
        const float arrowOffset = (width + ArrowSize) / 2 + ArrowGap;
        var strip = canvas.Add(Panels.Tile("Strip", new(width + 40, StripHeight), Anchor.Bottom, new(0, Buttons.CornerInset)));
        strip.Add(new TweenSet())
            .With(StickerBookGameHandler.CloseTween, _ => strip.UIRect.TweenAnchoredY(-StripHeight, SlideSeconds))
            .With(StickerBookGameHandler.OpenTween, _ => strip.UIRect.TweenAnchoredY(Buttons.CornerInset, SlideSeconds));
        // Serves as both content panel and viewport. Its width of 680 over a button's 170 gives
        // the 4 buttons that InitializeGame works out, so both sizes must change together.
        var row = strip.AddUI("Row", Anchor.Center, new(0, 8), new(width, ButtonSize));
        row.Add<RowLayout>();

        var book = strip.Add(new StickerBookGameHandler
        {
            spawnableUIButton = StickerButton(),
            stickersData = stickers,
            _backgrounds = pages,
            scrollView = strip,
            _contentPanel = row.UIRect,
            _viewPortPanel = row.UIRect,
        });
        strip.Add(Buttons.Round("previous", Anchor.Center, new(-arrowOffset, 0), ArrowSize)).Clicked += book.OnPreviousClick;
        strip.Add(Buttons.Round("next", Anchor.Center, new(arrowOffset, 0), ArrowSize)).Clicked += book.OnNextClick;
        return book;
    }

    /// <summary>
    /// Adds an upright slider that waits beyond the left or the right edge, and slides in to that side of the middle, near the
    /// stickers however wide the screen.
    /// </summary>
    public static SliderHandler AddSlider(SceneObject canvas, string tag, string knobArt, Anchor edge)
    {
        // Turns one sum into both sides. At the right edge it is -1, so the shown x is negative,
        // into the screen, and the hidden x is positive, beyond the edge.
        var inwards = edge == Anchor.Left ? 1 : -1;
        var shown = new Vector2(inwards * (Buttons.CornerInset + Playfield.MiddleInset), 0);
        var hidden = new Vector2(-inwards * Buttons.CornerInset, 0);
        var panel = canvas.Add(Panels.Tile(tag, groove, edge, hidden, Palette.Cream));
        // EditWithSlider searches for this tag on the first frame, so it must equal the PanelTag
        // of the component that the slider drives.
        panel.Tag = tag;
        var knob = panel.AddUI("Knob", Anchor.Center, size: new(KnobSize));
        knob.Add(new Image(Art.Sprite(knobArt, KnobSize / Sprite.DefaultPixelsPerUnit)));
        return panel.Add(new SliderHandler
        {
            _initializeSliderAtStart = true,
            _uiSlider = panel.Add(new Slider { Axis = Axis.Vertical, Handle = knob.UIRect }),
            _sliderEnabledAnchoredPosition = shown,
            _sliderDisabledAnchoredPosition = hidden,
        });
    }

    private static ObjectTemplate StickerButton() => new("Sticker button", self =>
    {
        var image = self.AsUI(Anchor.Center, size: new(ButtonSize)).Add(new Image());
        self.Add(new BoxCollider2D { Size = new(ButtonSize) });
        var maker = self.Add<CreateTapAndDrag>();
        var button = self.Add(new StickerBookSpawnable { _Image = image, _tapAndDrag = maker });

        maker.OnPointerDownEvent += () => self.Transform.Squash();
        maker.OnPointerDownEvent += () => Sounds.ItemPick.Play();
        maker.OnBeginDragEvent += button.OnStartDraggingSticker;
        maker.OnBeginDragEvent += button.SetAnimatedState;
        maker.OnEndDragEvent += button.OnEndDraggingSticker;
        // The order matters on release: the sticker first joins the active page, then OnClick
        // animates it and brings it to the front, and only then is its placing checked. OnClick
        // repeats what the start of a drag did, so that a mere tap gets it too.
        maker.OnPointerUpEvent += button.OnPointerUpSetParent;
        maker.OnPointerUpEvent += button.OnClick;
        maker.OnPointerUpEvent += maker.CheckAndHandlePlaceEvent;
    });
}
