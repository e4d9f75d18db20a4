using System.Diagnostics;
using CuttingGame;
using CuttingGame.Extensions;
using SketchQuest.SceneKit;

namespace SketchQuest.Autoplay;

/// <summary>Chops the empty belt to no effect, then holds the finger down until enough is sliced, and lets go.</summary>
public sealed class ChopBeltPlayer() : GamePlayer("chop_belt")
{
    private const int CutsNeeded = 30;
    private const int BenchCuts = 31;

    public override void PlayRound(AppDriver app)
    {
        var cuts = 0;
        app.Find<Blade>().OnItemCut += () => cuts++;
        app.Tap(Screen.Size / 2);
        app.Wait(0.45f);
        app.Expect(cuts == 0);

        app.Press(Screen.Size / 2);
        app.WaitUntil(() => cuts >= CutsNeeded, within: 90);
        app.Release();
    }

    /// <summary>The quickest of several cuts of 2,000 triangles is what a cut costs; the median shows the load.</summary>
    public override IEnumerable<string> Benchmark()
    {
        var item = ToyShapes.Capsule(0.6f, 2, sides: 45);
        var times = Enumerable.Range(0, BenchCuts).Select(turn =>
        {
            var normal = Vector3.Normalize(new Vector3(1, turn / 10f, 0.3f));
            var start = Stopwatch.GetTimestamp();
            item.Cut(new Plane(normal, 0.1f), capSubMeshIndex: 1);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Order().ToList();
        yield return $"cut of {item.Triangles.Length / 3} triangles {times[0]:0.00} ms, median {times[BenchCuts / 2]:0.00} ms";
    }
}
