namespace Vantorel.Common;

/// <summary>Where the game's own log lines go.</summary>
public interface ILogService
{
    void Log(object? message);

    void LogError(object? message);
}

/// <summary>Passes every line on to the engine's console.</summary>
public sealed class DebugLogService : ILogService
{
    public void Log(object? message) => Engine.Log.Info($"{message}");

    public void LogError(object? message) => Engine.Log.Error($"{message}");
}

/// <summary>Drops every line.</summary>
public sealed class EmptyLogService : ILogService
{
    public void Log(object? message) { }

    public void LogError(object? message) { }
}
