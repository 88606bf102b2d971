/*
 * Lays out the pictures and labels of the sheets in one list, back to front, and works the mouse
 * and finger pointers against it. DeliverPointerEvents reads the unmuted input, so muting the game
 * leaves the interface usable. It moves or cancels the mouse, lifts the fingers that are gone,
 * follows the rest, and then fades the controls' tints. Each followed pointer has everything laid
 * out afresh through ObjectAt, which refills the one shared list.
 */
using System.Runtime.InteropServices;

namespace Dimward.Engine.Interface;

/// <summary>Everything on the screen, and the pointers that work it.</summary>
public sealed class InterfaceWorld
{
    private readonly Run run;
    private readonly List<Placed> shown = [];
    private readonly Pointer mouse = new(PointerEvent.MouseId);
    private readonly List<Pointer> fingers = [];

    internal InterfaceWorld(Run run)
    {
        this.run = run;
        Overlay = new Overlay(run);
    }

    /// <summary>Labels written over the picture.</summary>
    public Overlay Overlay { get; }

    internal List<Sheet> Sheets { get; } = [];

    internal List<Control> Controls { get; } = [];

    /// <summary>The control that was pressed last.</summary>
    internal Control? Selected { get; set; }

    /// <summary>Every live picture and label as it lies now, back to front; good until the interface is next asked anything.</summary>
    public ReadOnlySpan<Placed> LayOut()
    {
        SortSheets();
        shown.Clear();
        foreach (var sheet in Sheets)
            sheet.Collect(shown);

        // The span looks straight into the shared list, which the next call clears and refills,
        // ObjectAt included.
        return CollectionsMarshal.AsSpan(shown);
    }

    /// <summary>The frontmost object of any sheet that catches the pointer at a screen point, or null.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint)
    {
        var all = LayOut();
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].IsHitAt(screenPoint))
                return all[i].Drawable.Owner;
        }

        return null;
    }

    internal void DeliverPointerEvents()
    {
        var input = run.Input.Unmuted;
        if (input.IsInBackground || run.Input.Cursor.IsCaptured)
            mouse.Cancel();
        else
            Follow(mouse, input.MousePosition, input.Held.HasAny(Key.MouseLeft), input.Struck.HasAny(Key.MouseLeft));

        LiftFingers(input);
        foreach (var finger in input.Fingers.Span)
        {
            var known = PointerOf(finger.Id);
            // A finger not seen before is appended, so fingers[^1] below is its pointer, and only
            // this first frame counts as going down.
            if (known is null)
                fingers.Add(new Pointer(finger.Id));

            Follow(known ?? fingers[^1], finger.Position, isDown: true, wentDown: known is null);
        }

        foreach (var control in Controls)
            control.FadeTint(run.Clock.RealFrameTime);
    }

    private void Follow(Pointer pointer, Vector2 position, bool isDown, bool wentDown)
    {
        // Cleared before the pointer moves on: a control that receives the press selects itself
        // again, while a press elsewhere leaves nothing selected.
        if (wentDown)
            Selected = null;

        pointer.Follow(position, ObjectAt(position), isDown, wentDown);
    }

    private void LiftFingers(in InputSnapshot input)
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = fingers.Count - 1; i >= 0; i--)
        {
            var pointer = fingers[i];
            if (Holds(input.Fingers.Span, pointer.Id))
                continue;

            fingers.RemoveAt(i);
            // A lifted finger has no position in the input, so it is released where it was last.
            // In the background it is only cancelled.
            if (!input.IsInBackground)
                Follow(pointer, pointer.Position, isDown: false, wentDown: false);
            pointer.Cancel();
        }
    }

    private static bool Holds(ReadOnlySpan<Finger> touching, int id)
    {
        foreach (var finger in touching)
        {
            if (finger.Id == id)
                return true;
        }

        return false;
    }

    private Pointer? PointerOf(int id)
    {
        foreach (var pointer in fingers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }

    /// <summary>An insertion sort: stable, and free when nothing has changed.</summary>
    private void SortSheets()
    {
        for (var next = 1; next < Sheets.Count; next++)
        {
            // Sheets of equal order keep their places, as only a greater one moves: orders 0, 2, 1
            // take one swap.
            for (var i = next; i > 0 && Sheets[i - 1].Order > Sheets[i].Order; i--)
                (Sheets[i - 1], Sheets[i]) = (Sheets[i], Sheets[i - 1]);
        }
    }
}
