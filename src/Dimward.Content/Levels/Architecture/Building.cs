using Dimward.Content.Models;

namespace Dimward.Content.Levels.Architecture;

/// <summary>Draws up a level's rooms and the ways between them, and then raises their walls, floors and ceilings.</summary>
public sealed class Building
{
    public const float WallThickness = 0.2f;
    public const float RoomHeight = 3.2f;

    /// <summary>From one floor to the next.</summary>
    public const float StoreyHeight = 3.6f;

    private const float Lining = 0.035f;
    private const float Architrave = 0.11f;

    private readonly SceneObject site;
    private readonly CellMap map;
    private readonly List<Room> rooms = [];

    public Building(SceneObject scene)
    {
        site = scene.AddChild("Building");
        map = site.Add(new CellMap());
    }

    public IReadOnlyList<Room> Rooms => rooms;

    /// <summary>Adds a room between the centre lines of its walls.</summary>
    public Room Room(
        string name, Finish finish, (float West, float East) x, (float South, float North) z, int storey = 0, float height = RoomHeight)
    {
        var floor = storey * StoreyHeight;
        var cell = map.AddCell(new Extent(new Vector3(x.West, floor, z.South), new Vector3(x.East, floor + height, z.North)));
        rooms.Add(new Room(site.AddChild(name), finish, cell));
        return rooms[^1];
    }

    /// <summary>Leaves out the whole wall between each room and the next, as between the pieces of a corridor.</summary>
    public void Join(params ReadOnlySpan<Room> pieces)
    {
        for (var i = 1; i < pieces.Length; i++)
        {
            var shared = SharedWall(pieces[i - 1], pieces[i]);
            Pierce(pieces[i - 1], pieces[i], at: null, MathF.Max(shared.Size.X, shared.Size.Z) - WallThickness, shared.Size.Y);
        }
    }

    /// <summary>A framed opening, centred where the plan's coordinate along the wall is <paramref name="at"/>.</summary>
    public Doorway Doorway(Room from, Room into, float at, float width = Doors.Width, float height = Doors.Height)
    {
        var way = Pierce(from, into, at, width + 2 * Lining, height + Lining);
        from.Put(Frame(from.Finish.Trim, width, height), way.Threshold);
        return way;
    }

    /// <summary>Builds the shell of every room, once all the ways have been made.</summary>
    public void Raise() => Parallel.ForEach(rooms, Shell.Build);

    private static Extent SharedWall(Room first, Room second)
    {
        var shared = new Extent(Vector3.Max(first.Extent.Min, second.Extent.Min), Vector3.Min(first.Extent.Max, second.Extent.Max));
        return shared.Size is { X: 0, Y: > 0, Z: > 0 } or { X: > 0, Y: > 0, Z: 0 }
            ? shared
            : throw new ArgumentException($"{first.Object.Name} and {second.Object.Name} share no wall.");
    }

    private static Model Frame(Material trim, float width, float height) => Model.Build(m =>
    {
        const float depth = WallThickness + 0.07f;
        m.Use(trim).BothSides(() => m.Plank(new((width + Architrave) / 2, height / 2, 0), new(Architrave, height, depth), 0.012f));
        m.Plank(new(0, height + Architrave / 2, 0), new(width + 2 * Architrave + 0.04f, Architrave, depth + 0.02f), 0.012f);
        m.Plank(new(0, 0.004f, 0), new(width, 0.008f, WallThickness));
    });

    private Doorway Pierce(Room from, Room into, float? at, float width, float height)
    {
        var shared = SharedWall(from, into);
        var runsEast = shared.Size.X > 0;
        var middle = shared.Centre with { Y = shared.Min.Y };
        if (at is { } along)
            middle = runsEast ? middle with { X = along } : middle with { Z = along };

        var hole = Extent.Around(middle + Vector3.Up * height / 2, runsEast ? new(width, height, 0) : new(0, height, width));
        if (!shared.Grown(1e-3f).Contains(hole.Min) || !shared.Grown(1e-3f).Contains(hole.Max))
            throw new ArgumentException($"The way from {from.Object.Name} into {into.Object.Name} does not fit their wall.");

        var inwards = into.Extent.Centre - middle;
        var way = new Doorway(from, into, new Spot(middle, runsEast ? inwards.Z > 0 ? 0 : 180 : inwards.X > 0 ? 90 : 270));
        from.Holes.Add(hole);
        into.Holes.Add(hole);
        map.AddOpening(from.Cell, into.Cell, hole, () => way.IsShut());
        return way;
    }
}
