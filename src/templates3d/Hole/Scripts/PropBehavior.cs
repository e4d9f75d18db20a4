using System.Collections;
using HoleGame;
using SketchQuest.Shell;

namespace Vexa.Gulpfield3D;

/// <summary>Stands still until the hole comes near, then turns physical, and is eaten once below the ground.</summary>
public sealed class PropBehavior : Component
{
    private const float EatenHeight = -0.75f;
    private const float ReleaseShare = 1.1f;
    private const float SecondsUntilHidden = 1;

    public required MeshRenderer meshRenderer;
    public required string _propTag;
    public AudioClip? _fallAudio;
    public ParticleEmitter? _fallEfx;

    private Body3D body = null!;
    private List<Collider3D> colliders = [];
    private Vector3 _position;
    private Quaternion _rotation;

    public event Action? OnFallCallback;

    public bool IsActive { get; private set; }
    public bool IsEaten { get; private set; }

    public void Init(Vector3 position, Quaternion rotation)
    {
        (_position, _rotation) = (position, rotation);
        ResetPosition();
    }

    public void ResetPosition()
    {
        body.Kind = BodyKind.Kinematic;
        (Transform.Position, Transform.Rotation) = (_position, _rotation);
        SetSolid(false);
        IsActive = IsEaten = false;
    }

    /// <summary>Scales the prop so that its largest dimension is 1.</summary>
    public void Shrink()
    {
        var size = meshRenderer.Bounds.Size;
        Transform.LocalScale = Vector3.One / Math.Max(size.X, Math.Max(size.Y, size.Z));
    }

    protected override void OnCreate() => (body, colliders) = (Object.Get<Body3D>(), Object.FindAllBelow<Collider3D>());

    protected override void OnFrame()
    {
        if (IsEaten) return;
        if (!IsActive) ReleaseIfNear();
        else if (Transform.Position.Y < EatenHeight) StartRoutine(BeEaten());
        else StayInReach();
    }

    private void ReleaseIfNear()
    {
        var isNear = PlayerBehavior.DistanceSqr(Transform) < PlayerBehavior.RadiusSqr * ReleaseShare;
        if (!isNear || _propTag != HoleGameManager.CurrentPropTag) return;

        IsActive = true;
        SetSolid(true);
        body.Kind = BodyKind.Dynamic;
    }

    /// <summary>A prop knocked out of the level could never be eaten, and the level would never end.</summary>
    private void StayInReach()
    {
        var inside = LevelBehavior.LevelBounds.Clamp(Transform.Position);
        if (inside == Transform.Position) return;

        Transform.Position = inside;
        body.Velocity *= Vector3.UnitY;
    }

    private IEnumerator BeEaten()
    {
        SetSolid(false);
        IsEaten = true;
        OnFallCallback?.Invoke();
        AudioHandler.Instance?.PlaySound(_fallAudio);
        _fallEfx?.Play();
        yield return Wait.Seconds(SecondsUntilHidden);
        Object.SetActive(false);
        SetSolid(true);
    }

    private void SetSolid(bool isSolid)
    {
        foreach (var collider in colliders) collider.Enabled = isSolid;
    }
}
