namespace Dimward.Engine.Scenes;

/// <summary>
/// A menu or a level: a name, and a recipe that puts its objects below the root it is given. The recipe may run on another
/// thread, so it only builds and wires; the root's children become the top level of the stage.
/// </summary>
public sealed record Scene(string Name, Action<SceneObject> Build)
{
    internal List<SceneObject> BuildObjects()
    {
        var root = new SceneObject(Name);
        Build(root);

        List<SceneObject> objects = [.. root.Children];
        objects.ForEach(top => top.Reparent(null));

        // What was added to the root itself belongs to the scene as a whole, and comes along on it.
        return root.Components.Count > 0 ? [root, .. objects] : objects;
    }
}
