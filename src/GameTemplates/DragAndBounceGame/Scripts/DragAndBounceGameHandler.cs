/*
 * Spawns characters on markers and answers requests to animate them. StartGame pairs templates
 * with markers, creates the characters under this object and gives the screen's walls their
 * surface. Afterwards the characters call the Play methods, which share one rule: a random clip of
 * a group starts unless a clip of a watched group is already playing. A target that is null or has
 * no Animator below it is passed over.
 */
using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;

/// <summary>Fills the screen with characters to fling about, and gives them their reactions.</summary>
public sealed class DragAndBounceGameHandler : SingletonComponent<DragAndBounceGameHandler>
{
    public required ObjectTemplate[] spawnableObjects;
    public AnimationClip[] hitAnimations = [];
    public AnimationClip[] expressionAnimations = [];
    public AnimationClip[] moveAnimations = [];
    public Action? onTapEvent;
    public Action? onHitEvent;
    public required Transform[] spawnPositions;
    public Surface? physicMaterial;
    public AudioClip[] hitSoundClips = [];
    public AudioClip[] tapSoundClips = [];
    public int minimumToSpawn = 5;
    public int ratioMultiplier = 2;

    private MiniGameAudioHandler? _audioHandler;

    /// <summary>Places the characters: more of them on a wider screen, and always one on the first marker.</summary>
    public void StartGame()
    {
        // An aspect of 16:9 gives 5 + round(3.56) = 9, and 2.5 gives 10.
        var count = minimumToSpawn + (int)MathF.Round(Screen.Aspect * ratioMultiplier);
        // Kept before the choice, because ChooseDifferent shuffles the marker array itself.
        var firstMarker = spawnPositions[0];
        var chosen = spawnableObjects.Length >= count ? ChooseDifferent(count) : ChooseRepeating(count);
        // The first character gives up its marker for the missing one, so the count stays the same
        // and no marker is doubled.
        if (!chosen.Exists(pair => pair.Marker == firstMarker)) chosen[0] = (chosen[0].Template, firstMarker);

        foreach (var (template, marker) in chosen) template.Instantiate(Object, marker.Position);
        ScreenColliderHandler.Instance?.SetScreenBoundariesColliderMaterial(physicMaterial);
    }

    public void PlayMovingAnimation(SceneObject? targetObject) => React(targetObject, moveAnimations, tapSoundClips);

    public void PlayHitAnimation(SceneObject? targetObject) => React(targetObject, hitAnimations, hitSoundClips);

    /// <summary>Pulls a face, unless the character is busy reacting.</summary>
    public void PlayRandomExpressionAnimation(SceneObject? targetObject)
    {
        if (expressionAnimations.Length == 0 || targetObject?.FindBelow<Animator>() is not { } animator) return;
        if (IsPlayingTheAnimationInGroup(hitAnimations, animator)) return;
        if (IsPlayingTheAnimationInGroup(moveAnimations, animator)) return;
        animator.Play(Rng.Pick(expressionAnimations).Name);
    }

    protected override void OnFirstFrame() => _audioHandler = Object.Find<MiniGameAudioHandler>();

    private static bool IsPlayingTheAnimationInGroup(AnimationClip[] clips, Animator anim) =>
        clips.Any(clip => anim.IsPlaying(clip.Name));

    // Zipping stops at the last marker, however many characters a wide screen asks for.
    private List<(ObjectTemplate Template, Transform Marker)> ChooseDifferent(int count)
    {
        spawnableObjects.Shuffle();
        spawnPositions.Shuffle();
        return [.. spawnableObjects.Zip(spawnPositions).Take(count)];
    }

    private List<(ObjectTemplate Template, Transform Marker)> ChooseRepeating(int count)
    {
        AppLog.Warning("Not enough objects to select from. Repeating through the object list.");
        List<(ObjectTemplate, Transform)> chosen = [];
        for (var i = 0; i < count; i++)
        {
            var turn = i % spawnableObjects.Length;
            // Each round reshuffles, so three templates and a count of 8 make rounds of 3, 3 and 2
            // with no repeat inside a round.
            if (turn == 0) spawnableObjects.Shuffle();
            chosen.Add((spawnableObjects[turn], spawnPositions[turn % spawnPositions.Length]));
        }

        return chosen;
    }

    /// <summary>
    /// Looks only at its own group, so a knock can break into a giggle but not restart a squeeze.
    /// The sound comes only with a newly started clip, and without an audio handler the clip plays
    /// silently.
    /// </summary>
    private void React(SceneObject? target, AnimationClip[] clips, AudioClip[] sounds)
    {
        if (clips.Length == 0 || target?.FindBelow<Animator>() is not { } animator) return;
        if (IsPlayingTheAnimationInGroup(clips, animator)) return;
        animator.Play(Rng.Pick(clips).Name);
        if (sounds.Length > 0) _audioHandler?.PlaySound(Rng.Pick(sounds));
    }
}
