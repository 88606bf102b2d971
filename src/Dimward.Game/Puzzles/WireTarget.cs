/*
 * Remembers whether a socket is taken, which a dragged wire tests before it snaps, and raises the
 * events from which WireConnectionManager keeps its count.
 */
namespace Dimward.Game.Puzzles;

/// <summary>A socket of the wire panel.</summary>
public sealed class WireTarget : ColouredTerminal
{
    public readonly SceneEvent onConnected = new();
    public readonly SceneEvent onDisconnected = new();
    public bool isConnected;

    internal Vector2 ScreenPosition => Owner.GetOrAdd<Area>().ScreenPosition;

    public string GetTargetColor() => ColourName;

    public void OnWireConnected(WireController wire)
    {
        // Set before the event, so a listener that recounts the sockets finds this one taken.
        isConnected = true;
        onConnected.Raise();
    }

    public void OnWireDisconnected()
    {
        isConnected = false;
        onDisconnected.Raise();
    }

    protected override void OnCreate()
    {
        if (!HasOneColour)
            Log.Error("WireTarget must have exactly one color selected!");
    }
}
