/*
 * Turns the text of a score into a Score, line by line. Each line is cut into words and matched as
 * a setting, a track, a phrase or notes; notes are first expanded to single steps and then written
 * to the latest track. Settings may follow the tracks they affect, so lengths are checked only
 * after the last line. The first broken rule throws a ScoreException with the current line, and
 * the fields carry over, so each score needs a new parser.
 */
using System.Globalization;

namespace SketchQuest.SceneKit;

/// <summary>Reads the text format described in <c>assets/sounds/README.md</c>.</summary>
internal sealed class ScoreParser(string name)
{
    private const double LongestSeconds = 180;
    /// <summary>
    /// Bounds a repeat count and the steps of one line, not those of a whole track.
    /// </summary>
    private const int MostSteps = 10_000;

    /// <summary>
    /// Phrases are stored fully expanded, so using one never needs a further lookup.
    /// </summary>
    private readonly Dictionary<string, string[]> _phrases = [];
    private readonly List<Track> _tracks = [];
    private Score _score = new(name);
    private int _line;

    /// <summary>Reads a whole score. A parser is good for one call.</summary>
    public Score Parse(string text)
    {
        foreach (string line in text.TrimEnd().Split('\n'))
        {
            _line++;
            string[] words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            // A # opens a remark only at the start of a word, so the sharp in F#4 survives.
            Read([.. words.TakeWhile(word => word[0] != '#')]);
        }

        Require(_tracks.Count > 0, "there is no track");
        // The tracks must be in the score before the checks, since its StepCount is that of the
        // longest track.
        _score = _score with { Tracks = _tracks };
        _tracks.ForEach(Check);
        return _score;
    }

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["step", var seconds]:
                _score = _score with { StepSeconds = Number(seconds, 0.005, 4) };
                break;
            case ["room", var amount]:
                _score = _score with { Room = Number(amount, 0, 1) };
                break;
            case ["level", var decibels]:
                _score = _score with { LevelDecibels = Number(decibels, -30, 0) };
                break;
            case ["cut", var seconds]:
                _score = _score with { CutOffSeconds = Number(seconds, 0.02, LongestSeconds) };
                // Cut and loop may come in either order, so each looks for the other.
                Require(!_score.Loops, "a loop cannot be cut");
                break;
            case ["loop"]:
                _score = _score with { Loops = true };
                Require(_score.CutOffSeconds is null, "a loop cannot be cut");
                break;
            // With more than one word after the instrument, the line falls through to the default
            // case and is refused there.
            case ["track", var instrument, .. var volume] when volume.Length <= 1:
                _tracks.Add(new Track(
                    Instruments.Find(instrument) ?? throw Fault($"there is no instrument '{instrument}'"),
                    volume is [var given] ? (float)Number(given, 0.01, 2) : 1,
                    _line));
                break;
            case [var phrase, "=", .. var steps]:
                // Notes start with a capital, so a phrase name can never be mistaken for one.
                Require(phrase.All(char.IsAsciiLetterLower), $"the phrase name '{phrase}' must be small letters only");
                // Expand runs before the name is added, so a phrase can use only phrases above it,
                // and not itself.
                Require(_phrases.TryAdd(phrase, Expand(steps)), $"there is already a phrase '{phrase}'");
                break;
            default:
                Require(_tracks.Count > 0, $"'{string.Join(' ', words)}' is no setting, and notes need a track");
                Array.ForEach(Expand(words), step => Write(step, _tracks[^1]));
                break;
        }
    }

    /// <summary>Spells out phrases and repeats as single steps, and checks that the line's bars are equally long.</summary>
    private string[] Expand(string[] words)
    {
        List<string> steps = [];
        int? barLength = null;
        int barStart = 0;
        // The extra bar line closes the last bar, so that it is compared too. Empty bars are
        // passed over; "C4 - | D4" fails, as 1 step follows 2.
        foreach (string word in words.Append("|"))
        {
            if (word != "|")
            {
                // Repeats are expanded lazily, so a long phrase times 10,000 stops one step past
                // the limit, just enough to fail the next check.
                steps.AddRange(Expand(word).Take(MostSteps + 1));
                Require(steps.Count <= MostSteps, $"the line has over {MostSteps} steps");
            }
            else if (steps.Count - barStart is > 0 and var length)
            {
                barLength ??= length;
                Require(length == barLength, $"a bar of {length} steps follows one of {barLength}");
                barStart = steps.Count;
            }
        }

        return [.. steps];
    }

    private IEnumerable<string> Expand(string word)
    {
        if (word.Split('*') is [var repeated, var count])
        {
            double times = Number(count, 1, MostSteps);
            Require(double.IsInteger(times), $"'{count}' is not a whole number");
            return Enumerable.Repeat(Expand(repeated), (int)times).SelectMany(steps => steps);
        }

        // Every note of a chord such as C4+E4 is tested here, so Write can parse it again without
        // losing any.
        Require(word is "." or "-" || _phrases.ContainsKey(word) || word.Split('+').All(part => Pitch.Parse(part) is not null),
            $"'{word}' is neither a note nor a phrase");
        return _phrases.GetValueOrDefault(word, [word]);
    }

    private static void Write(string step, Track track)
    {
        switch (step)
        {
            case "-":
                track.Hold();
                break;
            case ".":
                track.Play();
                break;
            default:
                track.Play([.. step.Split('+').Select(Pitch.Parse).OfType<Pitch>()]);
                break;
        }
    }

    private void Check(Track track)
    {
        // Points a fault at the track's own line instead of the last one read.
        _line = track.Line;
        Require(track.Notes.Count > 0, "the track has no notes");
        Require(track.StepCount * _score.StepSeconds <= LongestSeconds, $"the track lasts over {LongestSeconds} s");
        // Rendering repeats a shorter track a whole number of times: in a loop of 32 steps, 8 or
        // 16 fit but 12 would leave a gap.
        Require(!_score.Loops || _score.StepCount % track.StepCount == 0,
            $"a track of {track.StepCount} steps does not repeat evenly in a loop of {_score.StepCount}");
    }

    /// <summary>
    /// Both limits are allowed. NaN fails the comparisons and is refused, and the invariant culture
    /// reads 0.5 alike on every machine.
    /// </summary>
    private double Number(string word, double least, double most) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && value >= least && value <= most
            ? value
            : throw Fault(string.Create(CultureInfo.InvariantCulture, $"'{word}' is not a number from {least} to {most}"));

    private void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw Fault(fault);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that it can stand in a throw expression.
    /// </summary>
    private ScoreException Fault(string fault) => new(name, _line, fault);
}
