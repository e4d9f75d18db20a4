/*
 * Gives one button its picture and click action; showing it again replaces the earlier action
 * instead of adding another.
 */
namespace SketchQuest.CrossPromo;

/// <summary>One button of a more-apps row.</summary>
public sealed class AppIcon : Component
{
    public required Image image;
    public required Button button;

    public void Show(Sprite? sprite, Action onClick)
    {
        image.Sprite = sprite;
        button.ForgetListeners();
        button.Clicked += onClick;
    }
}
