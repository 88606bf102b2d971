using System.Runtime.InteropServices;

namespace Dimward.Engine.Navigation.Baking;

/// <summary>The footholds in one row of cells: in each column, every gentle surface with head-room above it.</summary>
internal sealed class GroundRow
{
    public const int None = -1;

    private readonly int[] firstOfColumn;
    private readonly float step;

    /// <summary>Surveys a row. <paramref name="scratch"/> holds an empty list for each column, and does again afterwards.</summary>
    public GroundRow(int row, int firstColumn, List<Prism> solids, Physique physique, List<Filling>[] scratch)
    {
        foreach (var solid in solids)
        {
            var (start, end) = solid.ColumnsIn(row);
            for (var column = Math.Max(start, firstColumn); column < Math.Min(end, firstColumn + scratch.Length); column++)
                InsertInOrder(scratch[column - firstColumn], solid.Over(column, row));
        }

        var heights = new List<float>(scratch.Length);
        firstOfColumn = new int[scratch.Length + 1];
        for (var column = 0; column < scratch.Length; column++)
        {
            AddFootholds(CollectionsMarshal.AsSpan(scratch[column]), physique, heights);
            scratch[column].Clear();
            firstOfColumn[column + 1] = heights.Count;
        }

        (step, Heights, Elbowroom) = (physique.Step, [.. heights], new byte[heights.Count]);
        MeasureElbowroom();
    }

    public int Width => firstOfColumn.Length - 1;

    /// <summary>The height of each foothold.</summary>
    public float[] Heights { get; }

    /// <summary>For each foothold, how many cells can be walked from it both to the left and to the right.</summary>
    public byte[] Elbowroom { get; }

    /// <summary>The first foothold of a column; those of the next column follow on its last.</summary>
    public int FirstOf(int column) => firstOfColumn[column];

    /// <summary>The foothold of a column that is within a step of a height, or <see cref="None"/>.</summary>
    public int Find(int column, float height)
    {
        if ((uint)column >= (uint)Width)
            return None;

        for (var foothold = firstOfColumn[column]; foothold < firstOfColumn[column + 1]; foothold++)
        {
            if (MathF.Abs(Heights[foothold] - height) <= step)
                return foothold;
        }

        return None;
    }

    private static void InsertInOrder(List<Filling> column, Filling filling)
    {
        var place = column.Count;
        while (place > 0 && column[place - 1].Bottom > filling.Bottom)
            place--;

        column.Insert(place, filling);
    }

    private static void AddFootholds(ReadOnlySpan<Filling> column, Physique physique, List<float> heights)
    {
        for (var i = 0; i < column.Length;)
        {
            // Solids without head-room between them count as one.
            var (top, walkableTop) = (float.MinValue, float.MinValue);
            do
            {
                top = float.MaxNative(top, column[i].Top);
                if (column[i].IsWalkable)
                    walkableTop = float.MaxNative(walkableTop, column[i].Top);
            }
            while (++i < column.Length && column[i].Bottom - top < physique.Height - Cells.Slack);

            if (top - walkableTop <= physique.Step)
                heights.Add(top);
        }
    }

    private void MeasureElbowroom()
    {
        for (var column = 0; column < Width; column++)
        {
            for (var foothold = FirstOf(column); foothold < FirstOf(column + 1); foothold++)
                Elbowroom[foothold] = (byte)Math.Min(RoomVia(column - 1, foothold), byte.MaxValue);
        }

        for (var column = Width - 1; column >= 0; column--)
        {
            for (var foothold = FirstOf(column); foothold < FirstOf(column + 1); foothold++)
                Elbowroom[foothold] = (byte)Math.Min(RoomVia(column + 1, foothold), Elbowroom[foothold]);
        }

        int RoomVia(int column, int foothold) => Find(column, Heights[foothold]) is var beside and not None ? Elbowroom[beside] + 1 : 0;
    }
}
