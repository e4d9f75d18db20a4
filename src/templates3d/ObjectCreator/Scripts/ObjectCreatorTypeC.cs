namespace ObjectCreator;

/// <summary>A main panel chooses a slot of the model, and a sliding sub panel chooses what goes into it.</summary>
public sealed class ObjectCreatorTypeC : Component
{
    private const float SlideSeconds = 0.5f;
    private const float SlideBackDelay = 0.6f;

    public required UIRect _subPanelRectTransform;
    public Vector3 _subPanelInPos = new(-180, 0, 0);
    public Vector3 _subPanelOutPos = Vector3.Zero;
    public required SceneObject _finishButton;
    public required SceneObject[] _subPanels;
    public required PartInfo[] _partInfos;

    private readonly HashSet<int> _partsSelected = [];
    private int _selectedSubPanel;

    public int SelectedSlot => _selectedSubPanel;

    public bool HasChoice(int slot) => _partsSelected.Contains(slot);

    /// <summary>Slides the sub panel out, and in again with the variants of another slot.</summary>
    public void OnMainPanelButtonClick(int buttonIndex)
    {
        SubPanelOut(0);
        this.Invoke(() => Select(buttonIndex), SlideSeconds);
        SubPanelIn(SlideBackDelay);
    }

    /// <summary>Puts a variant into the selected slot.</summary>
    public void OnSubPanelButtonClick(int buttonIndex)
    {
        _partsSelected.Add(_selectedSubPanel);
        if (_partsSelected.Count == _subPanels.Length) _finishButton.SetActive(true);

        var (placeholder, parts) = _partInfos[_selectedSubPanel];
        placeholder?.SetActive(false);
        foreach (var part in parts) part.SetActive(false);
        parts[buttonIndex].SetActive(true);
    }

    public void SubPanelIn(float delay) => Slide(_subPanelInPos, delay);

    public void SubPanelOut(float delay) => Slide(_subPanelOutPos, delay);

    protected override void OnFirstFrame()
    {
        if (_partInfos.All(slot => slot.PlaceholderPart is null)) _finishButton.SetActive(true);
    }

    private void Slide(Vector3 to, float delay) =>
        _subPanelRectTransform.TweenAnchoredPosition(to.XY, SlideSeconds).Delayed(delay);

    private void Select(int slot)
    {
        _subPanels[_selectedSubPanel].SetActive(false);
        _subPanels[slot].SetActive(true);
        _selectedSubPanel = slot;
    }

    /// <summary>A slot's variants on the model, and what it shows, if anything, until one is chosen.</summary>
    public readonly record struct PartInfo(SceneObject? PlaceholderPart, SceneObject[] Parts);
}
