using Dimward.Content.Models;
using Dimward.Content.Screens;

namespace Dimward.Content.Levels.Architecture;

/// <summary>
/// A room or a piece of corridor, and the places in it. Everything is given in the coordinates of the building's plan, with X
/// to the east and Z to the north.
/// </summary>
public sealed class Room
{
    private const float HalfWall = Building.WallThickness / 2;

    internal Room(SceneObject holder, Finish finish, RoomCell cell) => (Object, Finish, Cell) = (holder, finish, cell);

    /// <summary>Holds all that is in the room. It stands at the origin, so its children's placements are the world's.</summary>
    public SceneObject Object { get; }

    public Finish Finish { get; }

    /// <summary>What a floor plan calls it; a corridor has no title.</summary>
    public Words? Title { get; set; }

    /// <summary>From floor to ceiling, and to the centre lines of the walls.</summary>
    public Extent Extent => Cell.Extent;

    public float Height => Extent.Size.Y;

    public Spot Middle => At(Extent.Centre.X, Extent.Centre.Z);

    internal RoomCell Cell { get; }

    /// <summary>The ways out, as boxes through the walls.</summary>
    internal List<Extent> Holes { get; } = [];

    /// <summary>A spot on the floor. Yaw 0 faces north, and 90 east.</summary>
    public Spot At(float x, float z, float yaw = 0) => new(new Vector3(x, Extent.Min.Y, z), yaw);

    public Spot Ceiling(float x, float z, float yaw = 0) => At(x, z, yaw).Up(Height);

    public Spot North(float x) => At(x, Extent.Max.Z - HalfWall, 180) with { IsAtWall = true };

    public Spot South(float x) => At(x, Extent.Min.Z + HalfWall) with { IsAtWall = true };

    public Spot East(float z) => At(Extent.Max.X - HalfWall, z, 270) with { IsAtWall = true };

    public Spot West(float z) => At(Extent.Min.X + HalfWall, z, 90) with { IsAtWall = true };

    public SceneObject Add(SceneObject thing, Spot spot) => Object.AddChild(spot.Place(thing));

    public SceneObject Add(string name, Spot spot) => Add(new SceneObject(name), spot);

    /// <summary>Puts down something that never moves, and gives the spot in the middle of its top.</summary>
    public Spot Put(Model model, Spot spot)
    {
        Add(model.ToObject("Furniture", isStatic: true), spot.For(model));
        return spot.For(model).Up(model.Top);
    }

    /// <summary>Puts down the same thing in several places.</summary>
    public Room Put(Model model, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
            Put(model, spot);

        return this;
    }
}
