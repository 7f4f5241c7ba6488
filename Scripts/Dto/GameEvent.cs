namespace CommonDLL.Dto;

/// <summary>Whether a seasonal event runs, and until when (unix seconds).</summary>
public sealed record GameEvent(string Id, bool IsActive, long EndTime);
