/*
 * Runs the rounds of a timing game. StartLevel draws a speed and a green area from the selected
 * difficulty and hands them to the panel; OnTap stops the arrow, plays an animation, adds a star
 * for a hit and starts the next round. The current values stay in fields, so a round can keep
 * those that it does not draw anew. The panels, animator and difficulties have to be set before
 * onGameInit is raised.
 */
namespace QuorvinBase.GameTemplates.Tap_In_Time.Scripts;

/// <summary>Judges each tap by where the arrow is: in the green area it earns a star.</summary>
public sealed class TapInTimeMiniGame : MiniGame
{
    public Animator animator = null!;
    public string[] correctAnimations = [];
    public string[] wrongAnimations = [];

    /// <summary>The stars to earn.</summary>
    public int gamesLength = 5;
    public StarProgressPanel starProgressPanel = null!;

    /// <summary>Whether the next level starts after each tap.</summary>
    public bool continuesGamePlay = true;
    public float currentSpeed = 1;
    public float currentGreenAreaSize = 0.5f;
    public float currentGreenAreaPosition = 0.5f;
    public TapInTimeDifficulty[] difficulties = [];
    public int selectedDifficulty;
    public TapInTimePanel tapInTimePanel = null!;
    public bool randomSpeedPerLevel = true;
    public bool randomGreenAreaSizePerLevel = true;
    public bool randomGreenAreaPositionPerLevel = true;

    public void OnTap()
    {
        // The tap is judged before StartLevel moves the green area, so it counts against the round
        // that the player saw.
        var isIn = tapInTimePanel.StopMoving();
        animator.Play(Rng.Pick(isIn ? correctAnimations : wrongAnimations));

        // A full row would report its target again, and so end the game a second time.
        if (isIn && starProgressPanel.CurrentProgress < gamesLength) starProgressPanel.IncreaseProgress();
        if (continuesGamePlay) StartLevel(isFirst: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (difficulties.ElementAtOrDefault(selectedDifficulty) is null) AppLog.Error("Selected difficulty is out of range");
        onGameInit += () => StartLevel(isFirst: true);
    }

    protected override void OnFirstFrame()
    {
        starProgressPanel.TargetStars = gamesLength;
        starProgressPanel.ResetProgress();
        starProgressPanel.onTargetReached += () => AppLog.Info($"Target reached : {starProgressPanel.CurrentProgress}");
    }

    private void StartLevel(bool isFirst)
    {
        var difficulty = difficulties[selectedDifficulty];
        // The first round draws all three values whatever the flags say, which replaces the
        // fields' defaults.
        if (isFirst || randomSpeedPerLevel) currentSpeed = difficulty.GetRandomSpeed();
        if (isFirst || randomGreenAreaSizePerLevel) currentGreenAreaSize = difficulty.GetRandomGreenAreaSize();
        if (isFirst || randomGreenAreaPositionPerLevel)
        {
            // The position depends on the size, so the size is drawn first. With a size of 0.3 the
            // centre falls between -0.15 and 0.35, which keeps the right edge within 0.5, the end
            // of the bar.
            currentGreenAreaPosition = TapInTimeDifficulty.GetRandomGreenAreaPosition(currentGreenAreaSize);
        }

        tapInTimePanel.StartMoving(currentSpeed);
        tapInTimePanel.SetGreenAreaSizeAndPosition(currentGreenAreaSize, currentGreenAreaPosition);
    }
}
