/*
 * Turns a press on the ship into a stream of volleys. The first frame ties a Draggable's press and
 * release to one flag and fences the ship in. After that, a frame fires when the flag is set, the
 * cooldown has run out and there is bullet data. Bullets come from the manager's static pool,
 * which must exist before the first shot.
 */
using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>A ship that is dragged from side to side, and fires while it is held.</summary>
public sealed class Vertical2dShooter_Player : Component
{
    public BulletData? CurrentBulletData;
    public Action? OnVolley;

    private float _cooldownEnd;
    private bool _isFiring;

    private bool CanFire => Time.Game >= _cooldownEnd;

    protected override void OnFirstFrame()
    {
        var draggable = Object.GetOrAddComponent<Draggable>();
        draggable.onPointerDownEvent += () => _isFiring = true;
        draggable.onPointerUpEvent += () => _isFiring = false;
        Object.GetOrAddComponent<RestrictMovement>(KeepOnItsLine);
    }

    protected override void OnFrame()
    {
        if (_isFiring && CanFire && CurrentBulletData is { } volley) Fire(volley);
    }

    private void KeepOnItsLine(RestrictMovement bounds)
    {
        bounds.UseLocalPosition = true;
        bounds.MinimumY = bounds.MaximumY = Transform.LocalPosition.Y;
        // With a half-width of 8 and a collider reaching 1.5 from its middle, the ship stays
        // between -6.5 and 6.5.
        bounds.MaximumX = ScreenBoundsManager.GetScreenHalfWidth() - Object.Get<Collider2D>().Bounds.Extents.X;
        bounds.MinimumX = -bounds.MaximumX;
    }

    private void Fire(BulletData volley)
    {
        for (var i = 0; i < volley.BulletLocations.Length; i++)
        {
            var bullet = Vertical2dShooter_Manager.BulletPool!.HandOut();
            bullet.Transform.Position = Transform.Position + volley.BulletLocations[i];
            bullet.BulletRigidbody.AddForce(volley.ForceOf(i));
        }

        // One pause covers the whole volley: a rate of 4 gives 0.25 seconds, however many bullets
        // were fired.
        _cooldownEnd = Time.Game + 1 / volley.FireRate;
        OnVolley?.Invoke();
    }
}
