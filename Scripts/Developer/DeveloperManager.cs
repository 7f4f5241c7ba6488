namespace Vantorel.Deepward;

/// <summary>Gives developer builds their console, and other builds nothing.</summary>
public sealed class DeveloperManager : Singleton<DeveloperManager>
{
    protected override void OnStart()
    {
        if (App.IsDeveloperBuild)
            Add(new DeveloperController());
        else
            Enabled = false;
    }
}
