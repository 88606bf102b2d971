namespace Dimward.Engine.Scenes;

/// <summary>The living objects of a run. Its searches walk the whole hierarchy, so keep what they find.</summary>
public sealed class Stage
{
    private readonly List<SceneObject> roots = [];
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly Stack<List<Component>> spareComponentLists = new();

    internal Stage(Run run) => Run = run;

    /// <summary>The objects at the top level.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    internal Run Run { get; }

    internal BehaviourRoll Behaviours { get; } = new();

    /// <summary>Brings a newly built object to life at the top level.</summary>
    public SceneObject Add(SceneObject newcomer)
    {
        if (newcomer.Stage is not null || newcomer.Parent is not null)
            throw new InvalidOperationException($"{newcomer} already has its place.");

        Admit([newcomer]);
        return newcomer;
    }

    /// <summary>Makes a copy of a template at the top level, placed before any of it is created.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = template.Build();
        (copy.Position, copy.Rotation) = (position, rotation);
        return Add(copy);
    }

    /// <summary>Every component of a type, on active objects only unless asked, whether switched on itself or not.</summary>
    public List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(member => member.Components).Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>The first component of a type on an active object, or null.</summary>
    public T? First<T>() where T : class => Objects().Select(member => member.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every active object with a tag.</summary>
    public List<SceneObject> AllTagged(string tag) => [.. Objects().Where(member => member.Tag == tag)];

    /// <summary>The first active object with a tag, or null.</summary>
    public SceneObject? Tagged(string tag) => Objects().FirstOrDefault(member => member.Tag == tag);

    /// <summary>The first active object with a name, or null.</summary>
    public SceneObject? Named(string name) => Objects().FirstOrDefault(member => member.Name == name);

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    /// <summary>An empty list to gather components in, for as long as one change of activity lasts.</summary>
    internal List<Component> BorrowComponents() => spareComponentLists.TryPop(out var list) ? list : [];

    internal void GiveBack(List<Component> list)
    {
        list.Clear();
        spareComponentLists.Push(list);
    }

    internal void QueueDestruction(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    internal void QueueRemoval(Component doomed) => doomedComponents.Enqueue(doomed);

    internal void FinishDestruction()
    {
        if (doomedObjects.Count + doomedComponents.Count == 0)
            return;

        // A destroy step may destroy more.
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
            {
                component.Finish();
                component.Owner.Detach(component);
            }
            else
            {
                doomedObjects.Dequeue().Finish();
            }
        }

        Behaviours.DropDestroyed();
    }

    internal void Clear(bool keepLasting)
    {
        foreach (var root in roots.FindAll(root => !(keepLasting && root.OutlivesScene)))
            root.Destroy();

        FinishDestruction();
    }

    /// <summary>Brings a whole scene to life at once, so that all of it can be found when the first of it is created.</summary>
    internal void Admit(IReadOnlyList<SceneObject> newcomers)
    {
        roots.AddRange(newcomers);
        SceneObject.EnterTogether(newcomers, this);
    }

    private IEnumerable<SceneObject> Objects(bool includeInactive = false) => roots
        .SelectMany(root => root.Family(includeInactive))
        .Where(member => !member.IsDestroyed && (includeInactive || member.IsActive));
}
