using QuorvinCore3d;

namespace MatchingPair;

/// <summary>A piece on the table. Pieces with equal tags belong together.</summary>
public sealed class Objects : Component, IPressHandler
{
    public States ObjectsState;
    public required string _objectsTag;
    public side ObjectsSide;
    public float ForceValue = 5;

    public event Action? CorrectAnswer;
    public event Action? InCorrectAnswer;

    public enum States { none, selected, Unselected }

    private Body3D _selfRigidbody = null!;

    /// <summary>Which half of a pair a piece is, if it is a half.</summary>
#pragma warning disable CS8981 // The scenes know the type by this name.
    public enum side { None, Left, Right }
#pragma warning restore CS8981

    public DragDropHandler Handler => Object.Get<DragDropHandler>();

    public Body3D Body => _selfRigidbody;

    public void Answer(bool isCorrect) => (isCorrect ? CorrectAnswer : InCorrectAnswer)?.Invoke();

    /// <summary>Pushes the piece away from the camera, up to a quarter turn to either side.</summary>
    public void AddRandomForce() =>
        Body.AddImpulse(Vector3.Transform(Vector3.UnitZ * ForceValue, Rotations.Euler(0, Rng.Range(-90f, 90), 0)));

    public void OnPointerDown(PointerEvent pointer) => ObjectsState = States.selected;

    public void OnPointerUp(PointerEvent pointer)
    {
        ObjectsState = States.Unselected;
        Handler.IsDraggable = true;
        Basket.Instance!.FirstObjectDragablitiy();
    }

    protected override void OnCreate() => _selfRigidbody = Object.Get<Body3D>();

    protected override void OnFirstFrame() => Object.Get<Collider3D>().IsTrigger = false;
}
