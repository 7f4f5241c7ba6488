/*
 * Keeps hidden nodes under one container and lends them out: Instantiate shows an idle one or
 * builds another, and Destroy hides it for reuse.
 */
namespace Vantorel.Common;

/// <summary>Idle copies of one template; the one returned last is handed out first.</summary>
public sealed class Pool<T>
    where T : Node
{
    private readonly Stack<T> _pooledObjects = [];
    private readonly Func<T> _template;
    private readonly Node _container;

    public Pool(Func<T> template, Node parent, int size = 1)
    {
        _template = template;
        _container = parent;
        // The size is only a head start; the pool grows on demand.
        for (var i = 0; i < size; i++)
            _pooledObjects.Push(CreateNewObject());
    }

    public T Instantiate()
    {
        var copy = _pooledObjects.TryPop(out var idle) ? idle : CreateNewObject();
        copy.Active = true;
        return copy;
    }

    /// <summary>
    /// Return a copy once per loan: pushed twice, it would be handed to two borrowers.
    /// </summary>
    public void Destroy(T copy) => _pooledObjects.Push(copy.Hidden());

    private T CreateNewObject() => _container.Add(_template().Hidden());
}
