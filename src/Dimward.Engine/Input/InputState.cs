namespace Dimward.Engine.Input;

/// <summary>The input of the present frame, for polling; it also drives the enabled actions.</summary>
public sealed class InputState
{
    private const float AxisUnitsPerPixel = 0.1f;

    private readonly List<(BoundAction Action, Component Keeper)> actions = [];
    private readonly Dictionary<Component, KeySet> mutes = [];
    private KeySet held;
    private KeySet pressed;
    private KeySet released;
    private bool wasInBackground;

    /// <summary>The mouse cursor.</summary>
    public CursorState Cursor { get; } = new();

    /// <summary>This frame's input before any muting, with a short tap counted as held. The interface's pointers read it.</summary>
    public InputSnapshot Unmuted { get; private set; }

    /// <summary>How far the mouse moved in this frame, in pixels, right and up.</summary>
    public Vector2 MouseMotion { get; private set; }

    /// <summary>The pointer axes "Mouse X" and "Mouse Y": a tenth of a unit for each pixel.</summary>
    public Vector2 MouseAxes => MouseMotion * AxisUnitsPerPixel;

    /// <summary>Whether any of these keys is down.</summary>
    public bool IsHeld(KeySet keys) => held.HasAny(keys);

    /// <summary>Whether any of these keys went down in this frame.</summary>
    public bool WasPressed(KeySet keys) => pressed.HasAny(keys);

    /// <summary>Whether any of these keys came up in this frame.</summary>
    public bool WasReleased(KeySet keys) => released.HasAny(keys);

    /// <summary>Lets an action hear input until it is disabled or its keeper is destroyed. Enabling it twice changes nothing.</summary>
    public void Enable(BoundAction action, Component keeper)
    {
        if (!action.IsEnabled)
        {
            actions.RemoveAll(entry => entry.Action == action);
            actions.Add((action, keeper));
            action.IsEnabled = true;
        }
    }

    /// <summary>Stops an action, cancelling it if it is under way.</summary>
    public void Disable(BoundAction action)
    {
        action.IsEnabled = false;
        Guard.Call(action, action.Cancel);
    }

    /// <summary>
    /// From the next frame the mouse seems to rest and every key seems up, but for the exceptions, until the holder unmutes or
    /// is destroyed. Pointers still work the interface.
    /// </summary>
    public void Mute(Component holder, KeySet except = default) => mutes[holder] = except;

    /// <summary>Lifts one holder's mute.</summary>
    public void Unmute(Component holder) => mutes.Remove(holder);

    internal void Take(in InputSnapshot snapshot)
    {
        var now = snapshot.IsInBackground
            ? new InputSnapshot { MousePosition = snapshot.MousePosition, IsInBackground = true }
            : snapshot with { Held = snapshot.Held + snapshot.Struck, Struck = snapshot.Held - Unmuted.Held + snapshot.Struck };
        Unmuted = now;

        var heard = HeardKeys();
        released = held - (now.Held & heard);
        held = now.Held & heard;
        pressed = now.Struck & heard;

        // The first motion after a return from the background is the cursor's whole way back, and would spin the view.
        MouseMotion = mutes.Count > 0 || wasInBackground ? Vector2.Zero : now.MouseMotion;
        wasInBackground = Cursor.IsInBackground = now.IsInBackground;
        DriveActions();
    }

    internal Key FirstPressed(KeySet keys) => (pressed & keys).First;

    private KeySet HeardKeys()
    {
        var heard = KeySet.All;
        foreach (var (holder, exceptions) in mutes)
        {
            if (holder.IsDestroyed)
                mutes.Remove(holder);
            else
                heard &= exceptions;
        }

        return heard;
    }

    private void DriveActions()
    {
        actions.RemoveAll(static entry => !(entry.Action.IsEnabled &= !entry.Keeper.IsDestroyed));
        for (var i = 0; i < actions.Count; i++)
        {
            if (actions[i] is ({ IsEnabled: true } action, var keeper))
                Guard.Call(keeper, (Action: action, Input: this), static drive => drive.Action.Follow(drive.Input));
        }
    }
}
