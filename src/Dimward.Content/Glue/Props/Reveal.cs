namespace Dimward.Content.Glue.Props;

/// <summary>
/// Seen from the room that a door does not open into, a shut leaf stands deep in its frame. The aim's sphere meets it beside
/// the jambs, a little behind where the view meets it, where the jambs hide it from the eye, and the door would be outlined
/// but not used. This block fills the opening in front of the leaf, flush with the face of the wall, so that wherever the
/// sphere touches the door from that side the eye sees it, and a player sliding along that wall meets no step. It is part of
/// the leaf, and there only while the door is shut.
/// </summary>
public sealed class Reveal : Behaviour
{
    /// <summary>Whether the door is shut and at rest.</summary>
    public Func<bool> isShut = () => true;

    /// <summary>The block, in the leaf's own space.</summary>
    public Extent block;

    private Collider? collider;

    protected override void OnStart() => collider = Owner.Add(new Collider { Shape = Shape.Box(block.Size, block.Centre) });

    protected override void OnFrame() => collider?.Enabled = isShut();
}
