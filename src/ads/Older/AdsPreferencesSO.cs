namespace SketchQuest.Ads;

/// <summary>The earlier ad layer's data asset, which holds nothing.</summary>
public sealed record AdsPreferencesSO;
