namespace Dimward.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>The object above it, or null at the top level.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The objects below it, in order.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Takes an object as the last child, keeping its local placement. Below an object on the stage it comes to life.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Relink(this);
        child.SettleUnderParent();
        return child;
    }

    /// <summary>Moves the object below another, or to the top level, keeping its placement and size in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Relink(parent);
        (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        SettleUnderParent();
    }

    /// <summary>Makes it the last of its siblings: in the interface, drawn last and hit first.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    /// <summary>Makes it the first of its siblings: in the interface, drawn first and hit last.</summary>
    public void SendToBack()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Insert(0, this);
    }

    /// <summary>Whether it is the given object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object and its descendants, each before its children. Switched-off branches are left out unless asked for.</summary>
    public List<SceneObject> Family(bool includeInactive = false)
    {
        var family = new List<SceneObject>();
        CollectFamily(family, includeInactive);
        return family;
    }

    private void CollectFamily(List<SceneObject> family, bool includeInactive)
    {
        family.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child is { isSwitchedOn: true, IsDestroyed: false })
                child.CollectFamily(family, includeInactive);
        }
    }

    private void Relink(SceneObject? parent)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put below itself.");

        Unlink();
        Parent = parent;
        if (parent is null)
            Stage?.AddRoot(this);
        else
            parent.children.Add(this);
    }

    private void Unlink()
    {
        if (Parent is null)
            Stage?.RemoveRoot(this);
        else
            Parent.children.Remove(this);

        Parent = null;
        MarkMoved();
    }
}
