namespace Cinderwake.Engine;

/// <summary>Calls into game code. An exception is logged and ends that callback only.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(static action => action(), callback);
    }

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
