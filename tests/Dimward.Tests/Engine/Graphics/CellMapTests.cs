/*
 * Checks which room a point is assigned to, including points just outside the walls. A miss of 0.1
 * m still counts as inside, while 0.5 m above the ceiling or 1 m past the wall belongs to no room,
 * written here as -1.
 */
namespace Dimward.Tests.Engine.Graphics;

public sealed class CellMapTests
{
    /// <summary>Two rooms side by side, each 4 m wide and 3 m high, meeting at X = 4.</summary>
    [Theory]
    [InlineData(2, 1.5f, 2, 0)]
    [InlineData(6, 1.5f, 2, 1)]
    [InlineData(2, 3.1f, 2, 0)]
    [InlineData(6, -0.1f, 2, 1)]
    [InlineData(2, 1.5f, -0.1f, 0)]
    [InlineData(2, 3.5f, 2, -1)]
    [InlineData(9, 1.5f, 2, -1)]
    public void A_point_belongs_to_the_room_it_is_in_or_at_the_edge_of(float x, float y, float z, int room)
    {
        using var play = Play.In(scene =>
        {
            var map = scene.Add(new CellMap());
            map.AddCell(new Extent(new(0, 0, 0), new(4, 3, 4)));
            map.AddCell(new Extent(new(4, 0, 0), new(8, 3, 4)));
        });

        var map = play.Run.Graphics.CellMap!;
        Assert.Equal(room, map.CellAt(new Vector3(x, y, z))?.Index ?? -1);
    }
}
