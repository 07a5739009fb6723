namespace MarvoZindo.Engine;

/// <summary>Runs game code so that an exception in it is reported and the loop goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action != null)
            Run(action, static action => action());
    }

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
