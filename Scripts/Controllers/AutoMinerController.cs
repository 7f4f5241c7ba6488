namespace Vantorel.Deepward;

/// <summary>Has nothing to do yet: the auto-miner runs itself from the profile.</summary>
public sealed class AutoMinerController;
