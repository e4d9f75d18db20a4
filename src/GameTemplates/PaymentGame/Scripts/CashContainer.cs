namespace QuorvinBase.GameTemplates.PaymentGame.Scripts;

/// <summary>A till. It leaves what it takes to the scene, and shows one more of its own objects for each.</summary>
public sealed class CashContainer : Container
{
    private const float GrowSeconds = 1;

    public List<SceneObject> innerObjectList = [];

    private int _innerIndexCount;

    public override bool OnHandlingObject(Draggable draggable)
    {
        if (draggable.tagToCompare != tagToCompare) return false;

        AppLog.Info($"Entity {draggable.Object.Name} interacted with {Object.Name}");
        if (innerObjectList.ElementAtOrDefault(_innerIndexCount++) is { } inner)
        {
            var scale = inner.Transform.LocalScale;
            inner.Scaled(0).SetActive(true);
            inner.Transform.TweenScale(scale, GrowSeconds);
        }

        onHandleInteraction?.Invoke(draggable.Transform);
        return true;
    }
}
