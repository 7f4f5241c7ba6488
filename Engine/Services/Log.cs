namespace Vantorel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The host's console. Safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs game code from inside the engine: a failure is logged and goes no further.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Stage.Running is { } stage)
            stage.Host.Log(level, message);
        else
            Console.Error.WriteLine(message);
    }
}
