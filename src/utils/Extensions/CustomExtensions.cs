using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Library.Extensions;

/// <summary>Everyday questions to a scene object.</summary>
public static class CustomExtensions
{
    /// <summary>The direct children, active or not.</summary>
    public static List<SceneObject> GetChildGameObjects(this SceneObject gameObj) => FetchChildGameObjects(gameObj.Transform);

    /// <inheritdoc cref="GetChildGameObjects(SceneObject)"/>
    public static List<SceneObject> GetChildGameObjects(this Transform parentTransform) => FetchChildGameObjects(parentTransform);

    /// <summary>One entry for each direct child: its component of a type, or null.</summary>
    public static List<T?> GetChildComponents<T>(this SceneObject gameObj) where T : class =>
        FetchChildComponents<T>(gameObj.Transform);

    /// <inheritdoc cref="GetChildComponents{T}(SceneObject)"/>
    public static List<T?> GetChildComponents<T>(this Transform parentTransform) where T : class =>
        FetchChildComponents<T>(parentTransform);

    /// <summary>The object's component of a type. Only one that has to be added is given to the initialiser.</summary>
    public static T GetOrAddComponent<T>(this SceneObject gameObject, Action<T>? initializer = null) where T : Component, new()
    {
        if (gameObject.Find<T>() is { } existing) return existing;
        var added = gameObject.Add<T>();
        initializer?.Invoke(added);
        return added;
    }

    /// <summary>Throws an error that says which object and which code it is about.</summary>
    [DoesNotReturn]
    public static void ThrowException(
        this SceneObject gameObject, string message, [CallerMemberName] string caller = "", [CallerFilePath] string path = "")
    {
        var names = new Stack<string>([gameObject.Name]);
        for (var ancestor = gameObject.Parent; ancestor?.Parent is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.IsActive) names.Push(ancestor.Name);
        }

        var file = Path.GetFileNameWithoutExtension(path);
        throw new InvalidOperationException($"{message} at {string.Join('/', names)} => {file} => {caller}");
    }

    private static List<SceneObject> FetchChildGameObjects(Transform parentTransform) =>
        [.. parentTransform.Children.Select(child => child.Object)];

    private static List<T?> FetchChildComponents<T>(Transform parentTransform) where T : class =>
        [.. parentTransform.Children.Select(child => child.Object.Find<T>())];
}
