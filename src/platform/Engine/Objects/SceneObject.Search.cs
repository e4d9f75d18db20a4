namespace SketchQuest.Engine;

// Finding components and relatives. A type asked for may be a base class or an interface.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Every component of a type on this object.</summary>
    public List<T> FindAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first component of a type on this object or its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or a descendant, in tree order.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class => Below<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type on this object and its descendants, in tree order.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class => [.. Below<T>(includeInactive)];

    /// <summary>The child with a name, or the descendant at a path of names joined by slashes.</summary>
    public SceneObject? FindChild(string path) => Transform.Find(path)?.Object;

    /// <summary>This object and everything below it, parents first. Descendants that are switched off can be left out.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].Object;
                if (includeInactive || child.IsActiveSelf) pending.Push(child);
            }
        }
    }

    /// <summary>Calls every running component of a type on this object; one that throws does not stop the others.</summary>
    public void Tell<T, TMessage>(TMessage message, Action<T, TMessage> call) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not (T listener and Component { IsRunning: true })) continue;
            AppLog.Guard((listener, message, call), static told => told.call(told.listener, told.message));
        }
    }

    private IEnumerable<T> Below<T>(bool includeInactive) =>
        SelfAndDescendants(includeInactive).SelectMany(member => member.components).OfType<T>();
}
