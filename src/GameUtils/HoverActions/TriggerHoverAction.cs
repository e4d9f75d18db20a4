namespace SketchQuest.GameUtils;

/// <summary>Reports each container that the tool is moved onto, then every physics step until the tool has left it.</summary>
public sealed class TriggerHoverAction : ReturningHoverAction
{
    public Action<Entity>? OnOverlapEnterEvent;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action<Entity>? OnOverlapStayEvent;
    public Action<Entity>? OnOverlapExitEvent;

    private readonly List<Entity> _entities = [];

    public override void OnDrag(Draggable draggable, Container container)
    {
        if (_entities.Contains(container)) return;
        _entities.Add(container);
        OnOverlapEnterEvent?.Invoke(container);
    }

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < _entities.Count; i++)
        {
            var entity = _entities[i];
            var stays = Tool.IsOver(entity);
            if (!stays) _entities.RemoveAt(i--);
            (stays ? OnOverlapStayEvent : OnOverlapExitEvent)?.Invoke(entity);
        }
    }
}
