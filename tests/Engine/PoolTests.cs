/*
 * Checks that a pool with room for one keeps the first object returned, ignores its second return
 * and destroys the next one for lack of room.
 */
namespace SketchQuest.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_reuses_what_it_has_room_for_and_never_hands_one_thing_out_twice()
    {
        List<object> destroyed = [];
        var pool = new Pool<object>(() => new object()) { Capacity = 1, OnDestroy = destroyed.Add };
        var (first, second) = (pool.HandOut(), pool.HandOut());

        pool.TakeBack(first);
        pool.TakeBack(first);
        pool.TakeBack(second);

        Assert.Equal([second], destroyed);
        Assert.Same(first, pool.HandOut());
        Assert.NotSame(first, pool.HandOut());
    }
}
