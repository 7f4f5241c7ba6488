namespace Vantorel.Common;

/// <summary>A manager of which there is one: found or made on first use, and kept across scene loads.</summary>
public abstract class Singleton<T> : Node
    where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => Live ?? (_instance = Scenes.Find<T>() ?? Create());

    /// <summary>For teardown code: makes nothing, and is null once the application is quitting.</summary>
    public static T? Existing => Application.IsQuitting ? null : Live;

    private static T? Live => _instance is { IsAlive: true } ? _instance : null;

    /// <summary>Does nothing; <c>Instance.Touch()</c> brings a manager into being early.</summary>
    public virtual void Touch() { }

    protected override void OnCreate()
    {
        if (Live is { } first && first != this)
        {
            Destroy();
            return;
        }
        _instance = (T)this;
        KeepAcrossScenes();
    }

    private static T Create() =>
        Application.IsQuitting
            ? throw new InvalidOperationException($"{typeof(T).Name} is not made while the application is quitting")
            : Stage.Current.Root.Add(new T());
}
