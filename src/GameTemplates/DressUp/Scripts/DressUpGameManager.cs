namespace QuorvinBase.GameTemplates.DressUp;

/// <summary>Brings in a hat, a top, a bottom and shoes, each on its prop, and waits until the child has put it on.</summary>
public sealed class DressUpGameManager : Component
{
    /// <summary>How far a prop slides, in the units of its parent.</summary>
    public const float Travel = 5;

    private const float SlideSeconds = 0.5f;
    private const float TargetSize = 2.5f;

    // For each stage: what is dragged, what then appears, the spot to drop it on, and the seconds before its prop comes.
    public required Sprite _hatIcon;
    public SceneObject[] _hatParts = [];
    public required Transform _hatPosition;
    public float _hatDelay;

    public required Sprite _topIcon;
    public SceneObject[] _topParts = [];
    public required Transform _topPosition;
    public float _topDelay;

    public required Sprite _bottomIcon;
    public SceneObject[] _bottomParts = [];
    public required Transform _bottomPosition;
    public float _bottomDelay;

    public required Sprite _shoesIcon;
    public SceneObject[] _shoesParts = [];
    public required Transform _shoesPosition;
    public float _shoesDelay;

    public ParticleEmitter? _particleEffect;
    public Action? OnHatPlaced;
    public Action? OnTopPlaced;
    public Action? OnBottomPlaced;
    public Action? OnShoesPlaced;
    public Action? OnGameComplete;

    /// <summary>Carries the hat on its first child.</summary>
    public required Transform _clothStand;

    /// <summary>Carries the top on its first child and the bottom on its second.</summary>
    public required Transform _hanger;

    /// <summary>Carries the shoes on its first child.</summary>
    public required Transform _shoeRack;

    /// <summary>The piece that waits to be put on and its spot, or null between stages.</summary>
    public (Draggable Piece, Container Spot)? Offer { get; private set; }

    public void OnGameInit() => StartRoutine(Dress());

    protected override void OnCreate()
    {
        _clothStand.LocalPosition += Vector3.UnitX * Travel;
        _shoeRack.LocalPosition += Vector3.UnitX * Travel;
        _hanger.LocalPosition += Vector3.UnitY * Travel;
    }

    private static Tween Slide(Transform prop, Vector3 direction, Ease ease) =>
        prop.TweenLocalPosition(direction * Travel, SlideSeconds).Relative().Eased(ease);

    private IEnumerator Dress()
    {
        yield return ShowPart(new("Hat", _hatIcon, _hatParts, _hatPosition, _hatDelay),
            _clothStand.Children[0], Vector3.UnitX, OnHatPlaced);
        yield return ShowPart(new("Top", _topIcon, _topParts, _topPosition, _topDelay),
            _hanger.Children[0], Vector3.UnitY, OnTopPlaced);
        yield return ShowPart(new("Bottom", _bottomIcon, _bottomParts, _bottomPosition, _bottomDelay),
            _hanger.Children[1], Vector3.UnitY, OnBottomPlaced);
        yield return ShowPart(new("Shoes", _shoesIcon, _shoesParts, _shoesPosition, _shoesDelay),
            _shoeRack.Children[0], Vector3.UnitX, OnShoesPlaced);
        OnGameComplete?.Invoke();
    }

    private IEnumerator ShowPart(DressUpStage stage, Transform slot, Vector3 wayOut, Action? onPlaced)
    {
        var spot = stage.Position.Object.Add(ObjectTemplate.Of($"{stage.Tag} Container", self =>
        {
            self.Add(new BoxCollider2D { Size = new(TargetSize) });
            return self.Add(new Container { tagToCompare = stage.Tag, onHandleInteraction = piece => PutOn(stage, piece) });
        }));
        var piece = slot.Object.Add(ObjectTemplate.Of($"{stage.Tag} Draggable", self =>
        {
            self.Add(new SpriteRenderer(stage.Icon) { SortingLayer = SortingLayers.Foreground });
            self.Add(new BoxCollider2D { Size = stage.Icon.Size });
            return self.Add(new Draggable { tagToCompare = stage.Tag }).WithSounds();
        }));

        slot.Object.SetActive(true);
        Offer = (piece, spot);
        yield return Slide(slot.Parent!, -wayOut, Ease.OutBack).Delayed(stage.Delay);
        while (Offer is not null) yield return null;

        onPlaced?.Invoke();
        yield return Slide(slot.Parent!, wayOut, Ease.InBack);
        slot.Object.SetActive(false);
    }

    private void PutOn(DressUpStage stage, Transform piece)
    {
        piece.Object.SetActive(false);
        stage.Parts.EnableAll();
        _particleEffect?.PlayAt(stage.Position.Position);
        Offer = null;
    }

    private sealed record DressUpStage(string Tag, Sprite Icon, SceneObject[] Parts, Transform Position, float Delay);
}
