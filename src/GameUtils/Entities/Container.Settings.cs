namespace SketchQuest.GameUtils;

// What a game sets on a container, and the events it listens to.
public partial class Container
{
    public bool acceptObjects;

    /// <summary>The new parent of what it takes. Without one, that stays where it was let go.</summary>
    public Transform? storageParent;

    /// <summary>Whether what it takes is given a place under <see cref="storageParent"/>.</summary>
    public bool setPositionOnHandle;

    /// <summary>Gives out <see cref="fixedPositions"/> in turn, instead of random places between the two corners.</summary>
    public bool useFixedPositions;
    public Vector3[] fixedPositions = [];
    public Vector3 minStoragePosition;
    public Vector3 maxStoragePosition;

    /// <summary>Whether what it takes travels to its place instead of being put there.</summary>
    public bool animate;
    public AnimationType animationType;
    public float animDuration;
    public float jumpHeight;

    public bool setSortingLayer;
    public SortingLayer sortingLayer;

    public bool setScaleOnHandle;
    public float childLocalScale;
    public float scalingDuration;

    public bool setRotationOnHandle;
    public Vector3 childLocalRotation;
    public float rotationDuration;

    /// <summary>For everything it takes, at the moment of the release.</summary>
    public Action<Transform>? onHandleInteraction;

    /// <summary>When what it took has travelled to its place.</summary>
    public Action? onHandleTweenCompletion;

    public Action? OnHoverEnterEvent;
    public Action? OnHoverStayEvent;
    public Action? OnHoverExitEvent;

    /// <summary>When a tool with a <see cref="TimerHoverAction"/> has been held over it for long enough.</summary>
    public Action? OnHoverInteractionEvent;

    public Container() => ResetComponent();

    public bool SetAcceptObjects { set => acceptObjects = value; }

    /// <summary>Gives the settings their defaults and drops all listeners.</summary>
    public void ResetComponent()
    {
        (acceptObjects, storageParent, setPositionOnHandle) = (true, null, true);
        (useFixedPositions, fixedPositions, minStoragePosition, maxStoragePosition) = (false, [], default, default);
        (animate, animationType, animDuration, jumpHeight) = (false, AnimationType.Linear, 0.5f, 1);
        (setSortingLayer, sortingLayer) = (false, SortingLayer.Default);
        (setScaleOnHandle, childLocalScale, scalingDuration) = (false, 0, 0.5f);
        (setRotationOnHandle, childLocalRotation, rotationDuration) = (false, default, 0.5f);
        onHandleInteraction = null;
        onHandleTweenCompletion = OnHoverEnterEvent = OnHoverStayEvent = OnHoverExitEvent = OnHoverInteractionEvent = null;
    }
}
