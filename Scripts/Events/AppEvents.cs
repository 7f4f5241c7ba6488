namespace Vantorel.Deepward;

/// <summary>Once a second of game time; silent while the game is paused.</summary>
public readonly record struct SecondsTickEvent;

/// <summary>Once a second of real time.</summary>
public readonly record struct UnscaledSecondsTickEvent;

public readonly record struct WindowOpenEvent(WindowBase Window);

public readonly record struct WindowCloseEvent(WindowBase Window);

public readonly record struct DialogStartedEvent(string Id);

public readonly record struct DialogEndEvent(string Id);

public readonly record struct ChangeSettingsQualityEvent(bool IsLow);
