using System.Collections;
using SketchQuest.Shell;

namespace PathFollower3D;

/// <summary>Wipes out its road in order as it drives along it, and then drives straight on until it is out of sight.</summary>
public sealed class MovingObject : Component, IOverlapHandler3D
{
    // Past the edge of the view by this share of it, the vehicle's shadow is gone too.
    private const float ViewMargin = 0.15f;

    public required LineGenerator _lineGenerator;
    public required SplineFollower _splineController;
    public required Renderer _objectRenderer;
    public float _moveSpeed = 10;

    /// <summary>Nothing reads it: the vehicle always drives on by itself at the end of its road.</summary>
    public bool _autoMoveObject;

    public AudioClip? _startSound;

    private Collider3D? _segmentCollider;

    public void OnOverlapStart(Collider3D other) => OnOverlapStay(other);

    /// <summary>Wipes out the segment under the vehicle if it is the next in order.</summary>
    public void OnOverlapStay(Collider3D other)
    {
        if (_segmentCollider is null || !_segmentCollider.Object.Get<Segment>()._meshRenderer.Enabled)
        {
            _segmentCollider = _lineGenerator.GetSegmentCollider();
        }

        if (other == _segmentCollider) other.Object.Get<Segment>()._meshRenderer.Enabled = false;
    }

    protected override void OnCreate() => _splineController.EndReached += () => StartRoutine(Exit());

    protected override void OnEnable() => AudioHandler.Instance?.PlaySound(_startSound);

    private IEnumerator Exit()
    {
        _splineController.Enabled = false;
        while (IsInView())
        {
            Transform.Position += Transform.Forward * _moveSpeed * Time.Delta;
            yield return null;
        }

        _segmentCollider = null;
        _splineController.Enabled = true;
        _splineController.Restart();
        _lineGenerator.ReportCarExit();
    }

    /// <summary>Whether the vehicle is near enough to be drawn, past the horizon's haze or not, and on the screen or by it.</summary>
    private bool IsInView() => Camera.Main.DistanceTo(_objectRenderer.Bounds.Center) < Camera.Main.Far
        && Rect.Around(Screen.Size / 2, Screen.Size * (1 + 2 * ViewMargin)).Contains(Camera.Main.WorldToScreen(_objectRenderer.Bounds.Center));
}
