namespace SketchQuest.GameUtils;

/// <summary>
/// A row of empty stars that fill one by one. Each place has an empty and a filled star, of which one is active.
/// </summary>
public sealed class StarProgressPanel : Component
{
    public int TargetStars;
    public required ObjectTemplate initialStarTemplate;
    public required ObjectTemplate completedStarTemplate;

    /// <summary>The row that lays the stars out. It holds nothing else.</summary>
    public required Transform starsParent;

    /// <summary>When the last star is filled, and for every further increase.</summary>
    public Action? onTargetReached;

    private SceneObject[] _initialStars = [];
    private SceneObject[] _completedStars = [];

    /// <summary>The number of filled stars. Setting it shows with the next change of progress.</summary>
    public int CurrentProgress { get; set; }

    /// <summary>Makes the row anew, all empty.</summary>
    public void ResetProgress()
    {
        Rebuild();
        Show(0);
    }

    public void IncreaseProgress()
    {
        Show(CurrentProgress + 1);
        if (CurrentProgress == TargetStars) onTargetReached?.Invoke();
    }

    public void DecreaseProgress() => Show(CurrentProgress - 1);

    protected override void OnCreate() => ResetProgress();

    private void Show(int progress)
    {
        CurrentProgress = Math.Clamp(progress, 0, TargetStars);
        if (_initialStars.Length != TargetStars) Rebuild();
        for (var i = 0; i < TargetStars; i++)
        {
            _initialStars[i].SetActive(i >= CurrentProgress);
            _completedStars[i].SetActive(i < CurrentProgress);
        }
    }

    private void Rebuild()
    {
        starsParent.DestroyChildrenNow();

        (_initialStars, _completedStars) = (new SceneObject[TargetStars], new SceneObject[TargetStars]);
        for (var i = 0; i < TargetStars; i++)
        {
            _initialStars[i] = initialStarTemplate.Instantiate(starsParent.Object);
            _completedStars[i] = completedStarTemplate.Instantiate(starsParent.Object).Hidden();
            _initialStars[i].Name = _completedStars[i].Name = $"Star {i + 1}";
        }
    }
}
