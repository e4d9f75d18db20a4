namespace SketchQuest.Services;

/// <summary>What the ad source says about an ad.</summary>
public sealed record AdListing
{
    public string Name { get; init; } = "";

    /// <summary>The address of its picture.</summary>
    public string Image { get; init; } = "";

    /// <summary>The page that a click opens.</summary>
    public string Link { get; init; } = "";

    /// <summary>What one showing earns, in <see cref="Currency"/>.</summary>
    public decimal Value { get; init; }

    public string Currency { get; init; } = "";
    public string RewardType { get; init; } = "";
    public double RewardAmount { get; init; }
}
