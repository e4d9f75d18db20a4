/*
 * Tells entering, staying and leaving apart by comparing this frame's containers with the last
 * frame's, in two lists that swap roles.
 */
namespace SketchQuest.GameUtils;

/// <summary>
/// Senses, every frame, the containers with its tag that it overlaps, and raises their hover events with its own.
/// </summary>
public sealed class Trigger : Entity
{
    public Action? OnOverlapEnter;
    public Action? OnOverlapStay;
    public Action? OnOverlapExit;

    private List<Container> _touchingEntities = [];
    private List<Container> touchedBefore = [];

    protected override void OnFrame()
    {
        (touchedBefore, _touchingEntities) = (_touchingEntities, touchedBefore);
        FindContainers(_touchingEntities);
        // Runs backwards so that a removal does not shift entries still to be checked.
        for (var i = _touchingEntities.Count - 1; i >= 0; i--)
        {
            if (_touchingEntities[i].tagToCompare != tagToCompare) _touchingEntities.RemoveAt(i);
        }

        foreach (var container in _touchingEntities)
        {
            // Taking out those that stay leaves only the ones that were left for the loop below.
            var stays = touchedBefore.Remove(container);
            (stays ? OnOverlapStay : OnOverlapEnter)?.Invoke();
            (stays ? container.OnHoverStayEvent : container.OnHoverEnterEvent)?.Invoke();
        }

        foreach (var left in touchedBefore)
        {
            OnOverlapExit?.Invoke();
            // A container destroyed since the last frame still counts as left, but its own event
            // is skipped.
            if (left.Exists()) left.OnHoverExitEvent?.Invoke();
        }
    }
}
