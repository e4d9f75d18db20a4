namespace SketchQuest.Services;

/// <summary>The mobile ads network.</summary>
public interface IAdNetwork
{
    /// <summary>The unit, in every format, that serves test ads.</summary>
    const string TestUnitId = "test";

    /// <summary>Whether requests are tagged as made for a child.</summary>
    bool IsChildDirected { get; set; }

    /// <summary>Starts the network and reports which of its adapters are ready. If it cannot start, no answer comes.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> onComplete);

    /// <summary>Makes an empty banner of a size in points.</summary>
    BannerView CreateBanner(string unitId, Vector2 size, BannerPosition position);

    /// <summary>Answers with an ad, or with the reason for none.</summary>
    void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> onResult);
}
