using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SketchQuest.Desktop;

/// <summary>
/// Readies on spare cores what a frame would otherwise stop for the first time it is needed: the fonts, the 3D solver and, where
/// code is compiled as it runs, the app's code.
/// </summary>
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
        // methods, so more than one core compiles it, in order, while this one rehearses. A build compiled ahead of time has
        // nothing to compile.
        var methods = RuntimeFeature.IsDynamicCodeCompiled ? new ConcurrentQueue<MethodBase>(Methods()) : [];
        var compilers = methods.IsEmpty ? 1 : Math.Clamp(Environment.ProcessorCount / CoresPerCompiler, 1, MostCompilers);
        for (var i = 1; i < compilers; i++) new Thread(() => CompileAll(methods)) { Name = ThreadName, IsBackground = true }.Start();

        // The menus soon show words, and the first ever set waits for the system's fonts to be found and opened.
        Rehearse("text", Font.Rehearse);

        // The solvers are mostly generic code, which only running them compiles; it is short, and many games soon need it.
        Rehearse("flat solver", Physics2D.Rehearse);
        Rehearse("solver", Physics3D.Rehearse);

        CompileAll(methods);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The queue is empty where code is compiled ahead of time.")]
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

    // The engine first, each assembly after those it stands on; the libraries, which only games call, after the menus. A build
    // that is compiled ahead of time never comes here, and keeps only the code that it calls.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only called where code is compiled as it runs.")]
    private static IEnumerable<MethodBase> Methods()
    {
        var assemblies = new List<Assembly>();
        Gather(Assembly.GetEntryAssembly()!, assemblies);
        assemblies.AddRange(warmedLibraries.Select(name => Assembly.Load(name)));
        return assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf);
    }

    [RequiresUnreferencedCode("Follows the references of assemblies.")]
    private static void Gather(Assembly assembly, List<Assembly> gathered)
    {
        if (gathered.Contains(assembly)) return;
        foreach (var name in assembly.GetReferencedAssemblies())
        {
            if (name.FullName.StartsWith(OwnPrefix, StringComparison.Ordinal)) Gather(Assembly.Load(name), gathered);
        }

        gathered.Add(assembly);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only called where code is compiled as it runs.")]
    private static IEnumerable<MethodBase> MethodsOf(Type type) => [.. type.GetConstructors(), .. type.GetMethods(Declared)];
}
