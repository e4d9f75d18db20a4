/*
 * Collects digits from its keys into label slots and judges them as a year of birth as soon as the
 * last slot is filled. ButtonPressed types through YearSlots and schedules Validate, which reports
 * success and destroys the gate, or empties the slots for another try. The typed digits live in
 * the labels themselves.
 */
using SketchQuest.Shell;

namespace QuorvinPlugin.UI.Parentalgate;

/// <summary>The older gate: made from a template where it is needed, and destroyed once it has been passed.</summary>
public sealed class ParentalGate : Component
{
    private const float Duration = 0.5f;
    private const float ShakeWidth = 10;
    private const float ShakeStep = 0.5f;

    public List<Label> inputTexts = [];
    public SceneObject? GetAccess;
    public Label? answerText;
    public Label? questionText;
    public Label? message;
    public string typed = "";
    public Action<bool>? onAccessGranted;

    /// <summary>
    /// Each read wraps the same label list anew, so no copy of the digits can fall out of step.
    /// </summary>
    private YearSlots Slots => new(inputTexts);

    /// <summary>Swings a panel from side to side twice, then rests.</summary>
    public static IEnumerator Shake(UIRect panel)
    {
        var rest = panel.AnchoredPosition;
        // Two full sine waves: phase runs from 0 to 12.5 in steps of 0.5, which makes 26 frames.
        for (var phase = 0f; phase <= 2 * MathF.Tau; phase += ShakeStep)
        {
            panel.AnchoredPosition = rest with { X = rest.X + ShakeWidth * MathF.Sin(phase) };
            yield return null;
        }

        // The last step, sin(12.5), leaves the panel about 0.7 off, so the resting place is
        // restored exactly.
        panel.AnchoredPosition = rest;
        yield return Wait.Seconds(Duration);
    }

    /// <summary>Empties the slots, whatever it is given.</summary>
    public void Init(bool IsOn) => Slots.Clear();

    public void ButtonPressed(int number)
    {
        // Keys pressed during the delay before Validate are dropped, so one full entry schedules
        // one check.
        if (Slots.IsFull) return;
        Slots.Type(number);
        if (Slots.IsFull) this.Invoke(Validate, Duration);
    }

    public void OnCorrectAns() => onAccessGranted?.Invoke(true);

    public void SetAnswerText(Label text)
    {
        answerText = text;
        UpdateText();
    }

    public void UpdateText() => answerText?.Text = typed;

    public void SetMessageText(string msg) => message?.Text = msg;

    public void Exit() => Object.Destroy();

    private void Validate()
    {
        var status = Slots.Judge();
        AppLog.Info(YearSlots.Describe(status));
        if (status == ParentalGateHandler.AccessStatus.AccessGranted)
        {
            OnCorrectAns();
            Exit();
        }
        else
        {
            Slots.Clear();
        }
    }
}
