namespace SketchQuest.CrossPromo;

/// <summary>Opens the store page of the app whose picture is on its object.</summary>
public sealed class DefaultMoreAppsScript : SingletonComponent<DefaultMoreAppsScript>
{
    /// <summary>The picture of an app that has been withdrawn: its button removes itself.</summary>
    public const string Withdrawn = "toy_jack_in_box";

    /// <summary>The store's ids of the maker's other apps, by the name of their picture.</summary>
    public static IReadOnlyDictionary<string, string> AppIds { get; } = new Dictionary<string, string>
    {
        ["dino_triceratops"] = "quest.dinodig",
        ["underwater_octopus"] = "quest.splashschool",
        ["vehicles_tractor"] = "quest.tinyfarm",
        ["vehicles_rocket"] = "quest.rocketcount",
        ["animal_panda"] = "quest.pandakitchen",
        ["insects_ladybird"] = "quest.buggarden",
        ["toy_robot"] = "quest.robotshapes",
        ["birds_penguin"] = "quest.penguinslide",
        ["toy_unicorn"] = "quest.unicornparty",
        ["animal_monkey"] = "quest.monkeyband",
    };

    public void OpenStoreLink()
    {
        var name = Object.Get<Image>().Sprite?.Name ?? "";
        if (name == Withdrawn) Object.DestroyNow();
        else if (AppIds.TryGetValue(name, out var id)) Links.OpenWebPage(AppServices.Current.Settings.StorePage(id));
        else AppLog.Info("Image Name Not Found !!!");
    }
}
