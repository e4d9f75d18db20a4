using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace SketchQuest.Autoplay;

/// <summary>
/// Makes every run in a process start as a fresh launch. Before the first run it notes every static field of the app, and
/// what the arrays and collections in them hold; before each run it puts the values back and refills those arrays and
/// collections as they were.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Instance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Objects of these kinds are made once and shared by every run, which only reads them: a shader or a material is a program
    // of the device with its settings, a font or a text style a description, a wait a length of time, the others tables.
    private static readonly Type[] sharedKinds =
    [
        typeof(Shader), typeof(Material), typeof(Font), typeof(TextStyle), typeof(Wait), typeof(Daylight), typeof(GameTable),
        typeof(JsonSerializerContext),
    ];

    private static readonly List<string> uncovered = [];
    private static readonly List<Action> restorers = [.. AppTypes().SelectMany(type => type.GetFields(Statics)).SelectMany(RestorersOf)];

    public static void Reset() => restorers.ForEach(restore => restore());

    /// <summary>
    /// The static fields, as "Type.field: kind", whose state the reset cannot put back: an object of the app's own that can
    /// change inside, or a collection that it cannot refill, in a type that is not marked <see cref="SurvivesRunsAttribute"/>.
    /// </summary>
    public static IReadOnlyList<string> Uncovered => uncovered;

    private static IEnumerable<Type> AppTypes() =>
        AppAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Concat(AppDomain.CurrentDomain.GetAssemblies().Where(IsTool).SelectMany(tool => tool.GetTypes()).SelectMany(BasesOf))
            .SelectMany(type => BasesOf(type).Prepend(type))
            .Where(HoldsRunState)
            .Distinct();

    private static IEnumerable<Assembly> AppAssemblies() =>
        Directory.EnumerateFiles(AppContext.BaseDirectory, "SketchQuest*.dll")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => name is not ("SketchQuest.Autoplay" or "SketchQuest.Desktop" or "SketchQuest.Tests"))
            .Select(name => Assembly.Load(name!));

    private static bool IsTool(Assembly assembly) => assembly.GetName().Name is "SketchQuest.Tests" or "Workbench";

    // A generic base keeps separate statics for each class that derives from it.
    private static IEnumerable<Type> BasesOf(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent.IsGenericType && parent.Assembly.FullName!.StartsWith("SketchQuest", StringComparison.Ordinal)) yield return parent;
        }
    }

    private static bool HoldsRunState(Type type) =>
        !type.ContainsGenericParameters
        && !type.Name.StartsWith('<')
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(SurvivesRunsAttribute), inherit: false);

    private static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        if (field.IsLiteral) yield break;
        var first = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, first);
        if (first is null || first.GetType().IsValueType) yield break;

        if (first is Array array)
        {
            yield return Refiller(array);
        }
        else if (Refiller(first) is { } refill)
        {
            yield return refill;
        }
        else if (CanChange(first) || Members(first.GetType()).Clear is not null)
        {
            uncovered.Add($"{field.DeclaringType}.{field.Name}: {first.GetType()}");
        }
    }

    /// <summary>Puts back what an array holds, and what the arrays in it hold.</summary>
    private static Action Refiller(Array array)
    {
        var held = (Array)array.Clone();
        var inner = held.OfType<Array>().Select(Refiller).ToList();
        return () =>
        {
            Array.Copy(held, array, array.Length);
            inner.ForEach(refill => refill());
        };
    }

    /// <summary>What empties a collection and fills it again with what it holds now; null when that cannot be done.</summary>
    private static Action? Refiller(object collection)
    {
        switch (collection)
        {
            case IDictionary { IsReadOnly: false, IsFixedSize: false } dictionary:
                var entries = new List<DictionaryEntry>();
                for (var entry = dictionary.GetEnumerator(); entry.MoveNext();) entries.Add(entry.Entry);
                return () =>
                {
                    dictionary.Clear();
                    foreach (var entry in entries) dictionary.Add(entry.Key, entry.Value);
                };
            case IList { IsReadOnly: false, IsFixedSize: false } list:
                var items = list.Cast<object?>().ToArray();
                return () =>
                {
                    list.Clear();
                    foreach (var item in items) list.Add(item);
                };
            case IEnumerable others when Members(collection.GetType()) is var (clear, add) && clear is not null:
                var held = others.Cast<object?>().ToArray();
                if (held.Length > 0 && add is null) return null;
                return () =>
                {
                    clear.Invoke(collection, null);
                    foreach (var item in held) add!.Invoke(collection, [item]);
                };
            default:
                return null;
        }
    }

    // A set or a queue is emptied with Clear and filled again, in its order, with its one-argument Add or Enqueue. A stack
    // would come back upside down, so it is not refilled.
    private static (MethodInfo? Clear, MethodInfo? Add) Members(Type type)
    {
        var item = type.GetInterfaces().FirstOrDefault(IsSequence)?.GetGenericArguments()[0];
        var add = item is null || type.Name.StartsWith("Stack", StringComparison.Ordinal)
            ? null
            : type.GetMethod("Add", [item]) ?? type.GetMethod("Enqueue", [item]);
        return (type.GetMethod("Clear", []), add);

        static bool IsSequence(Type face) => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>);
    }

    /// <summary>Whether an object is one of the app's own, not made to be shared by runs, with a field that can be set.</summary>
    private static bool CanChange(object value)
    {
        var type = value.GetType();
        var isOwn = type.Assembly.GetName().Name!.StartsWith("SketchQuest", StringComparison.Ordinal) && !type.Name.StartsWith('<');
        if (!isOwn || sharedKinds.Any(kind => kind.IsAssignableFrom(type))) return false;
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            if (level.GetFields(Instance).Any(field => !field.IsInitOnly)) return true;
        }

        return false;
    }
}
