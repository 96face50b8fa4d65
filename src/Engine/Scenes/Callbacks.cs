/*
 * Calls a delegate's listeners one by one, each in its own try, since invoking it as a whole would
 * end at the first exception. A null delegate has no listeners, so nothing happens. The log gets
 * the given context, or else the listener's target if that is a scene element.
 */
namespace Engine;

/// <summary>Raises the engine's notifications so that one failing listener is logged and the others still hear.</summary>
public static class Callbacks
{
    public static void Raise(Action? listeners, object? context = null)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, context ?? listener.Target as SceneElement);
            }
        }
    }

    public static void Raise<T>(Action<T>? listeners, T argument, object? context = null)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, context ?? listener.Target as SceneElement);
            }
        }
    }
}
