namespace Dimward.Engine.Scenes;

/// <summary>A recipe for an object. Every copy is built afresh, so copies share only what the recipe shares, such as meshes.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new, inert copy with the template's own rotation and scale.</summary>
    public SceneObject Build() => build();
}
