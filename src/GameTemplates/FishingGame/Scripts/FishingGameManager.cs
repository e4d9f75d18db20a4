/*
 * Runs one catch at a time: CatchFish starts the Catch routine, which flicks the rod, sends the
 * hook along a curved line to the fish and pulls the line taut. The routine then sets _reelIn and
 * ends, and OnLateFrame calls Reel each frame until the fish is near the rod tip. _fishTransform
 * is set for the whole catch, _reelIn only for its last stage. DrawLine rebuilds the spline from
 * the points every late frame, and the hook follows that same spline. After a catch the line stays
 * taut until a listener calls Reset.
 */
namespace QuorvinBase.GameTemplates.FishingGame;

/// <summary>A rod that casts its line to a fish and reels it in.</summary>
public sealed class FishingGameManager : Component
{
    public const string ActiveState = "FishingRod_Active";
    public const string ReelOutState = "FishingRod_ReelOut";
    public const string ReelInState = "FishingRod_ReelIn";

    private const float RestLength = 2;
    private const float FlickAngle = -30;
    private const float FlickSeconds = 0.25f;
    private const float PointSpeed = 15;
    private const float FirstCastShare = 0.7f;
    private const float CastShareStep = 0.15f;
    private const float ReelShareStep = 0.333f;
    private const float BiteDistance = 0.01f;
    private const float LandingDistance = 2;

    /// <summary>The line's middle points, which give it its curve.</summary>
    public required Transform[] _splinePoints;
    public required Transform _firstPoint;
    public required Transform _lastPoint;
    public float _sway;
    public required LineRenderer _lineRenderer;
    public required SplineFollower _hookController;
    public required Animator _fishingRodAnimator;
    public required Transform _lineAndHook;

    /// <summary>By how many hundredths a second the share of the way that a fish covers each frame grows.</summary>
    public float _reelSpeed = 5;
    public Action<Transform>? OnFishCatchSuccess;

    private readonly Spline line = new();
    /// <summary>
    /// The rod tip in the world, taken once on the first frame, so that the flick of the rod
    /// doesn't shift the goals of Pull and Reel.
    /// </summary>
    private Vector3 _firstPointPosition;
    private Transform? _fishTransform;
    /// <summary>
    /// Not seconds, but the share of the remaining way that Reel covers in a frame: with _reelSpeed
    /// 3 it is 0.03 after one second of reeling.
    /// </summary>
    private float _timeElapsed;
    private bool _reelIn;

    /// <summary>Whether there is no catch under way, so that one may begin.</summary>
    public bool IsIdle => _fishTransform is null;

    /// <summary>
    /// To be called only while IsIdle, which it doesn't check itself: a second routine would move
    /// the same line.
    /// </summary>
    public void CatchFish(Transform fishTransform)
    {
        (_fishTransform, _timeElapsed) = (fishTransform, 0);
        StartRoutine(Catch(fishTransform));
    }

    /// <summary>Lets the line hang straight down from the rod again.</summary>
    public void Reset()
    {
        _firstPoint.LocalPosition = Vector3.Zero;
        _lastPoint.LocalPosition = -Vector3.UnitY * RestLength;
        for (var i = 0; i < _splinePoints.Length; i++)
        {
            // Spaces the points evenly: two of them hang 2 * 1 / 3 = 0.67 and 2 * 2 / 3 = 1.33
            // below the rod.
            _splinePoints[i].LocalPosition = _lastPoint.LocalPosition * (i + 1) / (_splinePoints.Length + 1);
        }

        (_hookController.Distance, _hookController.IsPlaying) = (RestLength, false);
    }

    protected override void OnFirstFrame()
    {
        _firstPointPosition = _firstPoint.Position;
        _hookController.Spline = line;
        Reset();
        DrawLine();
    }

    protected override void OnLateFrame()
    {
        if (_reelIn && _fishTransform is { } fish) Reel(fish);
        DrawLine();
    }

    private IEnumerator Catch(Transform fish)
    {
        var rod = _fishingRodAnimator.Transform;
        _fishingRodAnimator.Play(ActiveState);
        _lineAndHook.Angle = 0;
        yield return rod.TweenLocalAngle(FlickAngle, FlickSeconds).Eased(Ease.Linear);
        yield return rod.TweenLocalAngle(0, FlickSeconds / 2).Eased(Ease.OutBack);

        _fishingRodAnimator.Play(ReelOutState);
        // Set once per cast, so the fish must keep still: the loop below ends only when the hook
        // comes within BiteDistance of it.
        _lastPoint.Position = fish.Position;
        do
        {
            // The follower stops at the end of the line, which is still growing.
            _hookController.IsPlaying = true;
            Curve();
            yield return null;
        }
        while (Vector3.Distance(_hookController.Transform.Position, fish.Position) > BiteDistance);

        _fishingRodAnimator.Play(ReelInState);
        while (!Straighten()) yield return null;
        _reelIn = true;
    }

    private void Curve()
    {
        for (var i = 0; i < _splinePoints.Length; i++) Pull(i, FirstCastShare + CastShareStep * i, i % 2 == 0 ? -_sway : _sway);
    }

    /// <summary>Pulls the line taut, and says whether its first middle point has got there.</summary>
    private bool Straighten()
    {
        // Keeps the hook on the end of the line while the line grows shorter.
        _hookController.Distance = line.Length;
        // Point 0 gets share 0, the rod tip itself, and the result tests just that point, so
        // _splinePoints must not be empty.
        for (var i = 0; i < _splinePoints.Length; i++) Pull(i, ReelShareStep * i, sway: 0);
        return Vector3.Distance(_splinePoints[0].Position, _firstPointPosition) < BiteDistance;
    }

    private void Pull(int index, float share, float sway)
    {
        var goal = Vector3.Lerp(_firstPointPosition, _lastPoint.Position, Math.Min(1, share)) + Vector3.UnitX * sway;
        _splinePoints[index].Position = _splinePoints[index].Position.MovedTowards(goal, PointSpeed * Time.Delta);
    }

    private void Reel(Transform fish)
    {
        _timeElapsed += _reelSpeed / 100 * Time.Delta;
        _lastPoint.Position = fish.Position = Vector3.Lerp(fish.Position, _firstPointPosition, Math.Min(1, _timeElapsed));
        Straighten();
        if (Vector3.Distance(fish.Position, _firstPointPosition) >= LandingDistance) return;

        _fishingRodAnimator.Play(ActiveState);
        (_reelIn, _fishTransform) = (false, null);
        // The state is cleared before this call, so a listener sees IsIdle true and may start the
        // next catch.
        OnFishCatchSuccess?.Invoke(fish);
        fish.Object.Find<EventSequence>()?.InvokeEventSequence();
    }

    private void DrawLine()
    {
        line.Clear();
        line.Add(_firstPoint.Position);
        foreach (var point in _splinePoints) line.Add(point.Position);
        line.Add(_lastPoint.Position);

        var points = _lineRenderer.Points;
        line.Trace(points);
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
            // Cuts at the first point at or past the hook: with points 1 apart and the hook at
            // 2.5, those at 0, 1 and 2 stay. The smaller count then ends the loop.
            if (length >= _hookController.Distance) points.RemoveRange(i, points.Count - i);
        }
    }
}
