using System.Reflection;

namespace SketchQuest.Autoplay;

public enum EntryKind { Scene, Picture, Game, Sequence, Game3d, Tool }

/// <summary>
/// Opens one thing in the app and plays it through. A player may look at the scene to decide where to press, but acts only
/// through the pointer and the back key, and says what proves that its game worked.
/// </summary>
public abstract class Player(EntryKind kind, string id)
{
    public EntryKind Kind { get; } = kind;
    public string Id { get; } = id;

    /// <summary>The kind as the workbench writes it.</summary>
    public string KindName => Kind.ToString().ToLowerInvariant();

    /// <summary>The contact sheet on which its shots go.</summary>
    public virtual string Sheet => KindName;

    /// <summary>Every player of the assemblies: each class that can be made without arguments, and each member of a <see cref="ITroupe"/>.</summary>
    public static IReadOnlyList<Player> FindAll(params Assembly[] assemblies) =>
    [
        .. assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(Player)) || type.IsAssignableTo(typeof(ITroupe)))
            .Where(type => !type.IsAbstract && type.GetConstructor([]) is not null)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .SelectMany(made => made is ITroupe troupe ? troupe.Players : [(Player)made!])
            .OrderBy(player => player.Kind),
    ];

    /// <summary>Changes the circumstances of the run, for an entry that needs special ones.</summary>
    public virtual RunOptions Arrange(RunOptions options) => options;

    /// <summary>Takes a freshly launched app to the point where the entry is ready to be played.</summary>
    public abstract void Open(AppDriver app);

    public abstract void Play(AppDriver app);

    /// <summary>Figures of the entry's own heavy work, in real time, that the benchmark reports beside its frames.</summary>
    public virtual IEnumerable<string> Benchmark() => [];
}

/// <summary>A family of players that differ only in their arguments.</summary>
public interface ITroupe
{
    IEnumerable<Player> Players { get; }
}
