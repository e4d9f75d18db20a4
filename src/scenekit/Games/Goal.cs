using SketchQuest.Core;
using SketchQuest.GameUtils;

namespace SketchQuest.SceneKit;

/// <summary>The ending of a game that would go on for ever: points fill a row of stars, and the last star ends it.</summary>
public sealed class Goal(int stars, int pointsPerStar) : Component
{
    private const float EndingDelay = 1;

    private readonly Counter counter = new() { targetValue = stars * pointsPerStar };

    public int Points => counter.currValue;

    public bool IsReached => Points >= counter.targetValue;

    public void Score() => counter.IncreaseValueBy(1);

    protected override void OnCreate()
    {
        var row = Object.Add(Hud.StarRow(stars));
        row.onTargetReached += () => Object.FindAbove<MiniGame>()!.EndGame(EndingDelay);
        counter.onValueReachedEvents.AddRange(
            Enumerable.Range(1, stars).Select(star => new CounterValueEvent(star * pointsPerStar, row.IncreaseProgress)));
        Object.Add(counter);
    }
}
