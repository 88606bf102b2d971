namespace Dimward.Engine.Scenes;

/// <summary>
/// A named thing in a hierarchy, with a placement and components. A new object is inert data that any thread may build and
/// wire; it comes to life when it joins a <see cref="Scenes.Stage"/>.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    /// <summary>The name, by which it can be looked up.</summary>
    public string Name { get; set; } = name;

    /// <summary>A label that many objects may share.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer of this object alone; children have their own.</summary>
    public Layer Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The names from the top level down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's path.</summary>
    public override string ToString() => Path;
}
