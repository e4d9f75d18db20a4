/*
 * Pins down how the two singleton bases treat copies, using private components that add nothing of
 * their own to them.
 */
namespace SketchQuest.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_newest_manager_is_the_instance_until_any_copy_is_destroyed()
    {
        var (older, newer) = (Stage.Root.Add<Manager>(), Stage.Root.Add<Manager>());
        Assert.Same(newer, Manager.Instance);

        // Removing the older copy clears Instance although the newer one, which it referred to, is
        // still in the scene.
        older.Remove();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void A_persistent_instance_outlives_scenes_and_drives_out_later_copies()
    {
        // No Service has been added here, so reading Instance has to create it.
        var first = Service.Instance;

        app.Show("Next", root => root.AddChild("Copy").Add<Service>());

        Assert.Same(first, Assert.Single(app.FindAll<Service>()));
        Assert.Same(first, Service.Instance);
    }

    private sealed class Manager : SingletonComponent<Manager>;

    private sealed class Service : PersistentSingletonComponent<Service>;
}
