namespace Dimward.Engine.Scenes;

public sealed partial class SceneObject
{
    private bool isSwitchedOn = true;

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

        // Every flag is settled before the first callback, which may well switch other objects in turn, and so borrow a list
        // of their own. Switching a hint or a caption on and off is part of steady play, which should allocate nothing.
        var affected = Stage?.BorrowComponents() ?? [];
        try
        {
            SpreadActivity(affected);
            Settle(affected);
        }
        finally
        {
            Stage?.GiveBack(affected);
        }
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
        SettleTogether(affected, behaviours: false);
        SettleTogether(affected, behaviours: true);
    }

    private static void SettleTogether(List<Component> affected, bool behaviours)
    {
        foreach (var component in affected)
        {
            if (component is Behaviour != behaviours)
                continue;

            if (component is { IsCreated: false, IsDestroyed: false, Owner.IsActive: true })
                component.Create();
            else if (component is { IsCreated: true, Owner.IsActive: false })
                component.NoticeDeactivation();
        }

        foreach (var component in affected)
        {
            if (component is Behaviour == behaviours && !component.IsDestroyed)
                component.RefreshLiveness();
        }
    }
}
