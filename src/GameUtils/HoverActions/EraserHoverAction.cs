namespace SketchQuest.GameUtils;

/// <summary>Fades containers away: a step for each rub into one, or steadily while it is held over one.</summary>
public sealed class EraserHoverAction : ReturningHoverAction, IDragHandler
{
    /// <summary>The alpha that one rub takes off or, with <see cref="HoldToErase"/>, one second.</summary>
    public float AlphaChangePerSecond = 0.2f;
    public bool HoldToErase;

    /// <summary>Made under each container that has been erased.</summary>
    public ObjectTemplate? TemplateToInstantiate;
    public int NumItemsToErase;

    public Action<Transform>? OnItemErase;

    /// <summary>Half a second after every release, once enough items are erased.</summary>
    public Action? OnAllItemsErased;

    private Container? _container;
    private bool _erase = true;
    private int _itemsErased;

    public override void OnDrag(Draggable draggable, Container container)
    {
        if (!HoldToErase && !_erase) return;
        _container = container;
        if (HoldToErase) return;

        _erase = false;
        Erase(container, AlphaChangePerSecond);
    }

    public override void OnPointerUp(Draggable draggable, Container? container)
    {
        base.OnPointerUp(draggable, container);
        this.Invoke(ReportIfDone, ReturnSeconds);
    }

    // Leaving the item is what arms the next rub.
    void IDragHandler.OnDrag(PointerEvent pointer) => _erase |= !Tool.IsOver(_container);

    protected override void OnPhysicsStep()
    {
        if (HoldToErase && _container is { } item && Tool.IsOver(item)) Erase(item, AlphaChangePerSecond * Time.Delta);
    }

    private void Erase(Container item, float alphaChange)
    {
        var sprites = SpriteRendererGroup.Of(item.Object);
        sprites.Color = sprites.Color.WithAlpha(sprites.Alpha - alphaChange);
        if (sprites.Alpha > 0) return;

        TemplateToInstantiate?.Instantiate(item.Object);
        item.GetInteractionCollider().Enabled = false;
        item.OnHoverEnterEvent?.Invoke();
        OnItemErase?.Invoke(item.Transform);
        _itemsErased++;
    }

    private void ReportIfDone()
    {
        if (_itemsErased >= NumItemsToErase) OnAllItemsErased?.Invoke();
    }
}
