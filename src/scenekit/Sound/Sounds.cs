/*
 * Loads sounds by name and keeps each clip for later calls. The properties are shorthand for Load
 * with a fixed file name. On first use Load finds and parses the score, then wraps it in a clip
 * that is handed a function to render it, so a fault in the text surfaces at Load and not during
 * rendering.
 */
namespace SketchQuest.SceneKit;

/// <summary>The shared sounds, and the way to a game's own. Each is synthesised once in a process.</summary>
[SurvivesRuns]
public static class Sounds
{
    /// <summary>
    /// Keyed by the name exactly as passed to Load. A clip is added only once its score has parsed,
    /// so a failed load leaves no entry and the next call tries again.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>
    /// Each name must match a .score file in the sounds folder; a mismatch shows only when the
    /// property is first read.
    /// </summary>
    public static AudioClip Beep => Load("beep");
    public static AudioClip Boing => Load("boing");
    public static AudioClip Bubble => Load("bubble");
    public static AudioClip ButtonClick => Load("button_click");
    public static AudioClip Chop => Load("chop");
    public static AudioClip Coin => Load("coin");
    public static AudioClip Crack => Load("crack");
    public static AudioClip Dig => Load("dig");
    public static AudioClip Drop => Load("drop");
    public static AudioClip Error => Load("error");
    public static AudioClip Flip => Load("flip");
    public static AudioClip Giggle => Load("giggle");
    public static AudioClip Horn => Load("horn");
    public static AudioClip ItemPick => Load("item_pick");
    public static AudioClip Jingle => Load("jingle");
    public static AudioClip Motor => Load("motor");
    public static AudioClip Munch => Load("munch");
    public static AudioClip MusicDance => Load("music_dance");
    public static AudioClip MusicGame => Load("music_game");
    public static AudioClip MusicMain => Load("music_main");
    public static AudioClip PlayClick => Load("play_click");
    public static AudioClip Pop => Load("pop");
    public static AudioClip Right => Load("right");
    public static AudioClip Rise => Load("rise");
    public static AudioClip Scribble => Load("scribble");
    public static AudioClip Shutter => Load("shutter");
    public static AudioClip Snap => Load("snap");
    public static AudioClip Sparkle => Load("sparkle");
    public static AudioClip Splash => Load("splash");
    public static AudioClip Star => Load("star");
    public static AudioClip Thud => Load("thud");
    public static AudioClip Tick => Load("tick");
    public static AudioClip Victory => Load("victory");
    public static AudioClip Water => Load("water");
    public static AudioClip Whoosh => Load("whoosh");
    public static AudioClip Wrong => Load("wrong");

    /// <summary>A shared sound by its file's name, or as "Maze/chime" a score in a game's own art folder.</summary>
    public static AudioClip Load(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip;
        // A slash selects the folder: "pop" looks for pop.score under sounds, "Maze/chime" for
        // Maze/chime.score under art. The same name appears in any parse fault.
        var score = Score.Parse(name, File.ReadAllText(AssetFiles.Find(name.Contains('/') ? "art" : "sounds", $"{name}.score")));
        clip = clips[name] = Synthesise(score);
        // Without a current host, or with a simulated one, the clip is not preloaded.
        if (Host.Current is { IsSimulated: false }) clip.Preload();
        return clip;
    }

    /// <summary>
    /// Nothing is rendered here: the clip receives a function that holds on to the score, and
    /// rendering the same score gives the same samples.
    /// </summary>
    private static AudioClip Synthesise(Score score) => new(score.Name, () => Synthesiser.Render(score));
}
