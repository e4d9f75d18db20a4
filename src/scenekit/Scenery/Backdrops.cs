/*
 * Makes templates for scenery from the name of a drawing. The methods with a fixed name and
 * Of(Category) all end in Of(string), whose template puts a Backdrop renderer on the backdrop
 * layer and sorts it into the background. That renderer scales itself to cover the camera's view,
 * so no size is set here. OnCanvas is a separate path for UI: it gives a centred Image a fixed
 * size and sets no sorting layer. ArtOf builds a category's drawing name from its lower-cased enum
 * name, so renaming an enum member also changes which drawing is looked up.
 */
namespace SketchQuest.SceneKit;

/// <summary>The scenery behind a screen: <c>root.Add(Backdrops.Meadow())</c>.</summary>
public static class Backdrops
{
    /// <summary>
    /// A string argument selects the overload that takes a drawing's name, not the one that takes a
    /// Category. The compiler does not check that name, so it has to change together with the
    /// drawing's.
    /// </summary>
    public static ObjectTemplate<Backdrop> Alphabets() => Of("backdrops/alphabets");
    public static ObjectTemplate<Backdrop> Animal() => Of("backdrops/animal");
    public static ObjectTemplate<Backdrop> Beach() => Of("backdrops/beach");
    public static ObjectTemplate<Backdrop> Birds() => Of("backdrops/birds");
    public static ObjectTemplate<Backdrop> Christmas() => Of("backdrops/christmas");
    /// <summary>
    /// A category named Dino would lead to this same drawing, as ArtOf would turn it into
    /// "backdrops/dino".
    /// </summary>
    public static ObjectTemplate<Backdrop> Dino() => Of("backdrops/dino");
    public static ObjectTemplate<Backdrop> Farm() => Of("backdrops/farm");
    public static ObjectTemplate<Backdrop> Insects() => Of("backdrops/insects");
    public static ObjectTemplate<Backdrop> Kitchen() => Of("backdrops/kitchen");
    public static ObjectTemplate<Backdrop> Meadow() => Of("backdrops/meadow");
    public static ObjectTemplate<Backdrop> Nature() => Of("backdrops/nature");
    public static ObjectTemplate<Backdrop> Numbers() => Of("backdrops/numbers");
    public static ObjectTemplate<Backdrop> Party() => Of("backdrops/party");
    public static ObjectTemplate<Backdrop> Sky() => Of("backdrops/sky");
    public static ObjectTemplate<Backdrop> Space() => Of("backdrops/space");
    public static ObjectTemplate<Backdrop> Toys() => Of("backdrops/toys");
    public static ObjectTemplate<Backdrop> Underwater() => Of("backdrops/underwater");
    public static ObjectTemplate<Backdrop> Vehicles() => Of("backdrops/vehicles");
    public static ObjectTemplate<Backdrop> Studio() => Of("backdrops/studio");
    public static ObjectTemplate<Backdrop> Playground() => Of("backdrops/playground");
    public static ObjectTemplate<Backdrop> Countryside() => Of("backdrops/countryside");
    public static ObjectTemplate<Backdrop> Stadium() => Of("backdrops/stadium");

    /// <summary>The home of a category's characters.</summary>
    public static ObjectTemplate<Backdrop> Of(Category category) => Of(ArtOf(category));

    /// <summary>Any drawing of 2520 by 1080, such as "Maze/garden", behind everything that a 2D camera sees.</summary>
    public static ObjectTemplate<Backdrop> Of(string art) => ObjectTemplate.Of("Backdrop", self =>
        self.OnLayer(Backdrop.Layer).Add(new Backdrop(Art.Sprite(art)) { Art = art, SortingLayer = SortingLayer.Background }));

    /// <summary>The same for a canvas, on which it should be the first child.</summary>
    public static ObjectTemplate<Image> OnCanvas(string art) => ObjectTemplate.Of("Backdrop", self =>
        self.AsUI(Anchor.Center, size: new(Screen.WidestWidth, Screen.Height)).Add(new Image { Sprite = Art.Sprite(art) }));

    /// <summary>The name under which <see cref="Art"/> has a category's backdrop.</summary>
    public static string ArtOf(Category category) => $"backdrops/{category.Folder}";
}
