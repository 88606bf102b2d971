namespace Dimward.Engine.Scenes;

/// <summary>The one registered instance of a component type in the current run. A destroyed one counts as absent.</summary>
public static class Sole<T> where T : Component
{
    private static readonly ClassWide<T?> Registered = new(() => null);

    /// <summary>The registered instance, or null.</summary>
    public static T? Instance
    {
        get => Registered.Value.IfAlive();
        set => Registered.Value = value;
    }

    /// <summary>Registers a candidate unless the place is taken, and tells whether it got it.</summary>
    public static bool Claim(T candidate) => (Instance ??= candidate) == candidate;

    /// <summary>Registers a candidate, or destroys its whole object if the place is taken; tells whether it got it.</summary>
    public static bool ClaimOrDestroy(T candidate)
    {
        if (Claim(candidate))
            return true;

        candidate.Owner.Destroy();
        return false;
    }
}
