/*
 * Builds a storey's corridor from eight rooms round a rectangle, x 6 to 36 and z 8 to 21, leaving
 * the middle, 9 to 33 by 11 to 18, uncovered.
 */
using Dimward.Content.Levels.Architecture;

namespace Dimward.Content.Levels.Wards;

/// <summary>The corridor that runs round one storey, in pieces short enough to be lit and culled one by one.</summary>
internal sealed class Ring
{
    public Ring(Building building, string name, int storey, Finish finish)
    {
        SouthWest = Piece("south-west", (6, 16), (8, 11));
        South = Piece("south", (16, 26), (8, 11));
        SouthEast = Piece("south-east", (26, 36), (8, 11));
        NorthWest = Piece("north-west", (6, 16), (18, 21));
        North = Piece("north", (16, 26), (18, 21));
        NorthEast = Piece("north-east", (26, 36), (18, 21));
        West = Piece("west", (6, 9), (11, 18));
        East = Piece("east", (33, 36), (11, 18));
        // Neighbours must come in order, since each meets the next along an edge: SouthEast ends
        // at z = 11, where East begins. SouthWest is given again to close the ring.
        building.Join(SouthWest, South, SouthEast, East, NorthEast, North, NorthWest, West, SouthWest);

        Room Piece(string side, (float, float) x, (float, float) z) => building.Room($"{name} corridor, {side}", finish, x, z, storey);
    }

    public Room SouthWest { get; }

    public Room South { get; }

    public Room SouthEast { get; }

    public Room East { get; }

    public Room NorthEast { get; }

    public Room North { get; }

    public Room NorthWest { get; }

    public Room West { get; }
}
