namespace Vantorel.Deepward;

/// <summary>Tells whether the game is online, by fetching a small file now and then.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    private const float ProbeInterval = 5;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(30);

    // A probe that has never got through may only be blocked, so its failures do not count.
    private bool _useInternetChecker;

    public bool IsInternetAvailable { get; set; } = true;

    protected override void OnStart()
    {
        if (GameSettings.ConnectivityProbeUrl is { Length: > 0 } address)
            StartRoutine(Probe(address));
    }

    private IEnumerator<Wait> Probe(string address)
    {
        while (true)
        {
            yield return Wait.Seconds(ProbeInterval);
            var isReached = false;
            yield return Wait.For(Worker.Start(() => isReached = Application.HttpGet(address, ProbeTimeout) != null));
            _useInternetChecker |= isReached;
            IsInternetAvailable = isReached || !_useInternetChecker;
        }
    }
}
