/*
 * Guides the player with arrow boards and floor plans on both storeys. Signposts hangs boards in
 * the corridors of below and above, so both rings must exist when it runs. FloorPlans lists
 * Building.Rooms at the moment it is called, so a room built later is missing from the plans. The
 * arrows are chosen by hand for a reader facing the board: after moving a room or a board, check
 * them again.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Screens;
using static Dimward.Content.Levels.Architecture.Arrow;

namespace Dimward.Content.Levels.Wards;

// How a stranger finds his way about.
public sealed partial class WardsLevel
{
    private const float SignHeight = 1.9f;
    private const float OverheadSignHeight = 2.6f;

    private void Signposts()
    {
        var overPassage = below.South.North(21).Up(Building.RoomHeight - 0.22f);
        Signpost(below.South, overPassage, (Ahead, Names.SwitchRoom), (Ahead, Names.Laundry));
        Signpost(
            below.North, below.North.North(21.4f).Up(SignHeight),
            (Left, Names.SwitchRoom), (Left, Names.Morgue), (Right, Names.Laundry), (Right, Names.Kitchen));

        // At the foot and the head of each staircase.
        Signpost(below.West, below.West.East(StairsZ).Up(SignHeight), (Left, Names.SwitchRoom), (Right, Names.Reception));
        // The reader faces west here but east at the board before, so north passes from his left
        // hand to his right.
        Signpost(below.East, below.East.West(StairsZ).Up(SignHeight), (Right, Names.Laundry), (Left, Names.Reception));
        Signpost(
            above.West, above.West.East(StairsZ).Up(SignHeight),
            (Left, Names.Electrotherapy), (Left, Names.Baths), (Left, Names.ThirdWard), (Right, Names.Doctor));
        Signpost(
            above.East, above.East.West(StairsZ).Up(SignHeight),
            (Right, Names.Electrotherapy), (Right, Names.Baths), (Right, Names.ThirdWard), (Left, Names.Doctor));

        var (stairsLeft, stairsRight) = (Wayfinding.Directions((Left, Names.Stairs)), Wayfinding.Directions((Right, Names.Stairs)));
        foreach (var ring in (Ring[])[below, above])
        {
            // The stairs are at z = 14.5. From a board on a west wall at 9.5 they lie north, to
            // the right; from one at 19.5 they lie south, to the left. On the east walls the
            // arrows swap.
            ring.SouthWest.Put(stairsRight, ring.SouthWest.West(9.5f).Up(OverheadSignHeight));
            ring.SouthEast.Put(stairsLeft, ring.SouthEast.East(9.5f).Up(OverheadSignHeight));
            ring.NorthWest.Put(stairsLeft, ring.NorthWest.West(19.5f).Up(OverheadSignHeight));
            ring.NorthEast.Put(stairsRight, ring.NorthEast.East(19.5f).Up(OverheadSignHeight));
        }

        static void Signpost(Room room, Spot wall, params (Arrow, Words)[] lines) => room.Put(Wayfinding.Directions(lines), wall);
    }

    private void FloorPlans(Room reception)
    {
        var (lower, upper) = (reception.North(23.2f).Up(SignHeight), reception.North(25.4f).Up(SignHeight));
        // RoomsOn tests a point 1 above the storey's floor at the room's centre, so a room tall
        // enough to hold both points is on both plans. The here mark is given to this plan alone,
        // as the reader stands on the ground floor.
        reception.Put(Wayfinding.Plan(Names.GroundFloor, RoomsOn(storey: 0), here: lower.Ahead(0.8f)), lower);
        reception.Put(Wayfinding.Plan(Names.UpperFloor, RoomsOn(Upstairs)), upper);

        // The management would rather forget the room that it bricked up.
        List<Room> RoomsOn(int storey) =>
        [
            .. Building.Rooms.Where(room => room.Finish != Finishes.BrickedUp && room.Finish != Finishes.Outdoors)
                .Where(room => room.Extent.Contains(room.Extent.Centre with { Y = storey * Building.StoreyHeight + 1 })),
        ];
    }
}
