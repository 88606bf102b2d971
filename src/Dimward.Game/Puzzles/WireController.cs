namespace Dimward.Game.Puzzles;

/// <summary>A wire of the wire panel. It stretches after the pointer, and snaps for good to a free socket of its colour.</summary>
public sealed class WireController : ColouredTerminal
{
    public Area? startPoint;

    /// <summary>The picture that is stretched; a child of the wire's object, anchored at that object's pivot.</summary>
    public Picture? wireImage;
    public float wireThickness = 2;
    public float returnSpeed = 5;

    /// <summary>How near a socket the pointer must come, in pixels.</summary>
    public float connectionDistance = 30;
    public readonly SceneEvent onDisconnected = new(); // Never raised: a wire stays in its socket.

    private static readonly Vector2 LeftEnd = new(0, 0.5f);

    private List<WireTarget> sockets = [];
    private bool isConnected;
    private Routine? shrinkBack;

    private Area? Cable => wireImage?.Area;

    private Vector2 RestSize => new(0, wireThickness);

    public string GetWireColor() => ColourName;

    protected override void OnCreate()
    {
        if (!HasOneColour)
            Log.Error("Wire must have exactly one color selected!");

        var pointer = Owner.GetOrAdd<PointerHooks>();
        pointer.DragBegin.Listen(OnDragBegin);
        pointer.Drag.Listen(OnDrag);
        pointer.DragEnd.Listen(OnDragEnd);
    }

    // A panel that is closed in the middle of a drag must not open again on a wire hanging in the air.
    protected override void OnDisable()
    {
        if (!isConnected && Cable is { } cable)
            Lay(cable, RestSize, Quaternion.Identity);
    }

    private static void Lay(Area cable, Vector2 size, Quaternion rotation) => (cable.Size, cable.Owner.Rotation) = (size, rotation);

    private void OnDragBegin(PointerEvent pointer)
    {
        if (isConnected)
            return;

        shrinkBack?.Stop();
        sockets = Stage.All<WireTarget>();
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (!isConnected)
            UpdateWirePosition(pointer.Position);
    }

    private void OnDragEnd(PointerEvent pointer)
    {
        if (!isConnected && Cable is { } cable)
            shrinkBack = StartRoutine(ReturnToStart(cable));
    }

    private void UpdateWirePosition(Vector2 screenPoint)
    {
        if (StretchTo(screenPoint))
            CheckForConnection(screenPoint);
    }

    private bool StretchTo(Vector2 screenPoint)
    {
        if (startPoint is null || Cable is not { } cable)
            return false;

        var own = Owner.GetOrAdd<Area>();
        var start = own.ToLocal(startPoint.ScreenPosition);
        var span = own.ToLocal(screenPoint) - start;
        var slope = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        (cable.Pivot, cable.Offset) = (LeftEnd, start);
        Lay(cable, new Vector2(span.Length(), wireThickness), Quaternion.FromEuler(0, 0, slope));
        return true;
    }

    private void CheckForConnection(Vector2 screenPoint)
    {
        foreach (var socket in sockets)
        {
            if (socket.IfAlive() is { isConnected: false, Owner.IsActive: true }
                && AreColorsCompatible(socket)
                && Vector2.Distance(socket.ScreenPosition, screenPoint) <= connectionDistance)
            {
                ConnectToTarget(socket);
                return;
            }
        }
    }

    private void ConnectToTarget(WireTarget socket)
    {
        isConnected = true;
        StretchTo(socket.ScreenPosition);
        socket.OnWireConnected(this);
    }

    private IEnumerable<Wait> ReturnToStart(Area cable)
    {
        var (size, rotation) = (cable.Size, cable.Owner.Rotation);
        return Clock.Over(
            1 / returnSpeed, t => Lay(cable, Vector2.Lerp(size, RestSize, t), Quaternion.Blend(rotation, Quaternion.Identity, t)));
    }
}
