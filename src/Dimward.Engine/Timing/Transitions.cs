namespace Dimward.Engine.Timing;

/// <summary>Steps for routines that carry something from one state to another over game time.</summary>
public static class Transitions
{
    /// <summary>
    /// Once a frame, beginning at once, hands on the share of <paramref name="seconds"/> that has passed. In the frame after the
    /// time is up it hands on exactly 1 and ends; with no time at all, that is all it does.
    /// </summary>
    public static IEnumerable<Wait> Over(this Clock clock, float seconds, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += clock.FrameTime;
            show(float.Saturate(elapsed / seconds));
            yield return Wait.Frame;
        }

        show(1);
    }
}
