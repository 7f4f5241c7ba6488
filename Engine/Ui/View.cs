namespace Vantorel.Engine;

/// <summary>A piece of a screen with logic of its own, made from the tree that <see cref="Layout"/> returns.</summary>
public abstract class View : Widget
{
    protected abstract Widget Layout();

    protected override void Build() => Add(Layout().FillUnlessAnchored());
}
