namespace Deepward.Dto;

/// <summary>What is kept of the dynamic difficulty between launches.</summary>
public readonly record struct AttackPointProbability(
    AttackPointTypeProbability Type,
    int DonateWallSectionsPassedAmount
);
