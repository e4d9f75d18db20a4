/*
 * Checks how loaded assets are shared, found by name and released. The constructor registers two
 * text assets before each test, and their factory counts how often an asset is really built, which
 * shows whether a load reused one. Loads finish in a later frame, so the tests run frames before
 * they read a result.
 */
using Project.Scripts.Systems;

namespace SketchQuest.Tests;

public sealed class AssetLoadingTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();
    private int made;

    public AssetLoadingTests()
    {
        // The order matters: "list10" comes first, so it is the first partial match for "list1",
        // and "list1" is at index 1 when both are loaded.
        foreach (var name in (string[])["list10", "list1"])
        {
            AssetCatalog.Register(name, "Json", () => new TextAsset(name, $"{++made}"));
        }
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_asset_is_shared_until_its_last_handle_is_released()
    {
        var (one, all) = (AssetLoader.Load<TextAsset>("list1"), AssetLoader.LoadAll<TextAsset>("Json", null));
        var missing = AssetLoader.Load<Sprite>("list1");
        Assert.False(one.IsDone);
        app.Frames();
        Assert.Same(one.Result, all.Result![1]);
        Assert.True(missing is { IsDone: true, Result: null });

        one.Release();
        // A second release of the same handle must not use up the hold that the other handle still
        // has.
        one.Release();
        var again = AssetLoader.Load<TextAsset>(new AssetReference("list1"));
        app.Frames();
        // Each asset was built once, and the new load reused "list1".
        Assert.Equal(2, made);

        all.Release();
        again.Release();
        // With no handle left, "list1" has to be built again, which makes three.
        AssetLoader.Load<TextAsset>("list1");
        app.Frames();
        Assert.Equal(3, made);
    }

    [Fact]
    public void The_helper_refuses_what_it_cannot_load_and_otherwise_takes_the_first_partial_match()
    {
        var helper = AssetCatalogHelper.Instance;
        // The helper returns null until its own set-up is done.
        Assert.Null(helper.LoadAsset<TextAsset>("list1", _ => { }));
        app.WaitUntil(() => !AssetCatalogHelper.WaitForInit.keepWaiting);

        Assert.Null(helper.LoadAsset<Material>("list1", _ => { }));
        // Matching is case-sensitive, so the capital letter finds nothing.
        Assert.Null(helper.LoadAsset<TextAsset>("List", _ => { }));
        Assert.True(app.HasLogged("No asset found of type: SketchQuest.Engine.Material"));
        Assert.True(app.HasLogged("No asset found matching: List"));

        TextAsset? loaded = null;
        var wait = helper.LoadAsset<TextAsset>("list1", asset => loaded = asset)!;
        app.WaitUntil(() => !wait.keepWaiting);
        Assert.Equal("list10", loaded?.Name);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_scene_change_releases_a_load_unless_it_is_to_persist(bool persists)
    {
        app.WaitUntil(() => !AssetCatalogHelper.WaitForInit.keepWaiting);
        var wait = AssetCatalogHelper.Instance.LoadAsset<TextAsset>("list", _ => { }, persists)!;
        app.Frames();

        app.Show("Next", _ => { });

        Assert.Equal(persists, wait.OperationHandle!.IsValid);
    }
}
