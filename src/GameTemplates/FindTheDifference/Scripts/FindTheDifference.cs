namespace QuorvinBase.GameTemplates.FindTheDifference.Scripts;

/// <summary>Two pictures that differ in a few spots. The spots are marked on the first, and count on either.</summary>
public sealed class FindTheDifference : MiniGame
{
    public const string RendererName = "Renderer";
    public const string DifferencesName = "Differences";

    /// <summary>The scale to which the circle of a found spot grows.</summary>
    public const float CircleScale = 0.5f;

    private const float CircleSeconds = 0.5f;

    /// <summary>Each has a child that shows the picture; the first also has one that holds the spots.</summary>
    public Transform image1Transform = null!, image2Transform = null!;
    public Sprite? image1Sprite, image2Sprite;
    public StarProgressPanel starProgressPanel = null!;

    /// <summary>What the first picture's spots were made from: a tappable whose first child is its circle.</summary>
    public ObjectTemplate<Tappable> spotTemplate = null!;

    /// <summary>With the spot that was tapped.</summary>
    public Action<Transform>? onDifferenceFound;

    private Tappable[] _leftColumnTappables = [];
    private Tappable[] _rightColumnTappables = [];

    /// <summary>A spot of the second picture that is still to be found.</summary>
    public Tappable? NextSpot => Array.Find(_rightColumnTappables, static spot => spot.isTappable);

    public void UpdateImages()
    {
        image1Transform.Find(RendererName)!.Object.Get<SpriteRenderer>().Sprite = image1Sprite;
        image2Transform.Find(RendererName)!.Object.Get<SpriteRenderer>().Sprite = image2Sprite;
    }

    /// <summary>Makes the second picture's spots anew from those of the first.</summary>
    public void UpdateDifferences()
    {
        image2Transform.Find(DifferencesName)?.Object.DestroyNow();
        var copies = image2Transform.Object.AddChild(DifferencesName);
        _leftColumnTappables = [.. image1Transform.Find(DifferencesName)!.Children.Select(spot => spot.Object.Get<Tappable>())];
        _rightColumnTappables = [.. _leftColumnTappables.Select(spot => Copy(spot, copies))];

        foreach (var (left, right) in _leftColumnTappables.Zip(_rightColumnTappables))
        {
            left.onTap = () => OnFound(left, right);
            right.onTap = () => OnFound(right, left);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateImages();
        UpdateDifferences();
        foreach (var spot in _leftColumnTappables.Concat(_rightColumnTappables)) CircleOf(spot).Object.SetActive(false);

        starProgressPanel.TargetStars = _leftColumnTappables.Length;
        starProgressPanel.ResetProgress();
        starProgressPanel.onTargetReached += OnTargetReached;
    }

    private static Transform CircleOf(Tappable spot) => spot.Transform.Children[0];

    private static void Mark(Tappable spot)
    {
        spot.SetIsTappable(false);
        var circle = CircleOf(spot);
        circle.Object.Scaled(0).SetActive(true);
        circle.TweenScale(CircleScale, CircleSeconds).Eased(Ease.OutBack);
    }

    private Tappable Copy(Tappable spot, SceneObject parent)
    {
        var copy = spotTemplate.Instantiate(parent);
        copy.Object.Name = spot.Object.Name;
        copy.Transform.LocalPosition = spot.Transform.LocalPosition;
        copy.Transform.LocalRotation = spot.Transform.LocalRotation;
        copy.Transform.LocalScale = spot.Transform.LocalScale;
        copy.SetIsTappable(spot.isTappable);
        CircleOf(copy).Object.Scaled(CircleScale).SetActive(!spot.isTappable);
        return copy;
    }

    private void OnFound(Tappable tapped, Tappable twin)
    {
        Mark(tapped);
        Mark(twin);
        AppLog.Info("Find The Difference: Difference Found");
        onDifferenceFound?.Invoke(tapped.Transform);
        starProgressPanel.IncreaseProgress();
    }

    private void OnTargetReached()
    {
        AppLog.Info("Find The Difference: Target Reached");
        EndGame();
    }
}
