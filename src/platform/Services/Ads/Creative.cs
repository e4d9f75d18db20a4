namespace SketchQuest.Services;

/// <summary>An ad as it was downloaded.</summary>
public sealed record Creative(AdListing Listing, Texture Picture);
