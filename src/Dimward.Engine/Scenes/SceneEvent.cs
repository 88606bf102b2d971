using System.Collections;

namespace Dimward.Engine.Scenes;

/// <summary>
/// An event that a scene wires up, as in <c>onOpened = { door.ToggleDoor }</c>. Listeners are called in the order in which they
/// were added; a method of something destroyed is dropped.
/// </summary>
public abstract class SceneEventBase<TListener> : IEnumerable<TListener> where TListener : Delegate
{
    // Replaced, never changed, so that a listener may add and remove listeners.
    private (TListener Listener, bool IsFromScene)[] entries = [];

    /// <summary>Binds a listener as part of the scene; it stays for good.</summary>
    public void Add(TListener listener) => entries = [.. LivingEntries(), (listener, true)];

    /// <summary>Adds a listener from a behaviour's code.</summary>
    public void Listen(TListener listener) => entries = [.. LivingEntries(), (listener, false)];

    /// <summary>Removes a listener that <see cref="Listen"/> added.</summary>
    public void Unlisten(TListener listener) =>
        entries = [.. LivingEntries().Where(entry => entry.IsFromScene || !entry.Listener.Equals(listener))];

    /// <summary>Removes every listener that <see cref="Listen"/> added.</summary>
    public void UnlistenAll() => entries = [.. LivingEntries().Where(entry => entry.IsFromScene)];

    /// <summary>The listeners that would be called now.</summary>
    public IEnumerator<TListener> GetEnumerator() => LivingEntries().Select(entry => entry.Listener).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void CallEach<TValue>(TValue value, Action<TListener, TValue> call)
    {
        foreach (var (listener, _) in entries)
        {
            if (IsLiving(listener))
                call(listener, value);
        }
    }

    private static bool IsLiving(TListener listener) => listener.Target is not IDestructible { IsDestroyed: true };

    private IEnumerable<(TListener Listener, bool IsFromScene)> LivingEntries() => entries.Where(entry => IsLiving(entry.Listener));
}

/// <summary>A scene event without an argument.</summary>
public sealed class SceneEvent : SceneEventBase<Action>
{
    /// <summary>Calls every listener.</summary>
    public void Raise() => CallEach(0, static (listener, _) => listener());
}

/// <summary>A scene event with one argument.</summary>
public sealed class SceneEvent<T> : SceneEventBase<Action<T>>
{
    /// <summary>Calls every listener with a value.</summary>
    public void Raise(T value) => CallEach(value, static (listener, argument) => listener(argument));
}
