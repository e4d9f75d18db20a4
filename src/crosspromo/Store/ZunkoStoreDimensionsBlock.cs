namespace KidsAppPlugin.Modules.ZunkoStore.NEW;

/// <summary>The size in pixels at which the pictures of one shape of tile, such as "2x1", are stored.</summary>
public sealed record ZunkoStoreDimensionsBlock(string block = "", int width = 0, int height = 0);
