namespace SketchQuest.App;

/// <summary>A tab of the selection scene.</summary>
/// <param name="Type">Its name, whose number is its index.</param>
/// <param name="Family">Its pictures; null for a tab that leads to another app in the store.</param>
/// <param name="Picture">The character or prop on it.</param>
/// <param name="Color">Its own colour.</param>
public sealed record CategoryTab(CategorType Type, Category? Family, string Picture, Color Color)
{
    private const string Referrer = "utm_source%3Dmoffosketchquest-selectionscreenthumb";

    /// <summary>Every tab, by index.</summary>
    public static IReadOnlyList<CategoryTab> All { get; } =
    [
        new(CategorType.Dino, Category.Dino, "dino_rex", Palette.Orange),
        new(CategorType.Underwater, Category.Underwater, "underwater_fish", Palette.Blue),
        new(CategorType.Nature, Category.Nature, "nature_flower", Palette.Green),
        new(CategorType.Animal, Category.Animal, "animal_lion", Palette.Pink),
        new(CategorType.Coloring_moreapp, null, "nature_rainbow", Palette.Grey),
        new(CategorType.Insects, Category.Insects, "insects_ladybird", Palette.Yellow),
        new(CategorType.Birds, Category.Birds, "birds_owl", Palette.Green),
        new(CategorType.Vehicles, Category.Vehicles, "vehicles_fire_engine", Palette.Blue),
        new(CategorType.Unicorn_moreapp, null, "toy_unicorn", Palette.Grey),
        new(CategorType.Toys, Category.Toys, "toy_teddy", Palette.Purple),
        new(CategorType.Numbers, Category.Numbers, "num_3", Palette.Yellow),
        new(CategorType.Alphabets, Category.Alphabets, "alpha_a", Palette.Green),
        new(CategorType.Christmas, Category.Christmas, "christmas_snowman", Palette.Red),
        new(CategorType.Glow_moreapp, null, "insects_firefly", Palette.Grey),
    ];

    public int Index => (int)Type;

    /// <summary>
    /// Where its pictures begin in the carousel; for a store tab, where the next ones do, or else the last picture.
    /// </summary>
    public int FirstPicture =>
        Math.Min(All.Take(Index).Sum(tab => tab.Family is { } family ? Pictures.In(family).Count : 0), Pictures.Ids.Count - 1);

    /// <summary>The page that a store tab opens; empty unless both the store and the app's id are set.</summary>
    public string StoreLink
    {
        get
        {
            var settings = AppServices.Current.Settings;
            var appId = Type switch
            {
                CategorType.Coloring_moreapp => settings.ColoringAppId,
                CategorType.Unicorn_moreapp => settings.UnicornAppId,
                CategorType.Glow_moreapp => settings.GlowAppId,
                _ => "",
            };
            return appId == "" || settings.StoreUrl == "" ? "" : $"{settings.StorePage(appId)}&referrer={Referrer}";
        }
    }

    public bool IsShown => Family is not null || StoreLink != "";

    /// <summary>The name of its button.</summary>
    public string ButtonName => $"{Type} tab";

    public static CategoryTab Of(Category family) => All.First(tab => tab.Family == family);

    /// <summary>The tab of the picture at a place in the carousel; null where there is none.</summary>
    public static CategoryTab? OfPicture(int index) =>
        Pictures.Ids.ElementAtOrDefault(index) is { } id ? Of(Pictures.CategoryOf(id)) : null;

    /// <summary>Its colour with a share of white mixed in.</summary>
    public Color Paled(float share) => Color.Lerp(Color, Color.White, share);
}
