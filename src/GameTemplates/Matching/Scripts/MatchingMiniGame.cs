using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.Matching.Scripts;

/// <summary>Two columns of boxes to be joined in pairs. The loader beside it fills them.</summary>
public sealed class MatchingMiniGame : SingletonComponent<MatchingMiniGame>
{
    private const float EndDelay = 1;

    public AudioClip? correctPairMatchedClip;
    public AudioClip? wrongPairMatchedClip;
    public AudioClip? allPairsMatchedClip;
    public Action? correctPairMatchedEvent;
    public Action? wrongPairMatchedEvent;
    public Action? allPairsMatchedEvent;

    /// <summary>Boxes at the same index of the two lists are partners, wherever they stand.</summary>
    public required Transform[] leftColumnTransforms, rightColumnTransforms;

    private List<SpriteRendererGroup> _spriteRendererGroups = [];
    private int _numberOfPairsMatched;

    /// <summary>A line of two points.</summary>
    public required ObjectTemplate<LineRenderer> ConnectorTemplate { get; init; }

    public MatchingGameBox[] LeftColumnBoxes { get; private set; } = [];

    public MatchingGameBox[] RightColumnBoxes { get; private set; } = [];

    /// <summary>The box from which a line is being drawn.</summary>
    public MatchingGameBox? SelectedBox { get; set; }

    /// <summary>Empty while no line is being drawn.</summary>
    public string SelectedConnectorId => SelectedBox?.id ?? "";

    public int TotalNumberOfPairs => leftColumnTransforms.Length;

    /// <summary>Whether every box has its picture and its id.</summary>
    public bool AllDataLoaded { get; set; }

    public void OnCorrectPairMatched()
    {
        var isLast = ++_numberOfPairsMatched == TotalNumberOfPairs;
        correctPairMatchedEvent?.Invoke();
        if (isLast) allPairsMatchedEvent?.Invoke();
        (isLast ? allPairsMatchedClip : correctPairMatchedClip)?.Play();
    }

    public void OnWrongPairMatched()
    {
        wrongPairMatchedEvent?.Invoke();
        wrongPairMatchedClip?.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        correctPairMatchedEvent += static () => AppLog.Info("Pair matched");
        allPairsMatchedEvent += static () => AppLog.Info("All pairs matched");
        LeftColumnBoxes = BoxesOf(leftColumnTransforms);
        RightColumnBoxes = BoxesOf(rightColumnTransforms);
        _spriteRendererGroups = Object.FindAllBelow<SpriteRendererGroup>(includeInactive: true);
        _spriteRendererGroups.ForEach(static group => group.Alpha = 0);

        if (Object.Find<MiniGame>() is not { } game) return;
        allPairsMatchedEvent += () => game.EndGame(EndDelay);
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(Object.Get<MatchingGameTypeLoader>().InitializeColumnContents());
        ShowWhenLoaded();
    }

    private static MatchingGameBox[] BoxesOf(Transform[] column) => [.. column.Select(box => box.Object.Get<MatchingGameBox>())];

    // The cards are there as soon as their pictures are, so that the curtain opens on them.
    private void ShowWhenLoaded() =>
        this.WaitUntilAndInvoke(() => AllDataLoaded, () => _spriteRendererGroups.ForEach(static group => group.Alpha = 1));
}
