namespace Deepward.Dto;

/// <summary>A resource with the colour its name is shown in.</summary>
public readonly record struct ColoredResource(string ResourceId, string Color);
