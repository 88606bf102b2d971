namespace Dimward.Content.Glue.Props;

/// <summary>
/// Keeps a drawer's tray, and what lies in it, out of the aim's way while the drawer is shut. Rays pass through the chest or desk
/// around it, and would otherwise outline the drawer while the player looks at its top.
/// </summary>
public sealed class DrawerInside : Behaviour
{
    // Out by this much, the tray shows.
    private const float OpenBy = 0.02f;

    public Vector3 shutAt;
    public Collider? tray;
    public SceneObject? contents;

    private readonly List<(SceneObject Part, Layer Layer)> layers = [];
    private bool? wasOut;

    protected override void OnFrame()
    {
        var isOut = Owner.Position.DistanceTo(shutAt) > OpenBy;
        if (isOut == wasOut)
            return;

        wasOut = isOut;
        Required(tray).Enabled = isOut;
        if (contents.IfAlive() is not { } inside || inside.Parent != Owner)
            return;

        // Moved out of the aim's layers rather than switched off, since a body whose solids are all switched off is taken up
        // afresh by the physics in every frame.
        if (layers.Count == 0)
            layers.AddRange(inside.Family().Select(part => (part, part.Layer)));
        foreach (var (part, layer) in layers)
            part.Layer = isOut ? layer : Layer.Unseen;
    }
}
