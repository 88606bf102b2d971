using Dimward.Game.FrontEnd;

namespace Dimward.Game.Player;

/// <summary>Turns the drags of one finger on a touch pad into look input. The first finger down owns the pad until it lifts.</summary>
internal sealed class TouchLook
{
    // Not -1 for none, since any number may be a pointer's id.
    private int? touchId;
    private Vector2 touchStartPosition;
    private Vector2 mobileLookDelta;

    /// <summary>Listens to a pad. A press for which <paramref name="refuses"/> holds is ignored.</summary>
    public void Hook(SceneObject pad, Func<PointerEvent, bool>? refuses = null)
    {
        var hooks = pad.GetOrAdd<PointerHooks>();
        hooks.Down.Listen(pointer =>
        {
            if (touchId is null && refuses?.Invoke(pointer) != true)
                Take(pad, pointer);
        });
        hooks.Drag.Listen(Follow);
        hooks.Up.Listen(pointer => Release(pad, pointer));
        hooks.Exit.Listen(Follow);
        hooks.MayDrag.Listen(DragFromTheFirstPixel);
    }

    /// <summary>The waiting movement, handed out once.</summary>
    public Vector2 TakeDelta()
    {
        var delta = mobileLookDelta;
        mobileLookDelta = Vector2.Zero;
        return delta;
    }

    private static void DragFromTheFirstPixel(PointerEvent pointer)
    {
        pointer.UsesDragThreshold = false;
        pointer.Use();
    }

    private void Take(SceneObject pad, PointerEvent pointer)
    {
        touchId = pointer.Id;
        touchStartPosition = pointer.Position;
        pointer.Use();
        pad.BringToFront();
    }

    private void Follow(PointerEvent pointer)
    {
        if (pointer.Id != touchId)
            return;

        mobileLookDelta = (pointer.Position - touchStartPosition) * (SettingsManager.Instance?.sensitivity_Set ?? 1);
        touchStartPosition = pointer.Position;
        pointer.Use();
    }

    private void Release(SceneObject pad, PointerEvent pointer)
    {
        if (pointer.Id != touchId)
            return;

        touchId = null;
        mobileLookDelta = Vector2.Zero;
        pad.SendToBack();
        pointer.Use();
    }
}
