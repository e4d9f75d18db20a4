using QuorvinCore3d;

namespace MatchingPair;

/// <summary>A piece on the table. Pieces with equal tags belong together.</summary>
public sealed class Objects : Component, IPressHandler
{
    public States ObjectsState;
    public required string _objectsTag;
    public Side ObjectsSide;
    public float ForceValue = 5;

    public event Action? CorrectAnswer;
    public event Action? InCorrectAnswer;

    public enum States { none, selected, Unselected }

    public enum Side { None, Left, Right }

    public DragDropHandler Handler => Object.Get<DragDropHandler>();

    public Body3D Body => Object.Get<Body3D>();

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

    protected override void OnFirstFrame() => Object.Get<Collider3D>().IsTrigger = false;
}
