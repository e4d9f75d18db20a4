namespace SketchQuest.Shell;

/// <summary>The tabs of the selection scene. Those ending in "_moreapp" promote other apps.</summary>
public enum CategorType
{
    Dino, Underwater, Nature, Animal, Coloring_moreapp, Insects, Birds,
    Vehicles, Unicorn_moreapp, Toys, Numbers, Alphabets, Christmas, Glow_moreapp,
}
