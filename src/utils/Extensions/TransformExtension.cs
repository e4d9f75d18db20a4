using System.Diagnostics.CodeAnalysis;

namespace Library.Extensions;

/// <summary>Searches of the tree. They go in child order, parents first, and include inactive objects.</summary>
public static class TransformExtension
{
    // A component that is made on demand keeps its constructor when the app's unused code is left out.
    private const DynamicallyAccessedMemberTypes Made = DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;

    /// <summary>Destroys all the children at once, so that they no longer count in this frame.</summary>
    public static void DestroyChildrenNow(this Transform parent)
    {
        while (parent.Children.Count > 0) parent.Children[0].Object.DestroyNow();
    }

    /// <summary>The first object with a name, or at a path of names, below this one at any depth.</summary>
    public static Transform? FindDeepChild(this Transform aParent, string aName) => DeepChildren(aParent, aName).FirstOrDefault();

    /// <summary>For this object and each descendant, its first child with a name or at a path of names.</summary>
    public static Transform[] FindAllDeepChildren(this Transform aParent, string aName) => [.. DeepChildren(aParent, aName)];

    /// <summary>The first direct child with exactly this name, slashes and all.</summary>
    public static Transform? FindChildIncludingInactive(this Transform aParent, string name) =>
        aParent.Children.FirstOrDefault(child => child.Object.Name == name);

    /// <summary>Goes down one level for each name; null as soon as one is missing.</summary>
    public static Transform? FindByHierarchy(this Transform aParent, params string[] hierarchy) =>
        hierarchy.Aggregate((Transform?)aParent, (level, name) => level?.FindChildIncludingInactive(name));

    /// <summary>Collects each descendant's component of a type, and tells whether there was any.</summary>
    public static bool GetAllComponentsInDeepChildren<T>(
        this Transform parent, out T[] returnComponents, bool checkParent = false)
        where T : class
    {
        var members = parent.Object.SelfAndDescendants().Skip(checkParent ? 0 : 1);
        returnComponents = [.. members.Select(member => member.Find<T>()).OfType<T>()];
        return returnComponents.Length > 0;
    }

    /// <summary>Appends each descendant's component of a type to a list, leaving out whole branches.</summary>
    public static void GetComponentsInChildren<T>(
        this Transform thisTransform, IReadOnlyCollection<Transform> excludeParents, List<T> list) where T : class
    {
        foreach (var child in thisTransform.Children.Except(excludeParents))
        {
            if (child.Object.Find<T>() is { } component) list.Add(component);
            child.GetComponentsInChildren(excludeParents, list);
        }
    }

    /// <summary>The component of a type on this object or its nearest ancestor that has one.</summary>
    public static T? GetComponentInParentRecursivly<T>(this Transform thisTransform) where T : class =>
        thisTransform.Object.FindAbove<T>();

    /// <summary>Hands out a child's component, making the child and the component as needed. True if it was added.</summary>
    public static bool FetchComponentInChild<[DynamicallyAccessedMembers(Made)] T>(
        this Transform parent, string childName, out T? returnComponent, [DynamicallyAccessedMembers(Made)] Type? defType = null)
        where T : Component
    {
        var child = parent.Object.FindChild(childName) ?? parent.Object.AddChild(childName);
        returnComponent = child.Find<T>();
        if (returnComponent is not null) return false;

        returnComponent = child.Add((Component)Activator.CreateInstance(defType ?? typeof(T))!) as T;
        return true;
    }

    private static IEnumerable<Transform> DeepChildren(Transform parent, string name) =>
        parent.Object.SelfAndDescendants().Select(member => member.Transform.Find(name)).OfType<Transform>();
}
