using System.Runtime.CompilerServices;

namespace Dimward.Engine.Scenes;

/// <summary>
/// One ability of a <see cref="SceneObject"/>. It is created when its object first becomes active, even if it is switched off
/// itself, and is live while it is on and its object is active.
/// </summary>
public abstract class Component : IDestructible
{
    private SceneObject? owner;
    private bool isRemoved;

    /// <summary>The object that carries it.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Whether it is between its enable and disable steps.</summary>
    public bool IsLive { get; private set; }

    /// <inheritdoc/>
    public bool IsDestroyed => isRemoved || owner is { IsDestroyed: true };

    /// <summary>Whether it has had its creation step and not yet its destroy step.</summary>
    internal bool IsCreated { get; private set; }

    /// <summary>The run whose stage the object stands on. A scene that is still being built has none.</summary>
    protected internal Run Run => Owner.Stage?.Run ?? throw new InvalidOperationException($"{this} is not on the stage yet.");

    /// <summary>Takes the component off its object at the end of the frame; it counts as absent at once.</summary>
    public void Remove()
    {
        isRemoved = true;
        if (Owner.Stage is { } stage)
            stage.QueueRemoval(this);
        else
            Owner.Detach(this);
    }

    /// <summary>The object's path and the component's type, for the log.</summary>
    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    internal void AttachTo(SceneObject carrier)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already has an object.");

        owner = carrier;
        OnAttach();
    }

    internal virtual void Create()
    {
        IsCreated = true;
        Guard.Call(this, this, static self => self.OnCreate());
    }

    /// <summary>Runs the enable or the disable step if one is due.</summary>
    internal void RefreshLiveness()
    {
        var shouldBeLive = IsCreated && Enabled && !isRemoved && Owner.IsActive;
        if (shouldBeLive == IsLive)
            return;

        IsLive = shouldBeLive;
        if (IsLive)
            BecomeLive();
        else
            Guard.Call(this, this, static self => self.OnDisable());
    }

    internal void Finish()
    {
        RefreshLiveness();
        if (!IsCreated)
            return;

        IsCreated = false;
        Guard.Call(this, this, static self => self.OnDestroy());
    }

    internal virtual void NoticeDeactivation()
    {
    }

    /// <summary>
    /// The object or an ancestor was moved, turned or scaled. Comes once, and again only after the object's world placement
    /// has been read; so note it, and read the placement later.
    /// </summary>
    protected internal virtual void OnMoved()
    {
    }

    /// <summary>The object was put on another layer.</summary>
    protected internal virtual void OnLayerChanged()
    {
    }

    /// <summary>A setting that the scene must have filled in; if it has not, the fault names the setting.</summary>
    protected static T Required<T>(T? setting, [CallerArgumentExpression(nameof(setting))] string name = "") where T : class =>
        setting ?? throw new InvalidOperationException($"the required setting '{name}' is missing");

    /// <summary>It was added to an object: the moment to <see cref="SceneObject.GetOrAdd{T}"/> components it requires.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>The creation step: once, when the object first becomes active.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>It became live.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>It stopped being live; this also precedes the destroy step.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>The destroy step, for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private protected virtual void BecomeLive() => Guard.Call(this, this, static self => self.OnEnable());
}
