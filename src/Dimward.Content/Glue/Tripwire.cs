namespace Dimward.Content.Glue;

/// <summary>Raises an event once, some time after a condition first holds: for news that no behaviour announces.</summary>
public sealed class Tripwire(Func<bool> condition) : Behaviour
{
    public readonly SceneEvent onTripped = new();
    public float delay;

    protected override void OnFrame()
    {
        if (!condition())
            return;

        Enabled = false;
        CallAfter(delay, onTripped.Raise);
    }
}
