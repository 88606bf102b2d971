namespace Dimward.Desktop.Rendering;

/// <summary>
/// Software prepares the triangles on the drawing thread, and fills them in on the others only once they are handed over. Handing
/// the world over in a few large portions has the near rooms filled in while the far ones are still being prepared; in many small
/// portions, each hand-over cost more than it overlapped.
/// </summary>
internal struct HandOver(int triangles, int portions)
{
    private int drawn;
    private int handed;

    /// <summary>Counts what has just been drawn; true when a portion is complete and more of the world is still to come.</summary>
    public bool IsDue(int triangleCount)
    {
        // The last portion is handed over with the rest of the frame.
        drawn += triangleCount;
        if (drawn >= triangles || (long)drawn * portions < (long)triangles * (handed + 1))
            return false;

        handed++;
        return true;
    }
}
