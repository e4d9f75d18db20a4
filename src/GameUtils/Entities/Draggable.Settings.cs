namespace SketchQuest.GameUtils;

// What a game sets on a draggable, and the events it listens to.
public partial class Draggable
{
    /// <summary>Presses are ignored while this is off, as it is during a return.</summary>
    public bool isDraggable;

    /// <summary>How lazily it follows: it catches up with the pointer in half as many seconds.</summary>
    public float dragDelay;

    public ObjectResetType onIncorrectHandle;
    public float resetDuration;

    /// <summary>Whether it tells containers, and the <see cref="HoverAction"/> beside it, that it is held over them.</summary>
    public bool isHover;

    /// <summary>Whether it is drawn above everything else while held.</summary>
    public bool useSelectionLayer = true;

    /// <summary>Keeps x as it was at the press.</summary>
    public bool restrictXAxis;

    /// <summary>Keeps y as it was at the press.</summary>
    public bool restrictYAxis;

    /// <summary>An area that the whole of it stays inside.</summary>
    public BoxCollider2D? boundingBox;

    public bool shouldScale;
    public float draggingScale;
    public float scalingDuration;
    public Ease scalingEase;

    public bool shouldRotate;
    public float rotationAngle;
    public float rotationDuration;
    public Ease rotationEase;

    /// <summary>Plays <see cref="correctFeedbackClip"/> or, without one, the common sound for right.</summary>
    public bool playCorrectFeedbackSound;
    public AudioClip? correctFeedbackClip;

    /// <summary>Plays <see cref="incorrectFeedbackClip"/> or, without one, the common sound for wrong.</summary>
    public bool playIncorrectFeedbackSound;
    public AudioClip? incorrectFeedbackClip;

    public Action? onPointerDownEvent;
    public Action? onDragEvent;
    public Action? onPointerUpEvent;

    /// <summary>After a release that a container took, and after that container's own events.</summary>
    public Action? onCorrectHandledEvent;

    /// <summary>After a release that no container took. Raising it is what starts the return.</summary>
    public Action? onIncorrectHandledEvent;

    /// <summary>On every move over a container that would take it, with <see cref="isHover"/>.</summary>
    public Action? onHoverEvent;

    public Draggable() => ResetComponent();

    public bool SetIsDraggable { set => isDraggable = value; }

    /// <summary>
    /// Gives the settings their defaults and drops all listeners. The layer and axis switches stay as they are.
    /// </summary>
    public void ResetComponent()
    {
        (isDraggable, dragDelay, isHover, boundingBox) = (true, 0.6f, false, null);
        (onIncorrectHandle, resetDuration) = (ObjectResetType.ShakeAndResetPosition, 0.5f);
        (shouldScale, draggingScale, scalingDuration, scalingEase) = (false, 1, 0.5f, Ease.InOutCubic);
        (shouldRotate, rotationAngle, rotationDuration, rotationEase) = (false, 1, 0.5f, Ease.InOutCubic);
        playCorrectFeedbackSound = playIncorrectFeedbackSound = false;
        correctFeedbackClip = incorrectFeedbackClip = null;
        onPointerDownEvent = onDragEvent = onPointerUpEvent = onCorrectHandledEvent = onHoverEvent = null;
        onIncorrectHandledEvent = hasReturnListener ? ReturnAfterRefusal : null;
    }
}
