namespace Vantorel.Engine;

/// <summary>A habit given to a node, such as blinking or turning. It lives and hides with that node.</summary>
public abstract class Behaviour : Component
{
    private Node? _node;
    private bool _isLeaving;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");
        internal set => _node = value;
    }

    private protected override Node Seat => Node;

    public override void DestroyNow()
    {
        if (_isLeaving || !IsAlive)
            return;
        _isLeaving = true;
        Enabled = false;
        SayFarewell();
        Die();
        _node?.Detach(this);
    }
}

/// <summary>A behaviour for one kind of node.</summary>
public abstract class Behaviour<TNode> : Behaviour
    where TNode : Node
{
    public new TNode Node => (TNode)base.Node;
}
