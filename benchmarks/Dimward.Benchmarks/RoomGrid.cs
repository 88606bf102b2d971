/*
 * Lays the level out once, as a list of blocks that all runs share, and turns it into colliders
 * whenever its scene is built. Walls come from arithmetic alone and furniture from one Dice, drawn
 * from in a fixed order, so an added draw changes the boxes after it. Floor tops lie at height 0,
 * and the rooms run from 0 to Size along X and Z.
 */
namespace Dimward.Benchmarks;

/// <summary>A level far larger than any in the game: 24 by 24 furnished rooms, with a doorway in every inner wall.</summary>
internal static class RoomGrid
{
    public const int Rooms = 24;
    public const float RoomSize = 6;
    public const float Size = Rooms * RoomSize;
    public const float AgentRadius = 0.5f;

    private const float WallThickness = 0.2f;
    private const float WallHeight = 3;
    private const float Doorway = 1.6f;
    private const int BoxesInRoom = 10;
    private const float Aisle = 1.3f;

    public static IReadOnlyList<Block> Blocks { get; } = [.. Walls(), .. Furnishings(new Dice(1))];

    public static Vector3 MiddleOf(int column, int row) => new Vector3(column + 0.5f, 0, row + 0.5f) * RoomSize;

    public static Vector3 Anywhere(Dice dice) => new(dice.Between(0, Size), 0, dice.Between(0, Size));

    public static SceneObject NewFloor() => new SceneObject("Navigation") { Position = MiddleOf(0, 0) }
        .With(new NavigationFloor { AgentRadius = AgentRadius, AgentHeight = 2 });

    /// <summary>A headless run in the grid, without a navigation mesh.</summary>
    public static Run Begin() => Headless.Begin([new Scene("Grid", Build)], "Grid");

    private static void Build(SceneObject root)
    {
        foreach (var block in Blocks)
            root.AddChild("Block", block.Centre).With(new Collider { Shape = Shape.Box(block.Size) }).LocalRotation = block.Rotation;
    }

    private static IEnumerable<Block> Walls()
    {
        for (var line = 0; line <= Rooms; line++)
        {
            // An outer line gets two halves of 3 that meet; an inner one gets two pieces of 2.2,
            // which leave 1.6 open in the middle of the 6.
            var length = line is 0 or Rooms ? RoomSize / 2 : (RoomSize - Doorway) / 2;
            for (var room = 0; room < Rooms; room++)
            {
                foreach (var along in new[] { room * RoomSize + length / 2, (room + 1) * RoomSize - length / 2 })
                {
                    yield return new Block(new(along, WallHeight / 2, line * RoomSize), new(length, WallHeight, WallThickness));
                    // The same piece with X and Z swapped, so one pass builds the walls of both
                    // directions.
                    yield return new Block(new(line * RoomSize, WallHeight / 2, along), new(WallThickness, WallHeight, length));
                }
            }
        }
    }

    private static IEnumerable<Block> Furnishings(Dice dice)
    {
        for (var room = 0; room < Rooms * Rooms; room++)
        {
            var middle = MiddleOf(room % Rooms, room / Rooms);
            yield return new Block(middle + Vector3.Down * WallThickness / 2, new(RoomSize, WallThickness, RoomSize));
            for (var i = 0; i < BoxesInRoom; i++)
                yield return Box(middle, new Vector3(Edge(), Edge(), Edge()));
        }

        float Edge() => dice.Between(0.4f, 1.2f);

        Block Box(Vector3 middle, Vector3 size)
        {
            var yaw = dice.Between(0, 360);
            // Half the bounds of the turned box: a square of 1.2 at 45 degrees reaches 0.85, not
            // 0.6.
            var half = Extent.Around(default, size).Through(Matrix4x4.CreateFromQuaternion(Quaternion.FromYaw(yaw))).Max;
            return new Block(middle + new Vector3(OffCentre(half.X), half.Y, OffCentre(half.Z)), size, yaw);
        }

        // Keeps a box 1.3 clear of both middle lines, where the doorways are, and within the room,
        // on either side. At the largest half, about 0.849, the range is just 2.149 to 2.151, so
        // longer edges or a wider aisle would turn it round.
        float OffCentre(float half) => dice.Between(Aisle + half, RoomSize / 2 - half) * (dice.Below(2) * 2 - 1);
    }

    /// <summary>A floor, a piece of wall or a box.</summary>
    public readonly record struct Block(Vector3 Centre, Vector3 Size, float Yaw = 0)
    {
        public Quaternion Rotation => Quaternion.FromYaw(Yaw);
    }
}
