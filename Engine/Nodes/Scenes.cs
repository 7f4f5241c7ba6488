namespace Vantorel.Engine;

/// <summary>The top of everything that one scene load brings and the next one destroys. Override <see cref="Node.Build"/>.</summary>
public class Scene : Node;

/// <summary>Loads scenes by name and finds what is on stage.</summary>
public static class Scenes
{
    /// <summary>The loaded scene; its <see cref="Node.Name"/> is the name it was registered under.</summary>
    public static Scene Current => Stage.Current.SceneLoader.Current;

    /// <summary>The nodes that outlive scene loads.</summary>
    public static List<Node> Kept => [.. Stage.Current.Root.Children.Where(node => node != Current)];

    public static void Register(string name, Func<Scene> create) => Stage.Current.SceneLoader.Register(name, create);

    /// <summary>
    /// Replaces the scene at the start of the next frame. Of several calls in one frame the last holds. The pictures
    /// of the new scene are painted afresh if earlier ones have filled many pages.
    /// </summary>
    public static void Load(string name)
    {
        Stage.Current.SceneLoader.Request(name);
        Atlas.Repack();
    }

    public static T? Find<T>()
        where T : class => Stage.Current.Root.Find<T>();

    public static List<T> FindAll<T>()
        where T : class => Stage.Current.Root.FindAll<T>();

    public static Node? FindWithTag(string tag) => FindAll<Node>().Find(node => node.Tag == tag);
}

internal sealed class SceneLoader(Node root)
{
    private readonly Dictionary<string, Func<Scene>> _makers = [];
    private string? _requested;

    public Scene Current { get; private set; } = new() { Name = "" };

    public void Register(string name, Func<Scene> create) => _makers[name] = create;

    public void Request(string name) =>
        _requested = _makers.ContainsKey(name) ? name : throw new ArgumentException($"No scene is called \"{name}\"");

    public void Begin() => root.Add(Current);

    public void LoadRequested()
    {
        // A scene may ask for another while it is being created; then it is never drawn.
        while (_requested is { } name)
        {
            _requested = null;
            Current.DestroyNow();
            Current = Make(name);
            Current.Name = name;
            root.Add(Current);
        }
    }

    private Scene Make(string name)
    {
        try
        {
            return _makers[name]();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new Scene();
        }
    }
}
