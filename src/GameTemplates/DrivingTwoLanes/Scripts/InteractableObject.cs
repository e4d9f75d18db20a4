/*
 * Checks each frame whether its own collider overlaps the vehicle's, which Init hands over. The
 * first overlap sets _processed, plays the sound and particles for its kind, hides the graphics
 * and calls the trip's matching action. An obstacle also makes the vehicle blink red.
 */
using SketchQuest.Shell;

namespace QuorvinBase.Core.GameTemplates.DrivingTwoLanes;

/// <summary>A pickup or an obstacle in a lane. It reacts once to the vehicle, and is gone.</summary>
public sealed class InteractableObject : Component
{
    private const int Blinks = 2;

    private static readonly Wait blinkPause = Wait.Seconds(0.1f);
    private static readonly Color blinkColor = new(1, 0, 0);

    public required BoxCollider2D _selfInteractionCol;
    public required SceneObject _graphics;
    public AudioClip? _pickUpSound;
    public AudioClip? _hitSound;
    public ParticleEmitter? _pickUpParticle;
    public ParticleEmitter? _hitParticle;

    private DTLManager? _manager;
    private BoxCollider2D? _vehicleInteractionCol;
    private SpriteRendererGroup? _spriteRendererGroup;
    private bool _isPickable;
    private bool _processed;

    /// <summary>
    /// Until this runs, the vehicle's collider is null and OnFrame does nothing.
    /// </summary>
    public void Init(
        DTLManager? manager, BoxCollider2D interactionCollider, SpriteRendererGroup spriteRendererGroup, bool isPickable)
    {
        (_manager, _vehicleInteractionCol) = (manager, interactionCollider);
        (_spriteRendererGroup, _isPickable) = (spriteRendererGroup, isPickable);
    }

    protected override void OnFrame()
    {
        if (_processed || _vehicleInteractionCol is null || !_selfInteractionCol.Overlaps(_vehicleInteractionCol)) return;
        _processed = true;
        if (!_isPickable) StartRoutine(Blink());
        if ((_isPickable ? _pickUpSound : _hitSound) is { } sound) AudioHandler.Instance?.PlaySound(sound);
        (_isPickable ? _pickUpParticle : _hitParticle)?.Play();
        // Only the picture goes: this object stays active, so that Blink and the particles can run
        // on.
        _graphics.SetActive(false);
        (_isPickable ? _manager?.OnPickObject : _manager?.OnHitObject)?.Invoke();
    }

    /// <summary>
    /// Two rounds of 0.1 seconds red and 0.1 seconds white take 0.4 seconds and leave the group
    /// white.
    /// </summary>
    private IEnumerator Blink()
    {
        for (var i = 0; i < Blinks; i++)
        {
            _spriteRendererGroup?.Color = blinkColor;
            yield return blinkPause;
            _spriteRendererGroup?.Color = Color.White;
            yield return blinkPause;
        }
    }
}
