namespace SketchQuest.Shell;

/// <summary>Keeps grown-up things from children by asking for a year of birth on a keypad.</summary>
public sealed class ParentalGateHandler : Component
{
    // Just longer than the panel takes to leave.
    private const float Duration = 0.52f;
    private const float VerdictSeconds = 0.5f;
    private const float TickSeconds = 1;
    private const float ShakeWidth = 20;

    public required SceneObject parentalGate;

    /// <summary>One slot for each digit of the year.</summary>
    public required List<Label> inputTexts;

    /// <summary>The keys, which get the digits 1 to 9 and then 0.</summary>
    public required List<Button> inputButtons;

    public required Button closeButton;
    public required Button backSpaceButton;

    /// <summary>The keypad, which makes way for the tick.</summary>
    public required SceneObject buttonPanel;

    public required Animator tickAnimation;

    private Action? onAccessGranted;

    public enum AccessStatus { AccessGranted, AccessDenied, AccessUnknown }

    private YearSlots Slots => new(inputTexts);

    /// <summary>Opens the gate. The action runs once an adult has answered and the panel has left.</summary>
    public void ShowParentalGate(Action? onAccessGranted)
    {
        this.onAccessGranted = onAccessGranted;
        Reset();
        CommonCanvasHandler.Open(parentalGate, SystemBackHandler.PopUps.ParentalGate);
    }

    /// <summary>Closes the gate without granting access.</summary>
    public void HideParentalGate()
    {
        PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        CommonCanvasHandler.Close(parentalGate);
    }

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += HideParentalGate;
        backSpaceButton.Clicked += Slots.Erase;
        CommonCanvasHandler.Instance.InitPanel(parentalGate);
        foreach (var (index, key) in inputButtons.Index())
        {
            var digit = (index + 1) % 10;
            key.Object.FindBelow<Label>(includeInactive: true)!.Text = $"{digit}";
            key.Clicked += () => Type(digit);
        }

        Reset();
    }

    private void Reset()
    {
        Slots.Clear();
        Slots.Tint(Color.Black);
        PluginManager.Instance.BlockTouch(false);
        ShowTick(false);
    }

    private void ShowTick(bool show)
    {
        buttonPanel.SetActive(!show);
        tickAnimation.Object.SetActive(show);
    }

    private void Type(int digit)
    {
        PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        Slots.Type(digit);
        if (Slots.IsFull) StartRoutine(Validate());
    }

    private IEnumerator Validate()
    {
        PluginManager.Instance.BlockTouch(true);
        var status = Slots.Judge();
        Log.Print(YearSlots.Describe(status));
        if (status == AccessStatus.AccessGranted) yield return Grant();
        else Deny();
        yield return Wait.Seconds(VerdictSeconds);
        Reset();
    }

    private IEnumerator Grant()
    {
        Slots.Tint(new Color(0, 1, 0));
        yield return Wait.Seconds(VerdictSeconds);
        ShowTick(true);
        yield return Wait.Seconds(TickSeconds);
        this.Invoke(() => onAccessGranted?.Invoke(), Duration);
        CommonCanvasHandler.Close(parentalGate);
    }

    private void Deny()
    {
        Slots.Tint(new Color(1, 0, 0));
        parentalGate.Transform.PunchPosition(new Vector3(ShakeWidth, 0, 0), seconds: 1, vibrato: 8);
        PluginManager.Instance.PlaySound(CommonSound.Error);
    }
}
