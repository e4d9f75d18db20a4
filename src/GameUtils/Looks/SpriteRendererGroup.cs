namespace SketchQuest.GameUtils;

/// <summary>
/// Treats the sprites of an object as one: what is set goes to them all, and what is read comes from the first.
/// </summary>
public sealed class SpriteRendererGroup : Component
{
    public SpriteRenderer[] spriteRenderers = [];

    /// <summary>Whether it gathers its sprites by itself when it is created.</summary>
    public bool populateOnStart;

    /// <summary>Whether the sprites are drawn.</summary>
    public new bool Enabled { get => spriteRenderers[0].Enabled; set => SetAll(value, static (it, on) => it.Enabled = on); }

    /// <summary>Setting it keeps each sprite's own tint.</summary>
    public float Alpha { get => spriteRenderers[0].Alpha; set => SetAll(value, static (it, alpha) => it.Alpha = alpha); }

    public Color Color { get => spriteRenderers[0].Color; set => SetAll(value, static (it, color) => it.Color = color); }

    public SortingLayer SortingLayer
    {
        get => spriteRenderers.FirstOrDefault()?.SortingLayer ?? default;
        set => SetSortingLayer(value);
    }

    public int SortingOrder { get => spriteRenderers[0].Order; set => SetSortingOrder(value); }

    /// <summary>The group of an object; if it has none, a new one with all the sprites on it and below it.</summary>
    public static SpriteRendererGroup Of(SceneObject owner) =>
        owner.GetOrAddComponent<SpriteRendererGroup>(static group => group.PopulateSpriteRenderersWithChildren());

    /// <summary>Takes the sprites of the object and all its descendants, active or not, in tree order.</summary>
    public void PopulateSpriteRenderersWithChildren() =>
        spriteRenderers = [.. Object.FindAllBelow<SpriteRenderer>(includeInactive: true)];

    /// <summary>Moves the sprites and, if the object has one, its sorting group.</summary>
    public void SetSortingLayer(SortingLayer layerName)
    {
        SetAll(layerName, static (it, layer) => it.SortingLayer = layer);
        Object.Find<SortingGroup>()?.SortingLayer = layerName;
    }

    /// <summary>Orders the sprites, but not the object's sorting group.</summary>
    public void SetSortingOrder(int sortingOrder) => SetAll(sortingOrder, static (it, order) => it.Order = order);

    public void DoColor(Color color, float duration) => SetAll(color, (it, goal) => it.TweenColor(goal, duration));

    public void FadeOut(float duration) => FadeTo(0, duration);

    public void FadeIn(float duration) => FadeTo(1, duration);

    public void FadeIn(float duration, float fromAlpha, float toAlpha)
    {
        Alpha = fromAlpha;
        FadeTo(toAlpha, duration);
    }

    protected override void OnCreate()
    {
        if (populateOnStart) PopulateSpriteRenderersWithChildren();
    }

    private void FadeTo(float alpha, float duration) => SetAll(alpha, (it, goal) => it.TweenAlpha(goal, duration));

    private void SetAll<T>(T value, Action<SpriteRenderer, T> set)
    {
        foreach (var renderer in spriteRenderers) set(renderer, value);
    }
}
