using Dimward.Content.Models;
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.Architecture;

/// <summary>Two flights with a half landing, filling a stairwell that is entered from the same side on both storeys.</summary>
public static class Staircase
{
    /// <summary>The stairwell's size between the centre lines of its walls.</summary>
    public const float Width = 4, Length = 7, Height = Building.StoreyHeight + Building.RoomHeight;

    private const int StepsPerFlight = 10;
    private const float FlightRise = Building.StoreyHeight / 2;
    private const float Riser = FlightRise / StepsPerFlight;
    private const float Going = 0.28f;
    private const float Landing = 2;
    private const float HalfLanding = Landing + StepsPerFlight * Going;
    private const float HalfWidth = (Width - Building.WallThickness) / 2;
    private const float RailHeight = 1;
    private const float CarpetWidth = 1.1f;
    private const int Carpet = 0x8C3830;

    /// <summary>Builds it from the middle of the wall through which the stairwell is entered.</summary>
    public static void Fill(Room stairwell, Spot entry, Material steps)
    {
        var stairs = stairwell.Add(Model.Build(m => Draw(m, steps, stairwell.Finish)).ToObject("Staircase", isStatic: true), entry);
        AddSlope(stairs, HalfWidth, new(HalfWidth / 2, 0, Landing - Going), new(HalfWidth / 2, FlightRise, HalfLanding - Going));
        AddSlope(
            stairs, HalfWidth, new(-HalfWidth / 2, FlightRise, HalfLanding + Going), new(-HalfWidth / 2, 2 * FlightRise, Landing + Going));
    }

    /// <summary>
    /// Under the edge of the upper landing, over the foot of the lower flight and facing up it: there a sign is seen from the half
    /// landing, where the flight up and the flight down start side by side.
    /// </summary>
    public static Spot OverFoot(Spot entry) => entry.Moved(new(HalfWidth / 2, Building.RoomHeight, Landing));

    /// <summary>Feet go on a slope over the edges of the steps, so that the view does not jolt at each.</summary>
    internal static void AddSlope(SceneObject stairs, float width, Vector3 foot, Vector3 head)
    {
        const float thickness = 0.1f;
        var slope = stairs.AddChild("Slope", (foot + head) / 2);
        slope.LocalRotation = Quaternion.Facing(head - foot);
        slope.Add(new Collider { Shape = Shape.Box(new(width, thickness, foot.DistanceTo(head)), Vector3.Down * thickness / 2) });
    }

    private static void Draw(Sculptor m, Material steps, Finish finish)
    {
        m.At(new(HalfWidth / 2, 0, Landing), () => Flight(m, steps, foot: 0));
        m.At(new(-HalfWidth / 2, 0, HalfLanding), new(0, 180, 0), () => Flight(m, steps, foot: FlightRise));
        Platform(m, finish, HalfLanding, Length - Building.WallThickness / 2, FlightRise, thickness: FlightRise);
        Platform(m, finish, -Building.WallThickness / 2, Landing, Building.StoreyHeight, Building.StoreyHeight - Building.RoomHeight);

        Vector3 foot = new(0.06f, Riser, Landing), turn = new(0.06f, FlightRise, HalfLanding), head = new(-0.06f, 2 * FlightRise, Landing);
        Railing(m, foot, turn);
        Railing(m, turn with { X = head.X }, head);
        Railing(m, head, head with { X = HalfWidth });

        // The space under the upper flight can be seen into, but is railed off.
        Railing(m, foot with { Y = 0 }, new(-HalfWidth, 0, Landing));
        m.Solid(new(0, Height / 2, (Landing + HalfLanding) / 2), new(0.16f, Height, HalfLanding - Landing));
        m.Solid(new(HalfWidth / 2, (Height + head.Y) / 2, Landing), new(HalfWidth, Height - head.Y, 0.1f));
    }

    private static void Flight(Sculptor m, Material steps, float foot)
    {
        for (var step = 1; step <= StepsPerFlight; step++)
        {
            var (top, z) = (foot + step * Riser, (step - 0.5f) * Going);
            m.Use(steps, 0xA8A8A8).Box(new(0, top - 0.04f - Riser, z), new(HalfWidth, 2 * Riser, Going));
            m.Tint(0xFFFFFF).Box(new(0, top - 0.02f, z - 0.015f), new(HalfWidth, 0.04f, Going + 0.03f), 0.01f);
            m.Use(Materials.Fabric, Carpet)
                .Box(new(0, top - Riser / 2 + 0.008f, z - 0.02f), new(CarpetWidth, Riser, Going + 0.04f), 0.012f)
                .Use(Materials.Brass).Box(new(0, top, z - Going / 2 - 0.025f), new(CarpetWidth + 0.06f, 0.025f, 0.04f));

            var solidTop = step < StepsPerFlight ? top - Riser / 2 : top;
            m.Solid(new(0, solidTop / 2, z), new(HalfWidth, solidTop, Going));
        }
    }

    private static void Platform(Sculptor m, Finish finish, float near, float far, float top, float thickness)
    {
        var (centre, size) = (new Vector3(0, top - thickness / 2, (near + far) / 2), new Vector3(2 * HalfWidth, thickness, far - near));
        m.Use(finish.Ceiling).Box(centre - Vector3.Up * 0.01f, size - Vector3.Up * 0.02f).Solid(centre, size);
        m.Use(finish.Floor).Box(centre with { Y = top - 0.01f }, size with { Y = 0.02f });
    }

    private static void Railing(Sculptor m, Vector3 from, Vector3 to)
    {
        var lift = Vector3.Up * RailHeight;
        var bars = (int)(from.DistanceTo(to) / 0.2f);
        m.Use(Materials.DarkWood).Beam(from + lift, to + lift, 0.07f, 0.06f);
        m.Use(Materials.Iron).Row(bars + 1, (to - from) / bars, () => m.Rod(from - Vector3.Up * Riser, from + lift, 0.012f, 4));
    }
}
