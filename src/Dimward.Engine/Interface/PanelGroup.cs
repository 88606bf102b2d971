namespace Dimward.Engine.Interface;

/// <summary>Fades everything on and below its object as one, and decides whether any of it takes the pointer.</summary>
public sealed class PanelGroup : Component
{
    /// <summary>Multiplies the opacity of everything in the group; kept within 0..1.</summary>
    public float Opacity { get; set => field = float.Saturate(value); } = 1;

    /// <summary>Whether the controls in the group answer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether the group can be hit; if not, pointers go through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
