using QuorvinCore3d.Utils;

namespace PoppingSortingGame;

/// <summary>Sits on the object in a bubble, and lets it fall when it is pressed.</summary>
public sealed class InputHandler : Component, IPressHandler
{
    public event Action? PointerDownEvent;

    public BubbleMovement Bubble => Object.FindAbove<BubbleMovement>()!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Bubble.IsMoving) return;

        Bubble.IsMoving = false;
        Bubble.Object.Get<MeshRenderer>().Enabled = false;
        Object.Get<Body3D>().Kind = BodyKind.Dynamic;
        Object.Get<RotateObject>().StopRotation();
        PointerDownEvent?.Invoke();
    }
}
