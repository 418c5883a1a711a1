namespace Redoubt.Engine;

/// <summary>How the engine calls the game: an exception ends that one call, and is logged with its stack.</summary>
internal static class Guarded
{
    /// <summary>The arguments are handed through, so that the lambda captures nothing and allocates nothing.</summary>
    public static void Call<TReceiver, TArgument>(
        TReceiver receiver,
        TArgument argument,
        Action<TReceiver, TArgument> call
    )
    {
        try
        {
            call(receiver, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Call<TReceiver>(TReceiver receiver, Action<TReceiver> call) =>
        Call(receiver, call, static (target, action) => action(target));
}
