namespace Dimward.Content.Glue.FrontEnd;

/// <summary>
/// Shows its object only while another is active, without ever switching it off: a caption being typed in it stands still
/// while it is out of sight, instead of starting again from its first letter.
/// </summary>
public sealed class SeenWith(SceneObject other) : Behaviour
{
    private PanelGroup Group => Owner.GetOrAdd<PanelGroup>();

    protected override void OnLateFrame() => Group.Opacity = other.IsActive ? 1 : 0;
}
