/*
 * Sets out masks, a sorting group, a toned lion and a television that shows what a second camera
 * sees. Compose builds it all once and nothing is animated, so Play can wait ten seconds at rest
 * before it checks the television's pixels.
 */
namespace SketchQuest.Workbench;

/// <summary>Masks, sorting groups, a material and a camera that draws into a texture. Nothing moves, so it also shows what rest costs.</summary>
public sealed class SpriteGallery() : ToolScene("sprites")
{
    private const float Size = 4;

    /// <summary>
    /// Reduces the tinted colour to a grey value and multiplies the tone by it. The weights add up
    /// to 1, so white gives the full tone, pure green 0.6 of it and black stays black. Alpha is
    /// kept.
    /// </summary>
    private static readonly Shader tinted = new("Tinted", """
        uniform vec4 _Tone;
        vec4 shade() {
            vec4 color = texture(_MainTex, uv) * tint;
            return vec4(_Tone.rgb * dot(color.rgb, vec3(0.3, 0.6, 0.1)), color.a);
        }
        """);

    public override void Play(AppDriver app)
    {
        var screen = app.Find("Television").Get<SpriteRenderer>().Sprite!.Texture;
        app.Wait(seconds: 10);
        app.Screenshot();
        // An empty picture would hold little more than the background colour.
        app.Expect(screen.GetPixels().Distinct().Count() > 100, "the second camera to have drawn the owl");
    }

    protected override void Compose(SceneObject root)
    {
        // The main camera leaves out the Studio layer, so the owl appears only on the television.
        root.AddCamera().CullingMask = LayerMask.All.Without(Layer.Named("Studio"));
        root.Add(Backdrops.Sky());
        AddMasked(root.AddChild("Inside").At(-5, 2), Masking.ShowInside);
        AddMasked(root.AddChild("Outside").At(0, 2), Masking.ShowOutside);
        root.AddSprite("Toned", Cast.Sprite("animal_lion", Size)).At(5, 2).Get<SpriteRenderer>().Material =
            new Material(tinted).Set("_Tone", Palette.Pink);

        // Within its group the fish has the higher order, and yet the whole group lies behind the whale.
        var group = root.AddChild("Group").At(-4, -2.8f).Add(new SortingGroup()).Object;
        group.AddSprite("Fish", Cast.Sprite("underwater_fish", Size), order: 9);
        root.AddSprite("Whale", Cast.Sprite("underwater_whale", Size), order: 1).At(-2, -2.8f);

        var studio = root.AddSprite("Owl", Cast.Sprite("birds_owl", Size)).OnLayer(Layer.Named("Studio"));
        // The layer must be set before this line, since the mask is taken from it. The lower depth
        // lets this camera draw before the main one, which shows its texture.
        var lens = studio.Add(new Camera { IsMain = false, Depth = -1, Size = 2.2f, CullingMask = studio.Layer, Background = Palette.Cream });
        lens.Target = lens.Own(new RenderTexture(480, 360));
        root.AddSprite("Television", new Sprite(lens.Target)).At(4, -2.8f);
    }

    private static void AddMasked(SceneObject group, Masking masking)
    {
        group.Add<SortingGroup>();
        // The inner mask is as large as the cat, to leave most of it visible; the outer one is a
        // third of that and cuts a hole.
        group.Add(new SpriteMask(Art.Sprite("fx/heart", size: masking == Masking.ShowInside ? Size : Size / 3)));
        group.AddSprite("Cat", Cast.Sprite("animal_cat", Size)).Get<SpriteRenderer>().Masking = masking;
    }
}
