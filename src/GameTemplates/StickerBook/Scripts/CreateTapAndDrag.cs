namespace QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

/// <summary>Makes a sticker: under the pointer when it is dragged, or somewhere across the middle when it is tapped.</summary>
public sealed class CreateTapAndDrag : Entity, IPressHandler, IDragHandler
{
    private const float MinX = -5;
    private const float MaxX = 5;

    public ObjectTemplate? objectToCreate;
    public Action? OnTapEvent;
    public Action? OnPointerDownEvent;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnDragEvent;
    public Action? OnBeginDragEvent;
    public Action? OnEndDragEvent;
    public Action? OnPointerUpEvent;

    private readonly List<Container> containers = [];
    private bool _isDragging;
    private bool _wasTap;

    /// <summary>The sticker made last.</summary>
    public SceneObject? CreatedObject { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        _wasTap = true;
        OnPointerDownEvent?.Invoke();
    }

    public void OnDragStart(PointerEvent pointer)
    {
        (_isDragging, _wasTap) = (true, false);
        Create(Camera.Main.ScreenToWorld(pointer.Position));
        OnBeginDragEvent?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var place = Camera.Main.ScreenToWorld(pointer.Position);
        if (_isDragging && CreatedObject.Exists()) CreatedObject.Transform.Position2D = place;
        OnDragEvent?.Invoke();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        _isDragging = false;
        OnEndDragEvent?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_wasTap)
        {
            AppLog.Info("Tap");
            Create(new(Rng.Range(MinX, MaxX), 0));
            OnTapEvent?.Invoke();
        }

        OnPointerUpEvent?.Invoke();
    }

    /// <summary>Gives the newest sticker to the first container under it, if that has this button's tag.</summary>
    public void CheckForCorrectHandleEvent()
    {
        if (!CreatedObject.Exists()) return;

        var draggable = CreatedObject.Get<Draggable>();
        draggable.FindContainers(containers);
        if (containers is [var first, ..] && first.tagToCompare == tagToCompare) Place(draggable, first);
    }

    /// <summary>Sticks the newest sticker on, or throws it away, as the containers under it say.</summary>
    public void CheckAndHandlePlaceEvent()
    {
        if (!CreatedObject.Exists()) return;

        var sticker = CreatedObject.Get<StickerController>();
        sticker.FindContainers(containers);
        var taker = containers.Find(it => it.tagToCompare == sticker.tagToCompare || it.tagToCompare == sticker.deleteTag);
        if (taker is null) CreatedObject.Destroy();
        else if (taker.tagToCompare == sticker.tagToCompare) Place(sticker.GetDraggable(), taker);
        else sticker.RespondToDelete();
    }

    private static void Place(Draggable sticker, Container container)
    {
        sticker.onCorrectHandledEvent?.Invoke();
        container.onHandleInteraction?.Invoke(sticker.Transform);
    }

    private void Create(Vector2 place) => CreatedObject = objectToCreate?.Instantiate(position: place.WithZ(0));
}
