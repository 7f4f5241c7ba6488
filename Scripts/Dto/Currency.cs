namespace Deepward.Dto;

/// <summary>An amount of gold or crystals.</summary>
public readonly record struct Currency(CurrencyType Type, long Amount);
