/*
 * Checks after which pieces HandOver.IsDue reports a complete portion when it is fed the pieces in
 * order.
 */
using Dimward.Desktop.Rendering;

namespace Dimward.Tests.Desktop.Rendering;

public sealed class HandOverTests
{
    /// <summary>
    /// Nine pieces of 10 in 3 portions are due at 30 and 60, after indexes 2 and 5; the end at 90
    /// is not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10 }, 3, new[] { 2, 5 })]
    [InlineData(new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10 }, 1, new int[0])]
    [InlineData(new[] { 50, 1, 1, 1, 47 }, 2, new[] { 0 })]
    [InlineData(new[] { 5, 40, 40, 5 }, 3, new[] { 1, 2 })]
    [InlineData(new[] { 1, 1, 1, 100 }, 3, new int[0])]
    [InlineData(new[] { 90 }, 3, new int[0])]
    public void The_world_is_handed_over_where_each_portion_of_its_triangles_is_complete(int[] pieces, int portions, int[] after)
    {
        var handOver = new HandOver(pieces.Sum(), portions);
        Assert.Equal(after, pieces.Index().Where(piece => handOver.IsDue(piece.Item)).Select(piece => piece.Index).ToArray());
    }
}
