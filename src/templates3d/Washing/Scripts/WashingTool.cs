using QuorvinCore3d;

namespace WashingGame;

/// <summary>A tool that is dragged over what is being washed, and goes back to its place when it is let go.</summary>
public abstract class WashingTool : Component
{
    protected const float MoveSeconds = 0.5f;

    private Vector3 _startPosition;
    private InputHandler _inputHandler = null!;
    private DragDropHandler? _dragDropHandler;

    public DragDropHandler Handle => _dragDropHandler ??= Object.Get<DragDropHandler>();

    /// <summary>The surface over which the tool slides, shown and hidden with it.</summary>
    protected abstract SceneObject TouchLayer { get; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnFirstFrame()
    {
        _startPosition = Transform.Position;
        _inputHandler = Stage.Find<InputHandler>()!;
        Handle.PointerDownEvent += OnPickedUp;
        Handle.IncorrectEvent += OnLetGo;
    }

    protected virtual void OnPickedUp() => _inputHandler.RotateObject = false;

    protected virtual void OnLetGo()
    {
        _inputHandler.RotateObject = true;
        Handle.IsDraggable = false;
        Transform.TweenPosition(_startPosition, MoveSeconds).Then(OnBackInPlace);
    }

    protected virtual void OnBackInPlace() => Handle.IsDraggable = true;

    private void SetShown(bool isShown)
    {
        Object.SetActive(isShown);
        TouchLayer.SetActive(isShown);
    }
}
