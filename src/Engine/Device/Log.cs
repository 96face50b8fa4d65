namespace Engine;

/// <summary>The log. The context is the object or asset that a line is about.</summary>
public static class Log
{
    /// <summary>Raised with the level, the text and the context, if any. The host writes it down.</summary>
    public static event Action<LogLevel, string, object?>? Written;

    public static void Info(string message, object? context = null) => Written?.Invoke(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Written?.Invoke(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Written?.Invoke(LogLevel.Error, message, context);

    /// <summary>Raised after the line of an exception that was caught and logged, with the exception and its context.</summary>
    public static event Action<Exception, object?>? Caught;

    public static void Exception(Exception exception, object? context = null)
    {
        Error(exception.ToString(), context);
        Caught?.Invoke(exception, context);
    }
}
