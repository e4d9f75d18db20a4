namespace QuorvinBase.GameTemplates.PaymentGame.Scripts;

/// <summary>A key of the card terminal. Only a quick tap on the key that is due counts as a tap.</summary>
public sealed class PaymentButtonClickHandler : Tappable
{
    public Action? playCorrectSoundEvent;
    public Action? playWrongSoundEvent;

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (Time.Game - _pointerDownTime >= LongestTap || CardPaymentHandler.Live is not { } terminal) return;

        if (terminal.CheckPattern(Object))
        {
            onTap?.Invoke();
            playCorrectSoundEvent?.Invoke();
        }
        else
        {
            playWrongSoundEvent?.Invoke();
        }
    }
}
