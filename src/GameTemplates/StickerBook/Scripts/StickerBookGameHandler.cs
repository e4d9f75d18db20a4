using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

/// <summary>Shows the stickers in a strip, a page of buttons at a time.</summary>
public sealed class StickerBookGameHandler : SingletonComponent<StickerBookGameHandler>
{
    /// <summary>The strip's tween that brings it back.</summary>
    public const string OpenTween = "back";

    /// <summary>The strip's tween that takes it out of the way.</summary>
    public const string CloseTween = "move";

    private static int _sortingOrder = 1;

    public required ObjectTemplate spawnableUIButton;

    /// <summary>The pictures to stick on. The active one takes new stickers.</summary>
    public SceneObject[] _backgrounds = [];

    public Stickers[] stickersData = [];
    public required SceneObject scrollView;
    public required UIRect _contentPanel;
    public required UIRect _viewPortPanel;
    public int _startIndex;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? onStickerPlacedEvent;

    private readonly List<SceneObject> _currentVisibleSelectionItems = [];
    private int _numberOfItemsToBeInScreen;

    public void InitializeGame()
    {
        // A template has no size until something is made from it.
        var sample = spawnableUIButton.Instantiate(_contentPanel.Object);
        _numberOfItemsToBeInScreen = (int)(_viewPortPanel.Width / sample.UIRect.Width);
        sample.DestroyNow();
        ShowElements(_startIndex);
    }

    public void ShowElements(int startIndex)
    {
        if (stickersData.Length == 0) return;

        foreach (var button in _currentVisibleSelectionItems) button.DestroyNow();
        _currentVisibleSelectionItems.Clear();
        foreach (var (icon, template) in stickersData.Skip(startIndex).Take(_numberOfItemsToBeInScreen))
        {
            var button = spawnableUIButton.Instantiate(_contentPanel.Object);
            button.Find<StickerBookSpawnable>()?.SetPrefabAndSprite(icon, _backgrounds, template);
            _currentVisibleSelectionItems.Add(button);
        }
    }

    public void OnNextClick()
    {
        _startIndex += _numberOfItemsToBeInScreen;
        if (_startIndex >= stickersData.Length) _startIndex = 0;
        ShowElements(_startIndex);
    }

    public void OnPreviousClick()
    {
        _startIndex -= _numberOfItemsToBeInScreen;
        if (_startIndex < 0) _startIndex = Math.Max(0, stickersData.Length - _numberOfItemsToBeInScreen);
        ShowElements(_startIndex);
    }

    /// <summary>Tells the buttons that another background is now the active one.</summary>
    public void UpdateParents()
    {
        foreach (var button in _currentVisibleSelectionItems) button.Find<StickerBookSpawnable>()?.SetParent();
    }

    /// <summary>Hands out a sorting order in front of all that it has handed out before.</summary>
    public int UpdateSortingGroup() => ++_sortingOrder;

    public void OpenScrollView() => scrollView.Find<TweenSet>()?.Play(OpenTween);

    public void CloseScrollView() => scrollView.Find<TweenSet>()?.Play(CloseTween);

    /// <summary>Does nothing: the photo button of the shell keeps the page.</summary>
    public void TakeScreenShot() { }
}
