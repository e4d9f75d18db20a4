/*
 * On its first frame, sets out _count copies in a row and gives each the vehicle's collider and
 * sprite group through Init, without which they would not react.
 */
namespace QuorvinBase.Core.GameTemplates.DrivingTwoLanes;

/// <summary>Lays out pickups or obstacles at even distances, each in a lane drawn at random.</summary>
public sealed class InteractableObjectHandler : Component
{
    public required ObjectTemplate<InteractableObject>[] _interactableObjectTemplates;
    public float _startX;
    public float _deltaX;
    public float _minY;
    public float _maxY;
    public int _count;
    public bool _isPickable;
    public DTLManager? _manager;
    public required SceneObject _vehicleInteractable;
    public required SpriteRendererGroup _vehicleSpriteRendererGroup;

    protected override void OnFirstFrame()
    {
        var bumper = _vehicleInteractable.Get<BoxCollider2D>();
        for (var i = 0; i < _count; i++)
        {
            var place = new Vector3(_startX + _deltaX * i, Rng.Pick(_maxY, _minY), 0);
            // Templates take turns: with a cone and a barrel, copies 0, 1 and 2 are cone, barrel,
            // cone. With a positive count, an empty array would divide by zero.
            var template = _interactableObjectTemplates[i % _interactableObjectTemplates.Length];
            template.Instantiate(Object, place).Init(_manager, bumper, _vehicleSpriteRendererGroup, _isPickable);
        }
    }
}
