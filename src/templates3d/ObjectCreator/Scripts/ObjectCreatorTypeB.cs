using QuorvinCore3d;

namespace ObjectCreator;

/// <summary>Offers a row of variants for one part of the model after another.</summary>
public sealed class ObjectCreatorTypeB : Component
{
    private const float PopSeconds = 0.5f;
    private const float GroupPause = 1;

    public required SceneObject _nextButton;
    public required PartInfoGroup[] _partInfoGroups;

    private readonly List<SceneObject> _activeParts = [];
    private int _groupIndex = -1;

    public event Action? OnGameComplete;

    /// <summary>The copies that can be tapped now.</summary>
    public IReadOnlyList<SceneObject> Choices => _activeParts;

    /// <summary>Whether the group on offer still has its placeholder on the model.</summary>
    public bool AwaitsChoice => _activeParts.Count > 0 && _partInfoGroups[_groupIndex].PlaceholderPart.IsActiveSelf;

    public void Initialize() => ShowNextParts();

    /// <summary>Clears the choices away and offers the next group, or completes after the last.</summary>
    public void ShowNextParts()
    {
        foreach (var choice in _activeParts)
        {
            choice.Transform.KillTweens();
            choice.Transform.TweenScale(0, PopSeconds).Eased(Ease.InBack).Then(() => choice.SetActive(false));
        }

        _activeParts.Clear();
        if (++_groupIndex >= _partInfoGroups.Length)
        {
            OnGameComplete?.Invoke();
            return;
        }

        var group = _partInfoGroups[_groupIndex];
        foreach (var info in group.PartInfos) _activeParts.Add(Offer(group, info));
    }

    private SceneObject Offer(PartInfoGroup group, PartInfo info)
    {
        var choice = info.Copy.Instantiate(Object).At(info.Position);
        choice.Transform.LocalEuler = info.Rotation;

        // The first choices are there as the curtain opens; later ones pop up once the last have gone.
        if (_groupIndex == 0) choice.Transform.LocalScale = info.Scale;
        else choice.Scaled(0).Transform.TweenScale(info.Scale, PopSeconds).Eased(Ease.OutBack).Delayed(GroupPause);
        choice.Get<BoxCollider3D>().Enabled = true;
        (choice.Find<ClickHandler>() ?? choice.Add<ClickHandler>()).ClickEvent += () =>
        {
            group.PlaceholderPart.SetActive(false);
            foreach (var variant in group.PartInfos) variant.Part.SetActive(false);
            info.Part.SetActive(true);
            _nextButton.SetActive(true);
        };
        return choice;
    }

    /// <summary>A variant on the model, what makes a copy of it, and where that copy is offered.</summary>
    public readonly record struct PartInfo(
        SceneObject Part, ObjectTemplate Copy, Vector3 Position, Vector3 Rotation, Vector3 Scale);

    /// <summary>The variants of one part, and what the model shows until one is chosen.</summary>
    public readonly record struct PartInfoGroup(SceneObject PlaceholderPart, PartInfo[] PartInfos);
}
