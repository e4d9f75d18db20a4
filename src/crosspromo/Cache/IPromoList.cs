namespace SketchQuest.CrossPromo;

/// <summary>A list on the promotion host.</summary>
public interface IPromoList
{
    /// <summary>The link of each entry's picture, in order.</summary>
    IEnumerable<string> IconLinks { get; }

    IEnumerable<string> VideoLinks => [];
}
