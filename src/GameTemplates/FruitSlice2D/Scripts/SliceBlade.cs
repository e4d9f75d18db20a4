/*
 * Turns pointer presses into cuts: a press puts the blade there with its collider off and starts a
 * trail, and while the press lasts OnFrame moves the body and switches the collider on. OnFrame
 * handles the holding before the press, so the collider comes on a frame after the jump. The
 * object must have its Body2D and CircleCollider2D by the time OnCreate runs.
 */
using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.FruitSlice2D.Scripts;

/// <summary>Follows the held pointer with a trail. Its jump to the place of a press cuts nothing.</summary>
public sealed class SliceBlade : SingletonComponent<SliceBlade>
{
    private const float TrailSeconds = 2;

    public required ObjectTemplate bladeTrailTemplate;

    private SceneObject? _currentBladeTrail;
    private Body2D _rb = null!;

    public bool IsCutting { get; private set; }

    public CircleCollider2D bladeCollider { get; private set; } = null!;

    private static Vector2 PointerPlace => Camera.Main.ScreenToWorld(Pointer.Position);

    protected override void OnCreate()
    {
        base.OnCreate();
        _rb = Object.Get<Body2D>();
        bladeCollider = Object.Get<CircleCollider2D>();
    }

    protected override void OnFrame()
    {
        if (IsCutting)
        {
            _rb.MoveTo(PointerPlace);
            bladeCollider.Enabled = true;
        }

        if (Pointer.WentDown) StartCutting();
        else if (Pointer.WentUp) StopCutting();
    }

    private void StartCutting()
    {
        IsCutting = true;
        Transform.Position = PointerPlace.WithZ(0);
        _currentBladeTrail = bladeTrailTemplate.Instantiate(Object);
        bladeCollider.Enabled = false;
    }

    private void StopCutting()
    {
        IsCutting = false;
        // Detached so that the old trail doesn't jump along with the blade at the next press.
        _currentBladeTrail?.Transform.SetParent(Transform.Parent);
        _currentBladeTrail?.Destroy(TrailSeconds);
        _currentBladeTrail = null;
    }
}
