using System.Reflection;

namespace Orvalis.Tests;

/// <summary>
/// Runs code as a fresh start of the program would: with no static state left from before. The code may capture, and
/// return, only plain values such as numbers, texts and tuples or arrays of those; changes to captured variables do not come back.
/// </summary>
public static class Isolation
{
    public static void Run(Action code) => Invoke(code);

    public static T Run<T>(Func<T> code) => (T)Invoke(code)!;

    private static object? Invoke(Delegate code)
    {
        using var context = new IsolatedContext();
        return IsolatedContext.OnOwnThread(
            () => context.Map(code.Method).Invoke(context.MapValue(code.Target), BindingFlags.DoNotWrapExceptions, null, null, null));
    }
}
