/*
 * Presses a bubble in once and lets it out again by moving a blend shape weight over several
 * frames. PopIt marks the bubble as pressed at once, then asks the manager above it to check the
 * side when the blend ends; the manager calls Reset for a new round.
 */
using System.Collections;

namespace Popit3D;

/// <summary>A bubble that is pressed in by a blend shape.</summary>
public sealed class Poppable : Component
{
    public int _blendShapeIndex;
    public float _blendShapeTarget = 100;
    public float _duration = 1;
    public bool _playVfx = true;
    public Vector3 _vfxOffset;

    private bool _isInvoked;
    private MeshRenderer _skinnedMeshRenderer = null!;
    private float _defaultBlendShape;
    private PopableObjectManager? myManager;

    public event Action? Pop;

    private float Weight
    {
        get => _skinnedMeshRenderer.GetBlendWeight(_blendShapeIndex);
        set => _skinnedMeshRenderer.SetBlendWeight(_blendShapeIndex, value);
    }

    public bool Popped() => _isInvoked;

    /// <summary>
    /// A press counts before the blend starts, so a second call is ignored and NextBubble already
    /// passes over this one.
    /// </summary>
    public void PopIt()
    {
        if (_isInvoked || !Enabled) return;

        if (_playVfx) myManager?.GetRandomPoppingVfx()(Transform.Position + Vector3.Transform(_vfxOffset, Transform.Rotation));
        SetPressed(true);
        StartRoutine(Blend(_blendShapeTarget, _duration, () => myManager?.CheackSide()));
        Pop?.Invoke();
    }

    /// <summary>Lets the bubble out again. It ignores taps meanwhile.</summary>
    public void Reset(float duration)
    {
        // SetPressed turns the collider on straight away, so it is Enabled that makes PopIt refuse
        // until the blend is over.
        Enabled = false;
        SetPressed(false);
        StartRoutine(Blend(_defaultBlendShape, duration, () => Enabled = true));
    }

    protected override void OnFirstFrame()
    {
        _skinnedMeshRenderer = Object.Get<MeshRenderer>();
        _defaultBlendShape = Weight;
        myManager = Object.FindAbove<PopableObjectManager>();
        if (myManager is null) AppLog.Warning("PopableObjectManager not found in any parent.");
    }

    private void SetPressed(bool isPressed)
    {
        _isInvoked = isPressed;
        Object.Get<Collider3D>().Enabled = !isPressed;
    }

    /// <summary>
    /// Each step starts from the current weight, so the move speeds ahead of a straight line: from
    /// 0 to 100 in 1 second with 0.25 second frames gives 0, 25, 62.5, 90.6, then 100. Zero seconds
    /// jumps to the target.
    /// </summary>
    private IEnumerator Blend(float target, float seconds, Action then)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            Weight = Maths.Lerp(Weight, target, elapsed / seconds);
            yield return null;
        }

        Weight = target;
        then();
    }
}
