namespace QuorvinBase.GameTemplates.Pop_Moving_Objects.Scripts;

/// <summary>Sets its objects adrift, and keeps a star for each.</summary>
public sealed class PopMovingObjectsHandler : MiniGame
{
    public Transform[] movingObjects = [];
    public Spread minMaxSpeed;
    public StarProgressPanel starProgressPanel = null!;

    public void OnTap() => starProgressPanel.IncreaseProgress();

    /// <summary>Sends an object off in a random direction at a random speed.</summary>
    public void Launch(PopMovingObject drifter) => drifter.Initialize(minMaxSpeed.Draw(), Rng.InsideUnitCircle.Normalized);

    protected override void OnFirstFrame()
    {
        if (movingObjects.Length == 0)
        {
            AppLog.Error("No moving objects assigned");
            return;
        }

        foreach (var drifter in movingObjects) Launch(drifter.Object.Get<PopMovingObject>());
        starProgressPanel.TargetStars = movingObjects.Length;
        starProgressPanel.ResetProgress();
    }
}
