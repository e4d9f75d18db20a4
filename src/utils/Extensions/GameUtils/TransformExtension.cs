namespace Plimo.GameUtils;

public static class TransformExtension
{
    /// <summary>The direct children; those that are switched off only on request.</summary>
    public static Transform[] GetChildren(this Transform transform, bool includeInactive = false) =>
        [.. transform.Children.Where(child => includeInactive || child.Object.IsActiveSelf)];
}
