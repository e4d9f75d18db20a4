/*
 * Keeps a character asleep from its creation until something first overlaps it, then wakes it and
 * raises Woken for the game to count.
 */
namespace SketchQuest.Games;

/// <summary>Waits, asleep and uncoloured, for a traveller to come by.</summary>
public sealed class Sleeper(Character character, string id) : Component, IOverlapHandler2D
{
    public event Action? Woken;

    public bool IsAsleep => character.IsAsleep;

    void IOverlapHandler2D.OnOverlapStart(Collider2D other)
    {
        character.Cheer();
        // Later visitors still get a cheer, but stop here, so Woken is raised only once.
        if (!IsAsleep) return;
        character.IsAsleep = false;
        character.Become(id);
        Effects.Sparkle(Transform.Position, scale: 1.5f);
        Sounds.Right.Play();
        Woken?.Invoke();
    }

    protected override void OnCreate() => character.IsAsleep = true;
}
