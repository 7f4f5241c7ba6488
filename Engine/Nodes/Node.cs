namespace Vantorel.Engine;

/// <summary>An object in the stage's tree. It comes to life when it is added to a node that is on stage.</summary>
public class Node : Component
{
    private readonly List<Node> _children = [];
    private List<Behaviour>? _behaviours;
    private string? _name;
    private bool _active = true;
    private bool _isLeaving;

    public string Name
    {
        get => _name ?? GetType().Name;
        set => _name = value;
    }

    public string? Tag { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>Includes hidden children, and destroyed ones until the frame ends.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>False hides this node with everything below it, and stops their routines.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    }

    /// <summary>On stage, and neither this node nor any above it is hidden.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    internal IReadOnlyList<Behaviour> Behaviours => _behaviours ?? (IReadOnlyList<Behaviour>)[];

    internal bool IsHidden => !_active || Parent is { IsHidden: true };

    private protected override Node Seat => this;

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its former parent. Its local placement is kept.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        if (!IsAlive || !child.IsAlive)
            throw new InvalidOperationException($"Cannot add {child.Name} to {Name}: one of them is destroyed");
        if (IsInside(child))
            throw new InvalidOperationException($"Cannot add {child.Name} below itself");

        child.LeaveParent();
        child.Parent = this;
        _children.Add(child);
        child.OnParentChanged();
        OnChildrenChanged();
        if (IsOnStage)
            child.Enter(Stage.Current);
        child.RefreshActive();
        return child;
    }

    public void AddRange(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Node = this;
        (_behaviours ??= []).Add(behaviour);
        if (IsOnStage)
        {
            Create(behaviour, Stage.Current);
            behaviour.RefreshRunning();
        }
        return behaviour;
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this node out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent != Stage.Current.Root)
            Stage.Current.Root.Add(this);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first such behaviour.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        for (var i = 0; i < _behaviours?.Count; i++)
        {
            if (_behaviours[i] is T behaviour)
                return behaviour;
        }
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, in the order of <see cref="FindAll{T}"/>.</summary>
    public T? Find<T>(bool includeHidden = false)
        where T : class
    {
        if (Get<T>() is { } found)
            return found;
        foreach (var child in _children)
        {
            if ((includeHidden || child._active) && child.Find<T>(includeHidden) is { } below)
                return below;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this node or below it, parents first.</summary>
    public List<T> FindAll<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    public override void DestroyNow()
    {
        if (_isLeaving || !IsAlive)
            return;
        var nodes = FindAll<Node>(includeHidden: true).FindAll(node => !node._isLeaving);
        nodes.ForEach(node => node._isLeaving = true);
        RefreshActive();
        foreach (var node in nodes)
        {
            node.SayFarewell();
            foreach (var behaviour in node._behaviours?.ToArray() ?? [])
                behaviour.DestroyNow();
        }
        LeaveParent();

        // Collected anew: a destruction callback may have moved a child to safety, or added one.
        foreach (var component in FindAll<Component>(includeHidden: true))
            component.Die();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>Adds the node's own children. Runs once, on entering the stage, before any of their callbacks.</summary>
    protected virtual void Build() { }

    /// <summary>A child came, went, moved, was hidden or shown, or is about to be destroyed.</summary>
    private protected virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged()
    {
        foreach (var child in _children)
            child.OnParentChanged();
    }

    private protected override void OnDestroying() => Parent?.OnChildrenChanged();

    internal void Detach(Behaviour behaviour) => _behaviours?.Remove(behaviour);

    internal void BecomeRoot(Stage stage)
    {
        Join(stage);
        IsActiveInTree = true;
    }

    private void Enter(Stage stage)
    {
        if (IsOnStage || !IsAlive)
            return;
        Log.Guard(Build);
        Join(stage);
        var behaviours = _behaviours?.ToArray() ?? [];
        foreach (var child in _children.ToArray())
            child.Enter(stage);
        Receive(Callback.Create);
        foreach (var behaviour in behaviours)
            Create(behaviour, stage);
    }

    private static void Create(Behaviour behaviour, Stage stage)
    {
        behaviour.Join(stage);
        behaviour.Receive(Callback.Create);
    }

    private void RefreshActive()
    {
        var active = _active && !_isLeaving && IsOnStage && Parent is { IsActiveInTree: true };
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        Follow(this);
        for (var i = 0; i < _behaviours?.Count; i++)
            Follow(_behaviours[i]);

        // A copy, since the callbacks may rearrange the children.
        foreach (var child in _children.ToArray())
            child.RefreshActive();
    }

    private void Follow(Component component)
    {
        if (!IsActiveInTree)
            component.StopRoutinesOnHide();
        component.RefreshRunning();
    }

    private void LeaveParent()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    private void Collect<T>(List<T> found, bool includeHidden)
    {
        if (this is T self)
            found.Add(self);
        for (var i = 0; i < _behaviours?.Count; i++)
        {
            if (_behaviours[i] is T behaviour)
                found.Add(behaviour);
        }
        foreach (var child in _children)
        {
            if (includeHidden || child._active)
                child.Collect(found, includeHidden);
        }
    }
}

/// <summary>Lets a node be set up where it is made, inside a tree of others.</summary>
public static class NodeSetup
{
    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static T With<T>(this T node, Behaviour behaviour)
        where T : Node
    {
        node.Attach(behaviour);
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T Tagged<T>(this T node, string tag)
        where T : Node
    {
        node.Tag = tag;
        return node;
    }
}
