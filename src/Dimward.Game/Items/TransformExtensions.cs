namespace Dimward.Game.Items;

/// <summary>Finds a bone in a rig.</summary>
public static class TransformExtensions
{
    /// <summary>The first descendant with exactly this name, depth first and active or not; null if there is none.</summary>
    public static SceneObject? FindDeepChild(this SceneObject parent, string name) => parent.Descendant(name);
}
