namespace Vantorel.Common;

/// <summary>The scene's shared shelf of idle objects. It goes away with its scene.</summary>
public sealed class SingletonPool : Node3D
{
    private static SingletonPool? _instance;

    // Objects stay listed while in use; being hidden is what makes one idle.
    private readonly List<Node> _pool = [];

    public static SingletonPool Instance =>
        _instance is { IsAlive: true } ? _instance : _instance = Scenes.Current.Add(new SingletonPool());

    public void ToPool(Node node)
    {
        Add(node.Hidden());
        if (!_pool.Contains(node))
            _pool.Add(node);
    }

    /// <summary>Shows and returns the first idle <typeparamref name="T"/>; null when the caller must make one.</summary>
    public T? FromPool<T>()
        where T : Node
    {
        _pool.RemoveAll(static node => node.IsDestroying);
        var idle = _pool.Find(static node => !node.Active && node is T);
        idle?.Active = true;
        return idle as T;
    }
}
