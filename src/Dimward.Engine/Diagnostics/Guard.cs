namespace Dimward.Engine.Diagnostics;

/// <summary>Calls into the game so that an exception is logged with its culprit and the frame goes on.</summary>
internal static class Guard
{
    public static void Call(object culprit, Action callback) => Call(culprit, callback, static call => call());

    /// <summary>The state is passed apart so that a static callback allocates nothing.</summary>
    public static void Call<TState>(object culprit, TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            Log.Fault(culprit, fault);
        }
    }
}
