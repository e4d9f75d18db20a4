namespace SketchQuest.Scripts;

/// <summary>A button of the older category screen.</summary>
public class SelectionButtonHandler : Component
{
    public required Button _button;
    public required Image _thumbnailImage;
    public required Label _title;

    public void SetThumbnail(Sprite? sprite) => _thumbnailImage.Sprite = sprite;

    public void SetTitle(string title) => _title.Text = title;

    /// <summary>Makes this the only thing that a click does.</summary>
    public void SetAction(Action action)
    {
        _button.ForgetListeners();
        _button.Clicked += action;
    }
}

/// <summary>A button of the older game list.</summary>
public sealed class SubSelectionButtonHandler : SelectionButtonHandler;
