namespace CommonDLL.Static;

/// <summary>A conversation; its lines are the monologues that name it.</summary>
public sealed record Dialogue(string Id)
{
    public string Id { get; } = Id.ToLowerInvariant();
}

/// <summary>One line of a dialogue; its id is also the key of its text.</summary>
public sealed record Monologue(
    string Id,
    string DialogueId,
    string CharacterId,
    string StartAnimation,
    string CycleAnimation,
    string EndAnimation
)
{
    public string Id { get; } = Id.ToLowerInvariant();
    public string DialogueId { get; } = DialogueId.ToLowerInvariant();
    public string CharacterId { get; } = CharacterId.ToLowerInvariant();
}
