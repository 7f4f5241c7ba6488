/*
 * Checks the order in which two pools give nodes back: the generic pool returns the latest first,
 * the scene's pool the earliest that is still usable.
 */
namespace Vantorel.Tests;

public sealed class PoolTests
{
    [Fact]
    public void APoolHandsOutWhatCameBackLast()
    {
        using var game = TestGame.Empty();
        var shelf = game.Add(new Node());
        var pool = new Pool<Node>(() => new Node(), shelf, size: 0);
        var (first, second) = (pool.Instantiate(), pool.Instantiate());

        pool.Destroy(first);
        pool.Destroy(second);

        Assert.False(first.Active);
        // The same two nodes come back, second before first, and are switched on again.
        Assert.Equal([second, first], [pool.Instantiate(), pool.Instantiate()]);
        Assert.Equal([true, true], shelf.Children.Select(copy => copy.Active));
    }

    [Fact]
    public void TheScenesPoolSkipsWhatIsDestroyedOrInUseAndEndsWithTheScene()
    {
        using var game = TestGame.Blank();
        List<Node3D> nodes = [new(), new(), new()];
        nodes.ForEach(SingletonPool.Instance.ToPool);
        nodes[0].Destroy();

        // Node 0 was destroyed while it lay in the pool, so node 1 is the first usable one.
        Assert.Same(nodes[1], SingletonPool.Instance.FromPool<Node3D>());
        Assert.Same(nodes[2], SingletonPool.Instance.FromPool<Node3D>());
        SingletonPool.Instance.ToPool(nodes[1]);
        // Node 1 is in the pool again, so the null below shows that the scene change emptied it.
        game.GoTo(ScenesNames.Empty);
        Assert.Null(SingletonPool.Instance.FromPool<Node3D>());
    }
}
