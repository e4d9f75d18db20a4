namespace SketchQuest.Engine;

/// <summary>Tweens that a scene sets up on an object, for game code to play as a whole or by id.</summary>
public sealed class TweenSet : Component
{
    private readonly List<Entry> entries = [];

    /// <summary>Raised for each tween as it is made.</summary>
    public event Action<Tween>? Created;

    /// <summary>Raised whenever one of the tweens completes.</summary>
    public Action? Completed { get; set; }

    /// <summary>A goal for recipes to read, so that game code can aim a tween before it is played.</summary>
    public Vector3 EndValue { get; set; }

    /// <summary>Whether any of the tweens is playing.</summary>
    public bool IsPlaying => entries.Exists(static entry => entry.Tween is { IsPlaying: true });

    /// <summary>Adds the recipe of a tween. Several may share an id.</summary>
    public TweenSet With(string id, Func<TweenSet, Tween> recipe)
    {
        entries.Add(new Entry(id, recipe));
        return this;
    }

    /// <summary>Adds the recipe of a tween that needs no id.</summary>
    public TweenSet With(Func<TweenSet, Tween> recipe) => With("", recipe);

    /// <summary>Plays all the tweens, or those with an id, from the values as they are now.</summary>
    public void Play(string? id = null)
    {
        Stop(id);
        foreach (var entry in Matching(id))
        {
            entry.Tween = entry.Recipe(this).Then(() => Completed?.Invoke());
            Created?.Invoke(entry.Tween);
        }
    }

    /// <summary>As <see cref="Play"/>, but first puts back the values from which the tweens last started.</summary>
    public void Restart(string? id = null)
    {
        foreach (var entry in Matching(id).Reverse()) entry.Tween?.Restart();
        Play(id);
    }

    /// <summary>Kills all the tweens, or those with an id.</summary>
    public void Stop(string? id = null)
    {
        foreach (var entry in Matching(id)) entry.Tween?.Kill();
    }

    private IEnumerable<Entry> Matching(string? id) => entries.Where(entry => id is null || entry.Id == id);

    private sealed record Entry(string Id, Func<TweenSet, Tween> Recipe)
    {
        public Tween? Tween { get; set; }
    }
}
