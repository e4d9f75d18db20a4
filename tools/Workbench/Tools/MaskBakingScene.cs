/*
 * Runs a colouring page through its whole cycle: bake the masks to files, register those in the
 * asset catalogue, load the page from them, paint, save and reload. Compose sets up the engine
 * without starting it, and the Baker component starts it once the masks can be found. Play waits
 * on the engine's state and on the log, and checks that the paint survives a reload of the scene.
 */
using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.Workbench.Tools;

/// <summary>Bakes a page's masks into the data folder, then loads the page from those files to be coloured.</summary>
public sealed class MaskBakingScene() : ToolScene("mask_baking")
{
    public override void Play(AppDriver app)
    {
        var ground = app.PlaceOf(new Vector2(0, -4.6f));
        var page = AwaitPage(app);
        // The bake must leave one file for each part of the page, with nothing else in the folder.
        app.Expect(Directory.GetFiles(Path.Combine(ColoringMultipleSprites.BakeFolder, "dino_rex")).Length == page.Parts.Count);

        app.Tap(ground);
        app.WaitUntil(() => page.ActiveFills == 0);
        app.Tap("Save button");
        app.WaitUntil(() => app.HasLogged("File saved at: "));

        app.Tap("Again button");
        // The reload need not take hold at once. Without this wait, AwaitPage could return the old
        // page, which is still loaded and painted, and the check would prove nothing.
        app.WaitUntil(() => !page.Exists());
        AwaitPage(app);
        app.Expect(app.ColorAt(ground) == (Color32)Palette.Green, "the baked page to come back painted");
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        var page = ColouringPage.WithScenery("dino_rex");
        // InitializeOnStart is off because the masks may not exist yet; Baker calls Initialize
        // after baking.
        var engine = root.AddSprite("Page", page.Regions).Add(new ColoringMultipleSprites
        {
            TextureSplitMode = SplitMode.Editor,
            InitializeOnStart = false,
            UniqueId = "baked",
            BorderTexture = page.Ink,
            IsBucketColoring = true,
            FillDuration = 0.5f,
            CurrentBrushData = { BrushColor = Palette.Green },
        });
        root.Add(new Baker(engine));

        var canvas = root.Add(Hud.Canvas());
        canvas.Add(Buttons.Round("save", Anchor.Right, new(-115, 100))).Clicked += engine.SaveTexture;
        canvas.Add(Buttons.Round("again", Anchor.Right, new(-115, -100))).Clicked += ColoringGameManager.ReloadScene;
    }

    private static ColoringMultipleSprites AwaitPage(AppDriver app)
    {
        // The engine is looked up again on each try, as the object changes when the scene is
        // reloaded.
        app.WaitUntil(() => app.Find<ColoringMultipleSprites>().Loaded);
        return app.Find<ColoringMultipleSprites>();
    }

    private sealed class Baker(ColoringMultipleSprites engine) : Component
    {
        private const string AssetLabel = "Masks";

        protected override void OnFirstFrame() => StartRoutine(BakeAndLoad());

        private IEnumerator BakeAndLoad()
        {
            yield return engine.Bake();

            // The catalogue outlives the scene, which bakes anew each time it is loaded.
            var known = AssetCatalog.Locate(AssetLabel, typeof(PixelTexture));
            yield return known;
            // The pattern matches a list with at least one entry, so the masks are registered only
            // when the lookup gave null or nothing. On a reload they are already known and would
            // otherwise be registered twice.
            if (known.Result is not [_, ..]) RegisterMasks(ColoringMultipleSprites.BakeFolder);
            known.Release();
            engine.Initialize();
        }

        private static void RegisterMasks(string folder)
        {
            foreach (var file in Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories))
            {
                // The address is the path below the folder without its extension, with forward
                // slashes on every platform: "dino_rex/3.png" becomes "dino_rex/3".
                var address = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
                // The file is read when the loader runs, not here, so it must still be in place by
                // then.
                AssetCatalog.Register(address, AssetLabel, () => Png.Decode(File.ReadAllBytes(file))!);
            }
        }
    }
}
