namespace QuorvinBase.GameTemplates.TapDressUpGame.Scripts;

/// <summary>Makes a button for each body part, and changes that part's outfit on every tap.</summary>
public sealed class TapAndDressUpGameHandler : Component
{
    public ParticleEmitter? itemSparkle;
    public required SceneObject ButtonPanelParent;

    /// <summary>A <see cref="Tappable"/> whose first child shows the icon.</summary>
    public ObjectTemplate? tappableButtonPrefab;

    public BodyPartCollection[] customizableBodyParts = [];
    public Action? onPointerDown;

    // One count of taps serves all the body parts.
    private int _currentIndex;

    public void Initialize()
    {
        if (tappableButtonPrefab is null)
        {
            AppLog.Error("Add tappable Button Reference in the inspector");
            return;
        }

        foreach (var collection in customizableBodyParts)
        {
            var button = tappableButtonPrefab.Instantiate(ButtonPanelParent);
            button.Name = $"Tappable_{collection.ID}";
            if (button.Transform.Children is [var icon, ..]) icon.Object.Find<SpriteRenderer>()?.Sprite = collection.bodyPartIcon;
            button.Find<Tappable>()?.tagToCompare = collection.ID;
        }
    }

    public void OnTapSpriteChange(string id)
    {
        if (Array.Find(customizableBodyParts, collection => collection.ID == id) is not { } tapped) return;

        if (tapped.customizableSprites[_currentIndex % tapped.customizableSprites.Length] is { } outfit)
        {
            foreach (var part in tapped.bodyParts) part.bodyPart.Show(outfit.spriteSet);
        }

        _currentIndex++;
        onPointerDown?.Invoke();
    }

    /// <summary>Does nothing: the photo button of the shell keeps the outfit.</summary>
    public void TakeScreenShot() { }

    /// <summary>Plays the panel's tweens and the sparkle.</summary>
    public void OnGameComplete()
    {
        ButtonPanelParent.Find<TweenSet>()?.Play();
        itemSparkle?.Object.SetActive(true);
        itemSparkle?.Play();
    }
}
