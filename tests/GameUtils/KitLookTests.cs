/*
 * Checks how the kit's looping sound, tinted sprite group, sprite mask and blurring material
 * behave once frames go by. Each test puts components on the bare host object from the base class,
 * sets them going, lets the driver pass time and reads back a volume, colour, drawing order or
 * pixel.
 */
using SketchQuest.GameUtils;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class KitLookTests : KitTest
{
    private static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1);

    [Fact]
    public void A_loop_fades_in_and_its_fade_out_finishes_even_if_it_is_played_again_with_sounds_off()
    {
        var loop = host.Add<LoopingAudio>();
        loop.PlaySound();
        app.Wait(0.6f);
        Assert.Equal(0.8f, loop.AudioSource.Volume);

        loop.StopSound();
        // No frame has passed since the stop, so the fade-out is still to run. Playing again with
        // sounds off must neither cancel it nor lift the volume.
        PlayerPrefsHandler.SetPrefValue(PrefsAttribute.SoundsStatus, 0);
        loop.PlaySound();
        app.Wait(0.6f);
        Assert.Equal(0, loop.AudioSource.Volume);
    }

    [Fact]
    public void A_group_keeps_each_tint_through_a_fade_and_takes_its_sorting_group_to_another_layer_but_not_another_order()
    {
        var sorting = host.Add(new SortingGroup { Order = 2 });
        // The sprite marked Hidden must be in the group's list too, since both tints are expected
        // from it.
        host.AddSprite("Red", new Sprite(Texture.White), color: red).Hidden();
        host.AddSprite("Blue", new Sprite(Texture.White), color: blue);
        var group = host.Add(new SpriteRendererGroup { populateOnStart = true });

        group.Alpha = 0.5f;
        Assert.Equal([red.WithAlpha(0.5f), blue.WithAlpha(0.5f)], group.spriteRenderers.Select(it => it.Color));
        group.SetSortingLayer(SortingLayers.Foreground);
        group.SetSortingOrder(4);
        Assert.Equal((SortingLayers.Foreground, 2), (sorting.SortingLayer, sorting.Order));
        Assert.All(group.spriteRenderers, it => Assert.Equal((SortingLayers.Foreground, 4), (it.SortingLayer, it.Order)));

        group.FadeIn(1, 0, 1);
        Assert.Equal(0, group.Alpha);
        app.Wait(1.1f);
        Assert.Equal([red, blue], group.spriteRenderers.Select(it => it.Color));
    }

    [Fact]
    public void A_mask_keeps_to_the_place_of_its_target_in_the_drawing_order()
    {
        var target = host.AddSprite("Target", new Sprite(Texture.White), order: 3, layer: SortingLayers.Foreground)
            .Get<SpriteRenderer>();
        var mask = host.AddChild("Mask").Add(new SpriteMask());
        mask.Object.Add<SpriteMaskManager>().SetMaskTarget(target);

        app.Frames();
        // The range runs from one below the target's order up to it: 3 gives 2 to 3, and 7 later
        // gives a back of 6.
        Assert.Equal((new DrawOrder(SortingLayers.Foreground, 2), new DrawOrder(SortingLayers.Foreground, 3)), mask.Range);
        target.Order = 7;
        app.Frames();
        Assert.Equal(6, mask.Range!.Value.Back.Order);
    }

    [Fact]
    public void A_blurring_material_is_given_a_whole_number()
    {
        var blur = new Material(new Shader("Blur", """
            uniform int _BlurIntensity;
            vec4 shade() { return vec4(float(_BlurIntensity) / 4.0, 0.0, 0.0, 1.0); }
            """));
        host.AddSprite("Blurred", new Sprite(Texture.White).Sized(2)).Get<SpriteRenderer>().Material = blur;

        AIOBlurEffect.SetBlurValue(blur, 2);
        app.Frames();

        // The shader reads an int, so 2 gives a red of 2 / 4 = 0.5, about 127.5 of 255.
        Assert.InRange(app.ColorAt(Screen.Size / 2).R, 126, 129);
    }
}
