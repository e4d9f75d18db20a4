/*
 * Turns the children of dotsParent into named dots with colliders, tap handling and a look, then
 * opens the game with a staggered flight. OnFirstFrame drives this: it prepares the dots, seeds
 * the pen's lines, starts the tweens and schedules BeginPlay, which unlocks dragging and tapping.
 * One index stands for the same dot among the places, looks, templates and _currentDotIndex, and
 * OnCreate must have set _pen before.
 */
namespace QuorvinBase.GameTemplates.ConnectTheDots.Scripts;

// How bare places become dots, and their flight into the scene.
public sealed partial class CTDHandler
{
    public const string InteractionColliderObjectName = Entity.InteractionColliderName;

    private const float PictureFadeSeconds = 0.75f;
    private const float FlightSeconds = 1.3f;
    private const float SecondsBetweenFlights = 0.15f;
    private const float StartDelay = 0.5f;
    private const float FirstDotColorSeconds = 0.5f;

    /// <summary>Its children are the dots, in the order in which they are connected.</summary>
    public required Transform dotsParent;

    /// <summary>The look of each dot.</summary>
    public required ObjectTemplate[] dotsRenderLst;

    public float circleColliderRadius = 0.7f;
    public float dotScale = 0.85f;

    private readonly List<Transform> _dotsPositionTransforms = [];
    private Transform[] _dotsRenderTransforms = [];
    private int _dotsCount;

    public void PopulateDotsTransformsList()
    {
        _dotsPositionTransforms.Clear();
        _dotsPositionTransforms.AddRange(dotsParent.Children);
        _dotsCount = _dotsPositionTransforms.Count;
        // The entries stay null until AddRenderDots fills them.
        _dotsRenderTransforms = new Transform[_dotsCount];
    }

    /// <summary>Names the dots and makes each something that the pen can reach and the child can tap.</summary>
    public void InitializeDots()
    {
        PopulateDotsTransformsList();
        for (var i = 0; i < _dotsCount; i++)
        {
            var dot = _dotsPositionTransforms[i].Object;
            dot.Name = NameOf(i);
            var collider = dot.GetOrAddComponent<CircleCollider2D>();
            (collider.Radius, collider.IsTrigger) = (circleColliderRadius, false);
            // The name doubles as the tag: OnDotTapped ignores a dot whose tag is not the one the
            // pen holds.
            dot.GetOrAddComponent<Container>().tagToCompare = dot.Name;
            var tappable = dot.GetOrAddComponent<Tappable>();
            (tappable.tagToCompare, tappable.isTappable) = (dot.Name, false);
        }

        AddRenderDots();
    }

    /// <summary>Gives every dot its look, in place of any that it had.</summary>
    public void AddRenderDots()
    {
        for (var i = 0; i < _dotsCount; i++)
        {
            var dot = _dotsPositionTransforms[i].Object;
            // A snapshot, because destroying a look changes the children being walked.
            var oldLooks = dot.Transform.Children.Where(child => child.Object.Name != InteractionColliderObjectName).ToList();
            oldLooks.ForEach(look => look.Object.DestroyNow());

            // Throws if there are fewer templates than dots.
            _dotsRenderTransforms[i] = dot.Add(dotsRenderLst[i]).Transform;
            // Earlier dots lie in front: of five, the first gets order 5 and the last 1.
            var group = dot.Scaled(dotScale).GetOrAddComponent<SortingGroup>();
            (group.SortingLayer, group.Order) = (SortingLayers.Midground, _dotsCount - i);
        }

        _dotsImage.PopulateSpriteRenderersWithChildren();
    }

    public void AddTappingCallbacks()
    {
        foreach (var dot in Tappables()) dot.onTap += () => OnDotTapped(dot);
    }

    protected override void OnFirstFrame()
    {
        InitializeDots();
        AddTappingCallbacks();
        _pen.Transform.Position = _dotsPositionTransforms[0].Position;
        // Adding the last dot and then the first draws the closing side at once, and leaves the
        // first as the start of the pen's current line. Both must be read before FlyIn moves the
        // dots.
        _pen.AddCompletedPosition(_dotsPositionTransforms[^1].Position);
        _pen.AddCompletedPosition(_dotsPositionTransforms[0].Position);
        _pen.hoverAction.OnTimerEnd += OnPenHover;

        _finalImage.FadeIn(PictureFadeSeconds, fromAlpha: 0, _finalImage.Alpha);
        for (var i = 0; i < _dotsCount; i++) FlyIn(_dotsPositionTransforms[i], delay: i * SecondsBetweenFlights);

        // Ten dots give 0.5 + 10 * 0.15 = 2 seconds.
        var delay = StartDelay + _dotsCount * SecondsBetweenFlights;
        // The pulse scales the look, a child of the dot, so it does not clash with FlyIn scaling
        // the dot itself.
        HandleNextDotTween(_dotsRenderTransforms[_currentDotIndex], delay);
        _pen.RendererInit(delay);
        this.Invoke(BeginPlay, delay);
    }

    private static void FlyIn(Transform dot, float delay)
    {
        // Saved before zeroing, as these are the tweens' targets; local zero is the origin of
        // dotsParent.
        var (place, scale) = (dot.LocalPosition, dot.LocalScale);
        (dot.LocalPosition, dot.LocalScale) = (Vector3.Zero, Vector3.Zero);
        dot.TweenLocalPosition(place, FlightSeconds).Eased(Ease.OutBack).Delayed(delay);
        dot.TweenScale(scale, FlightSeconds).Eased(Ease.OutBack).Delayed(delay);
    }

    private void BeginPlay()
    {
        _pen.isDraggable = true;
        // HandleHighlights starts at the second dot, so the first is coloured here.
        _dotsRenderTransforms[0].Object.Get<SpriteRenderer>().TweenColor(reachedColor, FirstDotColorSeconds);
        foreach (var dot in Tappables()) dot.isTappable = true;
    }

    private IEnumerable<Tappable> Tappables() => _dotsPositionTransforms.Select(dot => dot.Object.Get<Tappable>());
}
