/*
 * Messages that carry the tier or mine they concern.
 */
namespace Vantorel.Deepward;

public readonly record struct TierOpenEvent(Tier Tier);

public readonly record struct MineCompleteEvent(Mine Mine);
