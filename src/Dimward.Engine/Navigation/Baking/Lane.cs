namespace Dimward.Engine.Navigation.Baking;

/// <summary>An unbroken stretch of cells in one row, in each of which a walker's centre may stand.</summary>
internal sealed class Lane
{
    private readonly float[] heights;

    public Lane(int row, int start, float[] heights)
    {
        (Row, Start, End, this.heights) = (row, start, start + heights.Length, heights);
        (Low, High) = (heights.Min(), heights.Max());
    }

    public int Row { get; }

    public int Start { get; }

    /// <summary>The column after its last.</summary>
    public int End { get; }

    public float Low { get; }

    public float High { get; }

    /// <summary>The height of the ground in a column, or at the nearer end for a column outside.</summary>
    public float HeightAt(int column) => heights[Math.Clamp(column - Start, 0, heights.Length - 1)];

    /// <summary>Whether a walker can step across to a lane of a neighbouring row.</summary>
    public bool Adjoins(Lane other, float step)
    {
        // One column tells for all: had the two drifted apart in height anywhere, a ledge would have ended them there.
        var column = Math.Max(Start, other.Start);
        return column < Math.Min(End, other.End) && MathF.Abs(HeightAt(column) - other.HeightAt(column)) <= step;
    }

    /// <summary>What is left when the ground between two heights is taken out of some columns.</summary>
    public IEnumerable<Lane> Without(int start, int end, float low, float high)
    {
        (start, end) = (Math.Max(start, Start), Math.Min(end, End));
        if (start >= end || !heights[(start - Start)..(end - Start)].Any(height => height > low && height < high))
        {
            yield return this;
            yield break;
        }

        if (start > Start)
            yield return new Lane(Row, Start, heights[..(start - Start)]);
        if (end < End)
            yield return new Lane(Row, end, heights[(end - Start)..]);
    }
}
