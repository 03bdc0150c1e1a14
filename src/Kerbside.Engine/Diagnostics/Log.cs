namespace Kerbside.Engine;

public enum LogLevel { Info, Warning, Error, Notice }

/// <summary>Messages for developers, which release builds switch off, and notices for the player.</summary>
public static class Log
{
    static Log() => GameLoop.ResetBetweenRuns(() => (Enabled, Written) = (true, null));

    public static bool Enabled { get; set; } = true;

    /// <summary>Raised on the writer's thread. The host prints; a test listens.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>One plain line about something that the player can mend, such as a full disk.</summary>
    public static void Notice(string message) => Written?.Invoke(LogLevel.Notice, message);

    static void Write(LogLevel level, string message)
    {
        if (Enabled) Written?.Invoke(level, message);
    }
}
