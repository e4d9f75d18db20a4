/*
 * Turns a pointer click into an event carrying this object, and switches the collider found at
 * creation on or off.
 */
namespace SketchQuest.Utils;

/// <summary>Passes on clicks on the object's 2D collider.</summary>
public sealed class ClickHandler : Component, IPressHandler
{
    /// <summary>
    /// Null before OnCreate and when the object has no collider; EnableClick and DisableClick then
    /// silently do nothing.
    /// </summary>
    private Collider2D? _collider2D;

    public event Action<SceneObject>? OnClick;

    public void EnableClick() => _collider2D?.Enabled = true;

    public void DisableClick() => _collider2D?.Enabled = false;

    void IPressHandler.OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(Object);

    protected override void OnCreate() => _collider2D = Object.Find<Collider2D>();
}
