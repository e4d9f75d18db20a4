/*
 * Builds a digging scene in which a press wears holes into a map of soil and frees the four things
 * buried in it. Compose lays the ground, the map, its surroundings and the editor, then buries the
 * things, which are handed the same map. Edits throw crumbs, at most once every CrumbGap seconds.
 * An uncovered thing loses its mark, hops to its own slot on the grass and earns a star. When the
 * star row reaches its target, one star for each place, the game ends a moment later.
 */
using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;
using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Scripts;

namespace SketchQuest.Games;

/// <summary>Dig where the ground twinkles, and whatever lies buried there hops up on to the grass.</summary>
public sealed class TreasureDigGame : GameScene
{
    private const float Surface = 1.6f;
    private const float MapSize = 27;
    private const float ThingSize = 2.6f;
    private const float ShownScale = 0.7f;
    private const float HopSeconds = 0.9f;
    private const float CrumbGap = 0.12f;
    private const float ToolsY = 70;
    private const float InkWidth = 0.075f;
    private const float PitShade = 0.62f;
    /// <summary>
    /// Draw orders run from back to front: pit 8, shade 9, soil 10, ink and twinkle 11, grass 20,
    /// freed things 22, tool picture 23. A new layer has to fit between these.
    /// </summary>
    private const int SoilOrder = 10;
    private const int GrassOrder = 20;
    private const int SquareStencil = 0;
    private const int RoundStencil = 1;

    private static readonly Vector2[] places = [new(-3.9f, -1), new(-1.2f, -3.7f), new(1.7f, -0.9f), new(4.8f, -3.3f)];

    private static readonly Shader tiled = new("Soil", "vec4 shade() { return texture(_MainTex, uv * 4.0) * tint; }");

    public override Collage Tile => Collage.On("DiggingGame/site")
        .With("DiggingGame/chest", -0.1f, -0.2f, size: 0.56f)
        .With("DiggingGame/spade", 0.27f, -0.08f, size: 0.5f, angle: -25)
        .With("vehicles_digger", -0.18f, 0.3f, size: 0.36f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var (soil, names) = PickSite();
        var layer = Layer.Named("Ground");

        root.Add(Backdrops.Of("DiggingGame/site"));
        // The grass, the ground and the pit behind the holes run on past the map, for a view that steps back on a wide screen.
        foreach (var side in (int[])[-1, 0, 1])
            root.AddSprite("Grass", Art.Sprite("DiggingGame/grass", MapSize), GrassOrder).At(side * MapSize, Surface);
        var digger = root.Add(Cast.Standing("vehicles_digger", size: 2.8f, GrassOrder + 2));
        digger.Object.At(-4.4f, Surface + 1.3f);

        // Centred at 1.6 - 13.5 = -11.9, which brings the map's top edge level with Surface. The
        // layer is also the editor's mask, since the finger's ray has to hit the box collider that
        // the map adds to this object.
        var ground = root.AddChild("Ground").At(0, Surface - MapSize / 2).OnLayer(layer);
        var material = SoilMaterial();
        // Chunks are 27 / 15 = 1.8 units wide and voxels 0.18, so the editor's radius of 4 voxels
        // gives a brush of 4.5 * 0.18 = 0.81 units.
        var map = ground.Add(new VoxelMap
        {
            _voxelGridPrefab = Chunk(material, soil),
            Size = MapSize,
            ChunkResolution = 15,
            VoxelResolution = 10,
        });
        AddSurroundings(ground, map, material, soil);
        // The pictures stand in the order of the stencils, square then round, because one index
        // picks both.
        var editor = ground.Add(new VoxelEditor
        {
            _voxelMap = map,
            _boxLayerMask = layer,
            _radius = 4,
            _stencilIndex = RoundStencil,
            _stencilVisuals = [AddTool(ground, "spade"), AddTool(ground, "scoop")],
        });
        var canvas = root.Add(Hud.Canvas());
        Swatches.LightChosen(ToolButton("scoop", RoundStencil, x: 450), ToolButton("spade", SquareStencil, x: 625));

        var stars = root.Add(Hud.StarRow(places.Length));
        // The list runs Bury once for each pair and keeps the results; a bare Zip is lazy and
        // would bury everything again at each look.
        var things = names.Zip(places, Bury).ToList();
        root.Add(Hand.Traces(() => things.Find(thing => thing.IsBuried)?.Ring ?? []));

        var nextCrumbs = 0f;
        editor.OnEdited += ThrowCrumbs;
        stars.onTargetReached += () => game.EndGame(delay: 1);

        Button ToolButton(string tool, int stencil, float x)
        {
            var button = canvas.Add(Swatches.Choice(tool, Anchor.Center, new(x, ToolsY), face =>
                face.AddBlob(Palette.Cream).AddUI("Tool").Inset(8).Add(new Image(ToolSprite(tool)))));
            // Switching also forgets the last centre, so the new tool can stamp the very spot that
            // the old one stamped last.
            button.Clicked += () => editor.SwitchStencil(stencil);
            return button;
        }

        BuriedThing Bury(string name, Vector2 place)
        {
            var character = root.Add(Cast.Character(name, ThingSize));
            character.Object.At(place + Rng.InsideUnitCircle * 0.4f);
            var mark = character.Object.Add(Twinkle());
            var thing = character.Object.Add(new BuriedThing(map, radius: ThingSize * 0.3f));
            thing.Uncovered += mark.Destroy;
            // The slot comes from the listed place, not from the character's position, which is
            // shifted by up to 0.4. The star waits for the end of the hop, so the last thing lands
            // before the game ends.
            thing.Uncovered += () => HopOut(character, places.IndexOf(place)).Then(stars.IncreaseProgress);
            thing.Uncovered += digger.Cheer;
            return thing;
        }

        void ThrowCrumbs(Vector2 place)
        {
            if (Time.Game < nextCrumbs) return;
            nextCrumbs = Time.Game + CrumbGap;
            Effects.Pop(place, soil, scale: 0.6f);
            Sounds.Dig.PlayVaried();
        }
    }

    /// <summary>
    /// Each list needs one name for each place: Zip drops what has no partner, and with fewer names
    /// the star row could not reach its target.
    /// </summary>
    private static (Color Soil, string[] Things) PickSite() => Rng.Range(0, 3) switch
    {
        0 => (Color.Hex("#F5D08A"), ["DiggingGame/gem", "DiggingGame/chest", "DiggingGame/crown", "underwater_crab"]),
        1 => (Color.Hex("#E8A873"), ["dino_hatchling", "DiggingGame/bone", "DiggingGame/gem", "dino_triceratops"]),
        _ => (Color.Hex("#C99468"), ["insects_ant", "insects_snail", "DiggingGame/bone", "DiggingGame/chest"]),
    };

    private static Tween HopOut(Character thing, int slot)
    {
        Effects.Sparkle(thing.Transform.Position, scale: 1.6f);
        Sounds.Boing.Play();
        thing.Order = GrassOrder + 2;
        thing.Transform.TweenScale(ShownScale, HopSeconds);
        var onGrass = new Vector2(-2.2f + slot * 1.65f, Surface + 0.8f);
        return thing.Transform.TweenJump(onGrass, height: 2, HopSeconds).Then(thing.Cheer);
    }

    private static Sprite ToolSprite(string tool) => Art.Sprite($"DiggingGame/{tool}", size: 2.6f);

    /// <summary>
    /// The editor moves the outer object and scales it to the brush's width, so the picture's own
    /// offset, size and tilt sit on a child, where they scale along with it.
    /// </summary>
    private static SceneObject AddTool(SceneObject ground, string tool)
    {
        var visual = ground.AddChild("Tool").Hidden();
        visual.AddSprite("Picture", ToolSprite(tool), GrassOrder + 3).At(0.2f, 0.35f).Scaled(0.75f).Turned(-30);
        return visual;
    }

    private static ObjectTemplate Twinkle() => new("Twinkle", self =>
    {
        self.Add(new SpriteRenderer(Art.Sprite("DiggingGame/mark", size: 1.7f)) { Order = SoilOrder + 1 });
        self.Add(new Animator(new AnimationClip("Twinkle", 1.4f, loops: true)
            .Keys("", Animated.Size, (0, 0.8f), (0.5f, 1), (1, 0.8f))));
    });

    private static Material SoilMaterial()
    {
        var texture = Art.Sprite("DiggingGame/soil").Texture;
        // The shader's uv * 4 and the patches whose uv starts at -1 both read beyond the texture's
        // edge, so it has to repeat.
        texture.Wrap = TextureWrap.Repeat;
        return new Material(tiled).Set(Material.MainTexture, texture);
    }

    private static ObjectTemplate<VoxelGrid> Chunk(Material material, Color soil) => ObjectTemplate.Of("Chunk", self =>
    {
        var chunk = self.Add(new VoxelGrid
        {
            _meshFilter = self.Add(new FlatMeshRenderer { Material = material, Color = soil, Order = SoilOrder }),
            _meshCollider = self.Add<MeshCollider3D>(),
        });
        self.AddChild("Ink").Add(new GroundInk { grid = chunk, width = InkWidth, order = SoilOrder + 1 });

        // The same ground a little lower shows as the thickness of every roof.
        self.AddChild("Shade").At(0.06f, -0.18f)
            .Add(new FlatMeshRenderer { Mesh = chunk.Mesh, Color = Palette.Ink.WithAlpha(0.4f), Order = SoilOrder - 1 });
        return chunk;
    });

    // Behind the holes a darker earth, so that a hole is a pit wherever the view stands, and beside the map more ground,
    // textured as the map is, from the first row of its voxels outwards.
    private static void AddSurroundings(SceneObject ground, VoxelMap map, Material material, Color soil)
    {
        var half = map.HalfSize;
        var edge = half - map.VoxelSize / 2;
        var pit = new Color(soil.R * PitShade, soil.G * PitShade, soil.B * PitShade);
        AddPatch(ground, "Pit", Rect.FromCorners(new(-half - MapSize, -half), new(half + MapSize, edge)), pit, SoilOrder - 2);
        AddPatch(ground, "Left ground", Rect.FromCorners(new(-half - MapSize, -half), new(-edge, edge)), soil, SoilOrder);
        AddPatch(ground, "Right ground", Rect.FromCorners(new(edge, -half), new(half + MapSize, edge)), soil, SoilOrder);

        void AddPatch(SceneObject parent, string name, Rect rect, Color color, int order)
        {
            // Measures uv from the map's lower left corner in map widths, so the pattern runs on
            // past the map: the pit goes from (-40.5 + 13.5) / 27 = -1 to 2.
            var uv = Rect.FromCorners((rect.Min + new Vector2(half)) / map.Size, (rect.Max + new Vector2(half)) / map.Size);
            var patch = new FlatMeshRenderer { Mesh = Mesh.Quad(rect, uv), Material = material, Color = color, Order = order };
            parent.AddChild(name).Add(patch);
        }
    }
}
