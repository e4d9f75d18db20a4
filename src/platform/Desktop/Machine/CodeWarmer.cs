using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SketchQuest.Desktop;

/// <summary>Compiles the app's code on spare cores, so that no frame stops to compile what it is the first to call.</summary>
internal static class CodeWarmer
{
    private const string OwnPrefix = nameof(SketchQuest);
    private const string ThreadName = "Code warmer";

    // One compiler for so many cores, leaving the rest to the frame, the drawings and the system; and never more than a few.
    private const int CoresPerCompiler = 4;
    private const int MostCompilers = 4;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // The physics libraries are called first in the middle of play, when a body first falls, touches or is cut free.
    private static readonly string[] warmedLibraries = ["Jitter2", "Aether.Physics2D"];

    public static void Start() => new Thread(WarmAll) { Name = ThreadName, IsBackground = true }.Start();

    private static void WarmAll()
    {
        // The menus are played within a second or two of the first frame, and the code they call is spread over thousands of
        // methods, so more than one core compiles it, in order, while this one rehearses.
        var methods = new ConcurrentQueue<MethodBase>(Methods());
        var compilers = Math.Clamp(Environment.ProcessorCount / CoresPerCompiler, 1, MostCompilers);
        for (var i = 1; i < compilers; i++) new Thread(() => CompileAll(methods)) { Name = ThreadName, IsBackground = true }.Start();

        // The menus soon show words, and the first ever set waits for the system's fonts to be found and opened.
        Rehearse("text", Font.Rehearse);

        // The solver is mostly generic code, which only running it compiles; it is short, and any 3D game soon needs it.
        Rehearse("solver", Physics3D.Rehearse);

        CompileAll(methods);
    }

    private static void CompileAll(ConcurrentQueue<MethodBase> methods)
    {
        while (methods.TryDequeue(out var method))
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

    // The engine first, each assembly after those it stands on; the libraries, which only games call, after the menus.
    private static IEnumerable<MethodBase> Methods()
    {
        var assemblies = new List<Assembly>();
        Gather(Assembly.GetEntryAssembly()!, assemblies);
        assemblies.AddRange(warmedLibraries.Select(name => Assembly.Load(name)));
        return assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf);
    }

    private static void Gather(Assembly assembly, List<Assembly> gathered)
    {
        if (gathered.Contains(assembly)) return;
        foreach (var name in assembly.GetReferencedAssemblies())
        {
            if (name.FullName.StartsWith(OwnPrefix, StringComparison.Ordinal)) Gather(Assembly.Load(name), gathered);
        }

        gathered.Add(assembly);
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) => [.. type.GetConstructors(), .. type.GetMethods(Declared)];
}
