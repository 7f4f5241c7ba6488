namespace CommonDLL.Dto;

/// <summary>One piece of news, for one language (a two-letter code) and one platform or "All".</summary>
public sealed record News(string Title, string Date, string Platform, string Description, string Language);
