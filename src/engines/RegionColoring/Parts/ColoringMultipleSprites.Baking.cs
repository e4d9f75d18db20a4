/*
 * Writes the masks of a split picture to files ahead of play, and turns them back into paintable
 * parts when they are loaded. Bake and LoadBakedPart meet only through the index, which gives both
 * the mask's address and the part's place among the children.
 */
namespace SketchQuest.Engines.RegionColoring;

public sealed partial class ColoringMultipleSprites
{
    private readonly List<AssetHandle> _bakedMasks = [];

    /// <summary>Where baked masks are written. A mask's asset address is its path from here, without the extension.</summary>
    public static string BakeFolder =>
        Path.Combine(Host.Current.DataFolder, "QuorvinBase", "GameTemplates", "Coloring", "Sprites", "Resources");

    /// <summary>Prepares <see cref="SplitMode.Editor"/>: writes the masks, and lays out bare parts and the lines.</summary>
    public IEnumerator Bake()
    {
        TakePicture();
        return SplitTexture(groups =>
        {
            for (var index = 0; index < groups.Count; index++)
            {
                using var mask = CreateMaskTexture(groups[index], _sprite.Texture, [], out var center);
                SafeFile.Write(Path.Combine(BakeFolder, $"{MaskAddress(index)}.png"), Png.Encode(mask));
                CreatePartObject(index, center);
            }

            // Added after the parts, so that part n stays child n, as LoadBakedPart expects.
            ShowBorder(Object.AddSprite("Border", null));
        });
    }

    protected override void OnDestroy() => _bakedMasks.ForEach(mask => mask.Release());

    /// <summary>
    /// For a sprite named Cat, index 2 gives Cat/Cat_2.
    /// </summary>
    private string MaskAddress(int index) => $"{_sprite.Name}/{_sprite.Name}_{index}";

    private IEnumerator LoadBakedPart(int index)
    {
        var loading = AssetCatalog.Load<PixelTexture>(MaskAddress(index));
        // Kept before the wait, so that OnDestroy releases the handle even if loading never
        // finishes.
        _bakedMasks.Add(loading);
        yield return loading;

        var mask = loading.Result ?? throw new InvalidOperationException($"The mask {MaskAddress(index)} has not been baked.");
        var part = Transform.Children[index];
        // The mask's offset in the picture: a part at pixel (100, 80) whose mask has its middle at
        // (20, 10) gives (80, 70).
        var padding = WorldToTexture(part.Position2D, _spriteRenderer) - MiddleOf(mask);
        RestoreColors(mask, padding, LoadedPixels, _sprite.Texture);
        yield return AddPart(part.Object, mask, padding);
    }
}
