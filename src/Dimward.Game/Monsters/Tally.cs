namespace Dimward.Game.Monsters;

/// <summary>Counts only the frames that are handed to it, so it stands still while its monster is frozen.</summary>
internal struct Tally
{
    public float Seconds;

    /// <summary>Counts a frame and tells whether the limit has been reached; if so, it starts again from nothing.</summary>
    public bool Reaches(float limit, float frameTime)
    {
        Seconds += frameTime;
        if (Seconds < limit)
            return false;

        Reset();
        return true;
    }

    public void Reset() => Seconds = 0;
}
