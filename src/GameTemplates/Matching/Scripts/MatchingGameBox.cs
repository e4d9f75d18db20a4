/*
 * Lets a line be pulled out of one box and dropped on another. Pressing makes the line and names
 * this box as the game's SelectedBox, dragging moves the loose end, and releasing looks for a box
 * under the pointer and compares ids. Join keeps the line and closes both boxes; Miss leaves them
 * open and draws the line back. The other boxes read SelectedBox to know whether to react to
 * hovering.
 */
namespace QuorvinBase.GameTemplates.Matching.Scripts;

/// <summary>A picture out of which the child draws a line to its partner.</summary>
public sealed class MatchingGameBox : Component, IPressHandler, IDragHandler, IHoverHandler
{
    /// <summary>
    /// The animator must hold a clip under each of these names.
    /// </summary>
    public const string DragAnimationName = "MatchingGameBoxDrag";
    public const string HoverAnimationName = "MatchingGameBoxHover";
    public const string HoverExitAnimationName = "MatchingGameBoxHoverExit";
    public const string CorrectAnimationName = "MatchingGameBoxCorrect";
    public const string WrongAnimationName = "MatchingGameBoxWrong";

    private const float ShrinkPerFrame = 0.09f;

    /// <summary>Partners have the same.</summary>
    public string id = "";

    /// <summary>Where lines attach.</summary>
    public required Transform connectorTransform;
    public required Animator animator;
    public required SpriteRenderer spriteRenderer;
    public required SpriteRenderer boxSpriteRenderer;

    /// <summary>
    /// Set only between press and release of a line from this box.
    /// </summary>
    private LineRenderer? _lineRenderer;
    private bool _isEnabled = true;

    public bool IsMatched => !_isEnabled;

    private static MatchingMiniGame Game => MatchingMiniGame.Instance!;

    /// <summary>
    /// Leaves out the box being dragged, whose drag animation has already raised it.
    /// </summary>
    private bool IsLineFromElsewhere => Game.SelectedConnectorId != "" && Game.SelectedBox != this;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Until they are loaded all boxes have the same id, and any two would match.
        if (!_isEnabled || !Game.AllDataLoaded) return;

        _lineRenderer = Game.ConnectorTemplate.Instantiate(Game.Object);
        // Both ends start at the knob, so a press without a drag shows no length.
        _lineRenderer.Points[0] = _lineRenderer.Points[1] = connectorTransform.Position;
        Game.SelectedBox = this;
        animator.Play(DragAnimationName);
    }

    public void OnDrag(PointerEvent pointer) => _lineRenderer?.Points[1] = Camera.Main.ScreenToWorld(pointer.Position).WithZ(0);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsLineFromElsewhere) animator.Play(HoverAnimationName);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (IsLineFromElsewhere) animator.Play(HoverExitAnimationName);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Game.SelectedBox = null;
        if (_lineRenderer is not { } line) return;
        // Let go before the outcome is known, so that a later drag cannot move a line that is
        // joined or shrinking.
        _lineRenderer = null;

        var hit = Physics2D.FirstAt(Camera.Main.ScreenToWorld(pointer.Position));
        AppLog.Info($"Hit collider: {hit?.Object}");
        // A drop on the box itself counts as a drop on nothing. In both cases other is null, its
        // id differs from any id here, and the drop is a miss.
        var other = hit?.Object == Object ? null : hit?.Object.Find<MatchingGameBox>();
        if (other?.id == id) Join(other, line);
        else Miss(other, line);
    }

    private static IEnumerator ShrinkBack(LineRenderer line)
    {
        var looseEnd = line.Points[1];
        // Steps of 0.09 reach 0.99 after eleven frames and 1.08 after twelve; the cap puts the
        // twelfth exactly on the knob. The time therefore depends on the frame rate.
        for (var share = 0f; share < 1;)
        {
            share += ShrinkPerFrame;
            line.Points[1] = Vector3.Lerp(looseEnd, line.Points[0], Math.Min(share, 1));
            yield return null;
        }

        line.Object.Destroy();
    }

    private void Join(MatchingGameBox partner, LineRenderer line)
    {
        AppLog.Info("Found matching connector");
        line.Points[1] = partner.connectorTransform.Position;
        // Both are closed before the game is told, so its event handlers already see the pair as
        // matched.
        _isEnabled = partner._isEnabled = false;
        Game.OnCorrectPairMatched();
        animator.Play(CorrectAnimationName);
        partner.animator.Play(CorrectAnimationName);
    }

    private void Miss(MatchingGameBox? other, LineRenderer line)
    {
        if (other is not null) AppLog.Info("Found non-matching connector");
        animator.Play(WrongAnimationName);
        other?.animator.Play(WrongAnimationName);
        Game.OnWrongPairMatched();
        StartRoutine(ShrinkBack(line));
    }
}
