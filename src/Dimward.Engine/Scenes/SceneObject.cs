namespace Dimward.Engine.Scenes;

/// <summary>
/// A named thing in a hierarchy, with a placement and components. A new object is inert data that any thread may build and
/// wire; it comes to life when it joins a <see cref="Scenes.Stage"/>.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    private readonly List<SceneObject> children = [];
    private bool isSwitchedOn = true;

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

    /// <summary>The object above it, or null at the top level.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The objects below it, in order.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. It is active only while its ancestors are switched on too.</summary>
    public bool IsSwitchedOn
    {
        get => isSwitchedOn;
        init => isSwitchedOn = value;
    }

    /// <summary>Whether it is on the stage with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    /// <inheritdoc/>
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top level down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Stage? Stage { get; private set; }

    internal bool OutlivesScene { get; private set; }

    private bool ShouldBeActive => Stage is not null && isSwitchedOn && !IsDestroyed && (Parent?.IsActive ?? true);

    /// <summary>Switches the object on or off, and with it everything below.</summary>
    public void SetActive(bool isOn)
    {
        if (isSwitchedOn == isOn)
            return;

        isSwitchedOn = isOn;
        RefreshActivity();
    }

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

    /// <summary>Moves the object to the top level and lets it live through scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Reparent(null);
        OutlivesScene = true;
    }

    /// <summary>
    /// Destroys the object and everything below it. They count as absent at once; their disable and destroy steps come at the
    /// end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var doomed in Family(includeInactive: true))
            doomed.IsDestroyed = true;

        if (Stage is null)
            Relink(null);
        else
            Stage.QueueDestruction(this);
    }

    /// <summary>This object and its descendants, each before its children. Switched-off branches are left out unless asked for.</summary>
    public List<SceneObject> Family(bool includeInactive = false)
    {
        var family = new List<SceneObject>();
        CollectFamily(family, includeInactive);
        return family;
    }

    /// <summary>The object's path.</summary>
    public override string ToString() => Path;

    internal static void EnterTogether(IEnumerable<SceneObject> branches, Stage stage)
    {
        var affected = new List<Component>();
        foreach (var branch in branches)
        {
            foreach (var member in branch.Family(includeInactive: true))
                member.Stage = stage;

            branch.SpreadActivity(affected);
        }

        Settle(affected);
    }

    /// <summary>Runs the disable and destroy steps of a destroyed branch and unhooks it.</summary>
    internal void Finish()
    {
        var family = Family(includeInactive: true);
        foreach (var member in family)
            (member.IsActive, member.IsDestroyed) = (false, true);

        var doomed = family.SelectMany(member => member.components).ToList();
        doomed.ForEach(component => component.RefreshLiveness());
        doomed.ForEach(component => component.Finish());

        var (position, rotation) = (Position, Rotation);
        Unlink();
        (Position, Rotation) = (position, rotation);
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

    private void SettleUnderParent()
    {
        if (Stage is null && Parent?.Stage is { } stage)
            EnterTogether([this], stage);
        else
            RefreshActivity();
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActive)
            return;

        // Every flag is settled before the first callback, which may well switch other objects in turn.
        var affected = new List<Component>();
        SpreadActivity(affected);
        Settle(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    /// <summary>The engine's components come first, so that a behaviour finds colliders and cameras ready when it is created.</summary>
    private static void Settle(List<Component> affected)
    {
        SettleTogether(affected.FindAll(component => component is not Behaviour));
        SettleTogether(affected.FindAll(component => component is Behaviour));
    }

    private static void SettleTogether(List<Component> group)
    {
        foreach (var component in group)
        {
            if (component is { IsCreated: false, IsDestroyed: false, Owner.IsActive: true })
                component.Create();
            else if (component is { IsCreated: true, Owner.IsActive: false })
                component.NoticeDeactivation();
        }

        foreach (var component in group)
        {
            if (!component.IsDestroyed)
                component.RefreshLiveness();
        }
    }
}
