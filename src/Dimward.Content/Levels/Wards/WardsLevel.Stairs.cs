/*
 * Builds a staircase beyond each end of the house, joining the corridors of both storeys.
 * Stairwells makes the two rooms, and Stairwell fits out one of them, placing its contents
 * relative to entry, the spot in the middle of the corridor side looking in. One routine therefore
 * serves both ends, though they face opposite ways. The corridors in below and above must be built
 * first.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Templates;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.Wards;

// The staircase at each end of the house.
public sealed partial class WardsLevel
{
    /// <summary>
    /// The centre line of both staircases. The stair rooms, their doorways and the signs opposite
    /// are placed by it, so they move together.
    /// </summary>
    private const float StairsZ = 14.5f;

    private void Stairwells()
    {
        var z = (StairsZ - Staircase.Width / 2, StairsZ + Staircase.Width / 2);
        var west = Building.Room("West stairs", Finishes.Stairwell, (6 - Staircase.Length, 6), z, height: Staircase.Height);
        var east = Building.Room("East stairs", Finishes.Stairwell, (36, 36 + Staircase.Length), z, height: Staircase.Height);
        Stairwell(west, west.East(StairsZ), below.West, above.West);
        Stairwell(east, east.West(StairsZ), below.East, above.East);
    }

    private void Stairwell(Room stairs, Spot entry, params ReadOnlySpan<Room> corridors)
    {
        // Half the width less half a wall's thickness, which brings Right and Left from the centre
        // line to the side walls.
        const float halfLanding = Building.StoreyHeight / 2, toSide = (Staircase.Width - Building.WallThickness) / 2;
        Staircase.Fill(stairs, entry, Materials.Concrete);
        stairs.Title = Names.Stairs;
        var plaque = Signs.Plaque(Names.Stairs.English, Names.Stairs.Russian);
        // The lower corridor comes first, then the upper one, and the same opening is cut from
        // both into the one tall room.
        foreach (var corridor in corridors)
        {
            var way = Building.Doorway(corridor, stairs, StairsZ, width: 3.2f, height: 2.6f);
            corridor.Put(plaque, way.Outside.Up(2.92f));
            corridor.Hang(Light.Pendant with { Intensity = 0.5f, Range = 4 }, corridor.Middle.Up(corridor.Height));
        }

        // Turning round on the half landing, he faces the flight down; the board over its foot sends him up the other.
        var parting = Wayfinding.Directions((Arrow.Right, Names.UpperFloor), (Arrow.Down, Names.GroundFloor));
        // Lowering the board by its own Max.Y brings its top edge, rather than its origin, to the
        // height of the OverFoot spot.
        stairs.Add(parting.ToObject("Floors board", isStatic: true), Staircase.OverFoot(entry).Up(-parting.Extent.Max.Y));

        stairs.Hang(Light.Caged with { Intensity = 1.1f, Range = 7.5f }, Right(1.3f).Up(2.4f));
        stairs.Hang(Light.Pendant, entry.Moved(new(0, Staircase.Height, 2.4f)));
        // The upper flight climbs on the left, so the picture there hangs 2 higher than the right
        // one at nearly the same depth.
        stairs.Put(Decor.Landscape, Right(3.2f).Up(2.6f), Left(3.4f).Up(4.6f));
        stairs.Put(Decor.Portrait, Right(5.7f).Up(halfLanding + 1.8f));
        stairs.Put(Decals.BloodSmear, Left(5.6f).Up(halfLanding + 1.3f));

        // Worked out from entry and not asked of the room, so IsAtWall is set by hand. The half
        // turn makes the spot face back into the stairwell.
        var farWall = entry.Ahead(Staircase.Length - Building.WallThickness).Turned(180) with { IsAtWall = true };
        stairs.Window(farWall.Up(halfLanding), isMoonlit: true, hasCurtains: true);
        stairs.Put(Decals.Damp, farWall.Aside(1).Up(5.8f));
        stairs.Put(Decor.DeadPlant, farWall.Moved(new(1.5f, halfLanding, 0.4f)));
        stairs.Put(Belongings.OpenSuitcase, farWall.Moved(new(-1.35f, halfLanding, 0.6f)).Turned(30));

        // Lumber under the upper flight.
        stairs.Put(Belongings.Luggage, entry.Moved(new(-1.25f, 0, 2.5f)).Turned(175));
        stairs.Put(Seats.Wheelchair, entry.Moved(new(-0.6f, 0, 3.4f)).Turned(160));

        Spot Right(float depth) => entry.Moved(new(toSide, 0, depth)).Turned(-90);

        Spot Left(float depth) => entry.Moved(new(-toSide, 0, depth)).Turned(90);
    }
}
