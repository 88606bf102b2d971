namespace Dimward.Engine.Interface;

/// <summary>
/// The root of one screenful of interface. It covers the window, scaled so that the reference size always fits: a wider or
/// taller window gives it more room at the sides or ends. A sheet below another is a root of its own.
/// </summary>
public sealed class Sheet : Component
{
    /// <summary>The size for which screens are laid out.</summary>
    public static Vector2 Reference => new(1280, 720);

    /// <summary>A higher sheet is drawn later and hit first; among equals, the one that became live last.</summary>
    public int Order { get; set; }

    /// <summary>How many pixels one unit of a sheet takes on a screen of some size.</summary>
    public static float ScaleOn(Vector2 screenSize) => MathF.Min(screenSize.X / Reference.X, screenSize.Y / Reference.Y);

    internal static AreaFrame FrameOn(Vector2 screenSize)
    {
        var scale = ScaleOn(screenSize);
        var size = screenSize / scale;
        return new AreaFrame(new Matrix3x2(scale, 0, 0, scale, screenSize.X / 2, screenSize.Y / 2), -size / 2, size);
    }

    /// <summary>Appends what shows on this sheet, back to front.</summary>
    internal void Collect(List<Placed> shown) => Collect(Owner, FrameOn(Run.ScreenSize), opacity: 1, isSolid: true, shown);

    /// <inheritdoc/>
    protected override void OnAttach()
    {
        Owner.GetOrAdd<Area>();
        Owner.GetOrAdd<HitTester>();
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Run.Interface.Sheets.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Interface.Sheets.Remove(this);

    private static void Collect(SceneObject member, in AreaFrame frame, float opacity, bool isSolid, List<Placed> shown)
    {
        if (member.Get<PanelGroup>() is { IsLive: true } group)
            (opacity, isSolid) = (opacity * group.Opacity, isSolid && group.BlocksPointer);

        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Drawable { IsLive: true } drawable)
                shown.Add(new Placed(drawable, frame, opacity, isSolid && drawable.CatchesPointer));
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i] is { IsActive: true, IsDestroyed: false } child && child.Get<Sheet>() is null)
                Collect(child, child.Get<Area>()?.FrameIn(frame) ?? frame, opacity, isSolid, shown);
        }
    }
}
