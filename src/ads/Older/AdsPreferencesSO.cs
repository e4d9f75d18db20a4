namespace SketchQuest.Ads;

/// <summary>The earlier ad layer's data asset, which holds nothing. Kept for scenes that use it; nothing in code does.</summary>
public sealed record AdsPreferencesSO;
