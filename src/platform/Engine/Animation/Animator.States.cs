namespace SketchQuest.Engine;

// The states, the ways between them, and the parameters that decide which is taken.
public sealed partial class Animator
{
    private readonly OrderedDictionary<NameHash, AnimationClip> states = [];
    private readonly Dictionary<AnimationClip, AnimationClip> overrides = [];
    private readonly List<Transition> transitions = [];
    private readonly HashSet<NameHash> triggers = [];
    private readonly Dictionary<NameHash, float> parameters = [];

    /// <summary>An animator with a state for each clip, under the clip's name. It starts in the first.</summary>
    public Animator(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips) With(clip.Name, clip);
    }

    /// <summary>The states' own clips, in the order in which they were added.</summary>
    public IReadOnlyList<AnimationClip> Clips => states.Values;

    /// <summary>Adds a state.</summary>
    public Animator With(NameHash state, AnimationClip clip)
    {
        states.Add(state, clip);
        return this;
    }

    /// <summary>Adds a transition. Of several that could be taken, the first added is.</summary>
    public Animator With(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    /// <summary>Lets a trigger lead to a state from anywhere.</summary>
    public Animator OnTrigger(NameHash trigger, NameHash state, float fade = 0) =>
        With(new Transition(state) { Trigger = trigger, Fade = fade });

    /// <summary>Lets one state follow another when that has played through.</summary>
    public Animator After(NameHash state, NameHash next, float fade = 0) =>
        With(new Transition(next) { From = state, ExitTime = 1, Fade = fade });

    /// <summary>Plays another clip in place of one of this animator's own, from the next entry into its state.</summary>
    public void Override(AnimationClip original, AnimationClip replacement) => overrides[original] = replacement;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(NameHash trigger) => triggers.Add(trigger);

    public void ResetTrigger(NameHash trigger) => triggers.Remove(trigger);

    public void SetFloat(NameHash name, float value) => parameters[name] = value;

    public float GetFloat(NameHash name) => parameters.GetValueOrDefault(name);

    public void SetBool(NameHash name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(NameHash name) => GetFloat(name) != 0;

    private void TakeTransition()
    {
        foreach (var transition in transitions)
        {
            if (!IsOpen(transition)) continue;
            if (transition.Trigger is { } trigger) ResetTrigger(trigger);
            CrossFade(transition.To, transition.Fade);
            return;
        }
    }

    // A condition goes on holding, so without a trigger a way from anywhere must not lead back into its own state.
    private bool IsOpen(Transition way) =>
        (way.From is { } from ? from == State : way.Trigger is not null || way.To != State)
        && (way.Trigger is not { } trigger || triggers.Contains(trigger))
        && NormalizedTime >= way.ExitTime
        && (way.When?.Invoke(this) ?? true);
}
