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

    // A falling prop slides towards the middle of the opening at this share of its distance from it per second, up to a
    // speed, so that it keeps up with the hole.
    private const float SlideRate = 16;
    private const float FastestSlide = 40;

    public required MeshRenderer meshRenderer;
    public required string _propTag;
    public AudioClip? _fallAudio;
    public ParticleEmitter? _fallEfx;

    private Body3D body = null!;
    private List<Collider3D> colliders = [];
    private Vector3 _position;
    private Quaternion _rotation;
    private Routine? eating;
    private bool isSolid;

    /// <summary>Raised once when the prop has dropped below the ground; the level counts it.</summary>
    public event Action? OnFallCallback;

    /// <summary>Whether it has been let go to fall.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it has dropped below the ground and been counted.</summary>
    public bool IsEaten { get; private set; }

    /// <summary>The colliders of the prop and of its active children.</summary>
    public IReadOnlyList<Collider3D> Colliders => colliders;

    /// <summary>Sets the place to which a reset puts the prop, and resets it.</summary>
    public void Init(Vector3 position, Quaternion rotation)
    {
        (_position, _rotation) = (position, rotation);
        ResetPosition();
    }

    /// <summary>Puts the prop back in its place, where it waits without colliding or falling.</summary>
    public void ResetPosition()
    {
        // An eaten prop may still have a routine that would hide it.
        eating?.Stop();
        Object.SetActive(true);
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

    protected override void OnCreate() =>
        (body, colliders) = (Object.Get<Body3D>(), Object.FindAllBelow<Collider3D>().FindAll(IsOnActiveObject));

    protected override void OnFrame()
    {
        if (IsEaten) return;
        if (!IsActive) ReleaseIfNear();
        else if (Transform.Position.Y < EatenHeight) eating = StartRoutine(BeEaten());
        else SlideIntoHole();
    }

    private void ReleaseIfNear()
    {
        var isNear = PlayerBehavior.DistanceSqr(Transform) < PlayerBehavior.RadiusSqr * ReleaseShare;
        if (!isNear || _propTag != HoleGameManager.CurrentPropTag) return;

        IsActive = true;
        SetSolid(true);
        body.Kind = BodyKind.Dynamic;
    }

    /// <summary>
    /// A prop let go at the rim would rest on the ground beside the opening, or be pushed away by its neighbours, and wait
    /// there for the hole to come back; so it slides into the middle of the hole and drops. Once it is on its way down, the
    /// ground no longer holds it, since the rim that moves with the hole would catch it and bury it beside the opening.
    /// </summary>
    private void SlideIntoHole()
    {
        if (Transform.Position.Y < 0 && isSolid) SetSolid(false);
        var slide = (PlayerBehavior.Position - Transform.Position) with { Y = 0 };
        slide *= SlideRate;
        if (slide.Length() > FastestSlide) slide = slide.Normalized * FastestSlide;
        body.Velocity = slide with { Y = body.Velocity.Y };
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
        eating = null;
    }

    private void SetSolid(bool isSolid)
    {
        this.isSolid = isSolid;
        foreach (var collider in colliders) collider.Enabled = isSolid;
    }

    private static bool IsOnActiveObject(Collider3D collider) => collider.Object.IsActive;
}
