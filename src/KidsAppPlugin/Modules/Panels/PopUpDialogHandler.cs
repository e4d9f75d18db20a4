/*
 * Fills one reusable panel with a title, a message and up to two buttons, then opens it through
 * CommonCanvasHandler. The variants with buttons store their actions before the panel opens, and a
 * tap runs the stored action and closes the panel. The back action goes along with the open call
 * as a separate delegate, so it does not pass through Answer.
 */
namespace SketchQuest.Shell;

/// <summary>The message dialog, with no, one or two buttons. The back key stands for the last of them.</summary>
public sealed class PopUpDialogHandler : Component
{
    public required SceneObject popUpDailog;
    public required Label titleField;
    public required Label messageField;
    public required Button positiveBtn;
    public required Button negativeBtn;

    private Action? onPositiveBtnClicked;
    private Action? onNegativeBtnClicked;

    public void ShowPopUpWithNoButton(string title, string message, bool hideTitle) =>
        Show(title, message, hideTitle, null, null, null);

    public void ShowPopUpWithSingleButton(string title, string message, string btnLabel, Action? onBtnClick, bool hideTitle)
    {
        // The negative action keeps its earlier value here; the null label passed below hides the
        // button that would run it.
        onPositiveBtnClicked = onBtnClick;
        Show(title, message, hideTitle, btnLabel, null, onBack: onBtnClick);
    }

    public void ShowPopUpWithDoubleButton(
        string title, string message, string positivebtnLabel, Action? onPositiveBtnClick,
        string negativebtnLabel, Action? onNegativeBtnClick, bool hideTitle)
    {
        (onPositiveBtnClicked, onNegativeBtnClicked) = (onPositiveBtnClick, onNegativeBtnClick);
        Show(title, message, hideTitle, positivebtnLabel, negativebtnLabel, onBack: onNegativeBtnClick);
    }

    public void HidePopUpDialog() => CommonCanvasHandler.Close(popUpDailog);

    public void OnPositiveButtonClick() => Answer(onPositiveBtnClicked);

    public void OnNegativeBtnClick() => Answer(onNegativeBtnClicked);

    protected override void OnFirstFrame()
    {
        // Bound once, to methods that read the action fields at the time of the tap, so showing
        // another message needs no rebinding.
        positiveBtn.Clicked += OnPositiveButtonClick;
        negativeBtn.Clicked += OnNegativeBtnClick;
        CommonCanvasHandler.Instance.InitPanel(popUpDailog);
    }

    private static void Offer(Button button, string? label)
    {
        button.Object.SetActive(label is not null);
        // The search includes inactive objects because a null label has just switched this button
        // off.
        button.Object.FindBelow<Label>(includeInactive: true)!.Text = label ?? "";
    }

    private void Show(string title, string message, bool hideTitle, string? positiveLabel, string? negativeLabel, Action? onBack)
    {
        titleField.Object.SetActive(!hideTitle);
        titleField.Text = title;
        messageField.Text = message;
        Offer(positiveBtn, positiveLabel);
        Offer(negativeBtn, negativeLabel);
        CommonCanvasHandler.Open(popUpDailog, SystemBackHandler.PopUps.ClassicPopUp, onBack);
    }

    private void Answer(Action? action)
    {
        // The action runs while the panel is still open, and the panel closes once it returns; a
        // null action just closes it.
        action?.Invoke();
        HidePopUpDialog();
    }
}
