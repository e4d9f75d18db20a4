using System.Reflection;
using System.Runtime.CompilerServices;

namespace SketchQuest.Desktop;

/// <summary>Compiles the app's code on a spare core, so that no frame stops to compile what it is the first to call.</summary>
internal static class CodeWarmer
{
    private const string OwnPrefix = nameof(SketchQuest);

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // The physics libraries are called first in the middle of play, when a body first falls, touches or is cut free.
    private static readonly string[] warmedLibraries = ["Jitter2", "Aether.Physics2D"];

    public static void Start() => new Thread(CompileAll) { Name = "Code warmer", IsBackground = true }.Start();

    private static void CompileAll()
    {
        // The menus soon show words, and the first ever set waits for the system's fonts to be found and opened.
        Rehearse("text", Font.Rehearse);

        // The solver is mostly generic code, which only running it compiles; it is short, and any 3D game soon needs it.
        Rehearse("solver", Physics3D.Rehearse);

        var assemblies = new List<Assembly>();
        Gather(Assembly.GetEntryAssembly()!, assemblies);
        foreach (var method in assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf))
        {
            if (method.ContainsGenericParameters || method.GetMethodBody() is null) continue;

            // The runtime passes over a virtual method until something has asked for its address.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static void Rehearse(string what, Action rehearsal)
    {
        try
        {
            rehearsal();
        }
        catch (Exception error)
        {
            AppLog.Error($"The {what}'s rehearsal failed: {error}");
        }
    }

    // Each comes after those it stands on, so the engine is ready first.
    private static void Gather(Assembly assembly, List<Assembly> gathered)
    {
        if (gathered.Contains(assembly)) return;
        foreach (var name in assembly.GetReferencedAssemblies())
        {
            if (IsWarmed(name)) Gather(Assembly.Load(name), gathered);
        }

        gathered.Add(assembly);
    }

    private static bool IsWarmed(AssemblyName name) =>
        name.FullName.StartsWith(OwnPrefix, StringComparison.Ordinal) || warmedLibraries.Contains(name.Name);

    private static IEnumerable<MethodBase> MethodsOf(Type type) => [.. type.GetConstructors(), .. type.GetMethods(Declared)];
}
