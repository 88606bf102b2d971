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

    private bool? wasOut;

    protected override void OnFrame()
    {
        var isOut = Owner.Position.DistanceTo(shutAt) > OpenBy;
        if (isOut == wasOut)
            return;

        wasOut = isOut;
        Required(tray).Enabled = isOut;
        if (contents.IfAlive() is { } inside && inside.Parent == Owner)
            inside.AllBelow<Collider>().ForEach(collider => collider.Enabled = isOut);
    }
}
