namespace Dimward.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>The components on this object, in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On an active object it is created inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive)
            Settle([component]);

        return component;
    }

    /// <summary>Adds components and gives the object back, for building in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> additions)
    {
        foreach (var component in additions)
            Add(component);

        return this;
    }

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && (IsDestroyed || !component.IsDestroyed))
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object; a new one if there is none.</summary>
    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest component of a type on this object or its ancestors, or null.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this object or its switched-on descendants, depth first, or null.</summary>
    public T? GetBelow<T>() where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if (child is { isSwitchedOn: true, IsDestroyed: false } && child.GetBelow<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a type on this object and its descendants, in hierarchy order.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Family(includeInactive).SelectMany(member => member.components).Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>The first descendant with a name, depth first and switched on or not, or null.</summary>
    public SceneObject? Descendant(string descendantName)
    {
        foreach (var child in children)
        {
            if (!child.IsDestroyed && (child.Name == descendantName ? child : child.Descendant(descendantName)) is { } found)
                return found;
        }

        return null;
    }

    internal void Detach(Component component) => components.Remove(component);
}
