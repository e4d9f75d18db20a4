using System.Reflection;
using System.Runtime.CompilerServices;

namespace SketchQuest.Autoplay;

/// <summary>
/// Makes every run in a process start as a fresh launch. Before the first run it notes every static field of the app;
/// before each run it puts the values back and empties the collections that began empty.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> restorers = [.. AppTypes().SelectMany(type => type.GetFields(Statics)).SelectMany(RestorersOf)];

    public static void Reset() => restorers.ForEach(restore => restore());

    private static IEnumerable<Type> AppTypes() =>
        Directory.EnumerateFiles(AppContext.BaseDirectory, "SketchQuest*.dll")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => name is not ("SketchQuest.Autoplay" or "SketchQuest.Desktop" or "SketchQuest.Tests"))
            .SelectMany(name => Assembly.Load(name!).GetTypes())
            .Concat(AppDomain.CurrentDomain.GetAssemblies().Where(IsTool).SelectMany(tool => tool.GetTypes()).SelectMany(BasesOf))
            .SelectMany(type => BasesOf(type).Prepend(type))
            .Where(HoldsRunState)
            .Distinct();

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
        if (first is IEnumerable items && first.GetType().GetMethod("Clear", []) is { } clear && !items.Cast<object>().Any())
        {
            yield return () => clear.Invoke(first, null);
        }
    }
}
