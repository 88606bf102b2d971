namespace Dimward.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    /// <summary>True from the call that destroys it.</summary>
    bool IsDestroyed { get; }
}

/// <summary>The one way to treat a destroyed thing as absent: <c>if (target.IfAlive() is { } alive)</c>.</summary>
public static class Presence
{
    /// <summary>The thing itself, or null if there is none or it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IDestructible => thing is { IsDestroyed: false } ? thing : null;
}
