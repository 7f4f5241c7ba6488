/*
 * Messages about the auto-miner. Those without a payload only say that something happened, and the
 * auto-miner scene reads the state from the player's machine even when there is one.
 */
namespace Vantorel.Deepward;

public readonly record struct AutoMinerOpenEvent;

public readonly record struct AutoMinerStartEvent;

public readonly record struct AutoMinerEndEvent;

public readonly record struct AutoMinerFullEvent;

public readonly record struct AutoMinerChangeEvent(int CompleteAmount);

/// <summary>The machine has got a new model.</summary>
public readonly record struct AutoMinerChangeMinerLevelEvent(int Level);

public readonly record struct AutoMinerChangeSpeedLevelEvent(AutoMinerSpeedLevel Level);

public readonly record struct AutoMinerChangeCapacityLevelEvent(AutoMinerCapacityLevel Level);
