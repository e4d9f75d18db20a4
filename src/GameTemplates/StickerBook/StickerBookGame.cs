/*
 * Builds the sticker scene in Compose: a bin, a page of paper for each theme, two sliders, the
 * strip of buttons and the button that turns the page. Pages and strip follow one shuffled order
 * of themes, and a single page is active at a time. New stickers become children of that page, so
 * they leave and return with it. Bin, page button and thrown-away stickers share stopEditing,
 * which slides both sliders out.
 */
using QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Stick the characters on a page, turn and size them, and feed to the bin those that are not wanted.</summary>
public sealed class StickerBookGame : GameScene
{
    private const string PageTag = "Page";
    private const string BinTag = "Bin";
    private const int StickersOfAPage = 4;
    private const float StickerSize = 3;
    private const float IconSize = 1.8f;
    private const float MostTilt = 45;
    private const float ShrinkSeconds = 0.25f;
    private const float BinSize = 2;

    // The bin keeps inside the middle 4:3 and beside, not under, the banner's band in the top middle.
    private static readonly Vector2 binInset = new(1.56f, 1.2f);

    private static readonly Category[] themes = [Category.Animal, Category.Underwater, Category.Dino, Category.Vehicles];

    public override Collage Tile => Collage.On("backdrops/underwater")
        .With("underwater_fish", -0.2f, 0.2f, size: 0.46f, angle: 12, mirrored: true)
        .With("dino_rex", 0.21f, 0.08f, size: 0.5f, angle: -12)
        .With("vehicles_car", -0.1f, -0.24f, size: 0.48f, angle: 6);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        // Shuffles a copy, because the shuffle works in place and themes is static.
        Category[] order = [.. themes];
        order.Shuffle();

        // The bin comes before the pages, so that it is the first to be found under a sticker that lies on both.
        var bin = AddBin(root);
        SceneObject[] pages = [.. order.Select(theme => AddPage(root, theme))];
        pages[1..].DisableAll();

        var canvas = root.Add(Hud.Canvas());
        var turning = StickerControls.AddSlider(canvas, RotateWithSlider.PanelTag, "StickerBook/turn", Anchor.Left);
        var sizing = StickerControls.AddSlider(canvas, ScaleWithSlider.PanelTag, "StickerBook/grow", Anchor.Right);
        // A delegate never changes once made: whoever takes stopEditing gets the calls it holds at
        // that moment. Both sliders must therefore be joined to it before the first sticker
        // template is made.
        Action stopEditing = turning.HideSlider;
        stopEditing += sizing.HideSlider;

        var cast = order.SelectMany(theme => Cast.Pick(StickersOfAPage, theme));
        // Four themes with 4 picks each give 16 stickers in the order of the pages, so a strip
        // that shows 4 at a time offers one theme per step.
        Stickers[] stickers = [.. cast.Select(id => new Stickers(Cast.Sprite(id, IconSize), Sticker(id, stopEditing)))];
        var book = StickerControls.AddStrip(canvas, stickers, pages);
        var pageCorner = new Vector2(Buttons.CornerInset + Playfield.MiddleInset, Buttons.CornerInset);
        var turnPage = canvas.Add(Buttons.Round("again", Anchor.BottomLeft, pageCorner, name: "Page button"));
        root.Add(Photo.Booth());
        // Both ends are functions, as the strip has no buttons before onGameInit. The second gives
        // null as soon as a sticker exists under the root.
        root.Add(Hand.Drags(
            () => canvas.FindBelow<CreateTapAndDrag>()?.Transform,
            () => root.FindBelow<StickerController>() is null ? root.Transform : null));

        game.onGameInit += book.InitializeGame;
        bin.onTap += root.Add<DestroyAllObjects>().DeleteStickers;
        bin.onTap += stopEditing;
        turnPage.Clicked += stopEditing;
        turnPage.Clicked += () =>
        {
            // Relies on one page being active, since FindIndex would otherwise give -1. From the
            // last of 4 pages, (3 + 1) % 4 leads back to page 0.
            var open = Array.FindIndex(pages, page => page.IsActiveSelf);
            pages[open].SetActive(false);
            pages[(open + 1) % pages.Length].SetActive(true);
            // Must follow the switch, because SetParent looks for the background that is active at
            // that moment.
            book.UpdateParents();
        };
    }

    private static Tappable AddBin(SceneObject root)
    {
        var bin = root.AddSprite("Bin", Art.Sprite("StickerBook/bin", BinSize), layer: SortingLayers.Foreground);
        bin.OnLayer(Layer.UI);
        bin.At(Playfield.Middle.Max - binInset).Add(new CircleCollider2D { Radius = 0.9f });
        bin.Add(new Container { tagToCompare = BinTag });
        var lid = bin.Add<Tappable>();
        lid.onTap += () => bin.Transform.Squash();
        lid.onTap += () => Sounds.Whoosh.Play();
        return lid;
    }

    private static SceneObject AddPage(SceneObject root, Category theme)
    {
        var page = root.AddChild($"{theme} page");
        page.Add(Backdrops.Of(theme));

        // The pointer goes to the collider whose picture is on top, so the paper has a blank one behind the stickers.
        var paper = page.AddSprite("Paper", null, layer: SortingLayers.Background);
        paper.Add(new BoxCollider2D { Size = Camera.Main.View.Size });
        var container = paper.Add(new Container { tagToCompare = PageTag });
        container.onHandleInteraction += sticker => Effects.Sparkle(sticker.Position);
        container.onHandleInteraction += _ => Sounds.Snap.PlayVaried();
        return page;
    }

    private static ObjectTemplate Sticker(string id, Action onThrownAway) => new("Sticker", self =>
    {
        self.Tag = DestroyAllObjects.StickerTag;
        self.Add(new Character(id, StickerSize));
        self.Add(new CircleCollider2D { Radius = StickerSize * 0.4f });
        self.Add(new ScaleWithSlider { _mintargetScale = new(0.5f), _maxtargetScale = new(1.5f) });
        // The lower limit of -45 reads as 315 in RotateWithSlider; 315 - 45 is more than 180, so
        // it becomes -45 again, and a share of one half gives 0, upright. SliderValue is set here
        // because this component, unlike ScaleWithSlider, takes no start from the panel.
        self.Add(new RotateWithSlider
        {
            _mintargetRotation = Rotations.Euler(0, 0, -MostTilt),
            _maxtargetRotation = Rotations.Euler(0, 0, MostTilt),
            SliderValue = 0.5f,
        });

        // Joined delegates run in order, so the sliders are sent away before the sticker is
        // destroyed. RespondToDelete plays the tween, and its end leads here.
        var shrink = self.Add(new TweenSet { Completed = onThrownAway + self.Destroy });
        shrink.With(StickerController.ShrinkTween, _ => self.Transform.TweenScale(0, ShrinkSeconds));
        shrink.Created += _ => Sounds.Munch.Play();

        var sorter = self.Add(new SortingGroupUpdater { _sortingGroup = self.Add<SortingGroup>() });
        var draggable = self.Add(new Draggable { useSelectionLayer = false, dragDelay = 0.1f });
        // The page tag is passed on to the Draggable on the first frame; the bin tag is compared
        // in CheckAndRespond, when the sticker is let go.
        var sticker = self.Add(new StickerController { UniqueID = id, tagToCompare = PageTag, deleteTag = BinTag });
        draggable.onPointerDownEvent += sorter.UpdateTheSortingGroup;
        draggable.onPointerDownEvent += () => Sounds.ItemPick.Play();
        draggable.onPointerUpEvent += sticker.CheckAndRespond;
        draggable.onCorrectHandledEvent += self.Get<Character>().Cheer;
    });
}
