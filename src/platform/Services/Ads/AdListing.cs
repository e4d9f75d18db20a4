namespace SketchQuest.Services;

/// <summary>What the ad source says about an ad. What it leaves out keeps its default, as the JSON reader built ahead of time only
/// leaves properties with setters alone.</summary>
public sealed record AdListing
{
    public string Name { get; set; } = "";

    /// <summary>The address of its picture.</summary>
    public string Image { get; set; } = "";

    /// <summary>The page that a click opens.</summary>
    public string Link { get; set; } = "";

    /// <summary>What one showing earns, in <see cref="Currency"/>.</summary>
    public decimal Value { get; set; }

    public string Currency { get; set; } = "";
    public string RewardType { get; set; } = "";
    public double RewardAmount { get; set; }
}
