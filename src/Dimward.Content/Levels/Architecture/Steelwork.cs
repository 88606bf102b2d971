using Dimward.Content.Models;
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.Architecture;

/// <summary>Catwalks, stairs and roof trusses, made to measure.</summary>
internal static class Steelwork
{
    /// <summary>From the foot of a stair to its head, a storey higher.</summary>
    public const float StairLength = Steps * Going;

    private const int Steps = 20;
    private const float Going = 0.28f;
    private const float Riser = Building.StoreyHeight / Steps;
    private const float StairWidth = 1.8f;
    private const float RailHeight = 1.05f;

    // Higher than the rail, so that nobody jumps onto it and from there onto a boiler.
    private const float GuardHeight = 2.4f;

    /// <summary>A band of girders that lines a lift shaft 2.6 m square.</summary>
    public static Model ShaftRing => Model.Shared(ref field, m => m.Use(Materials.Rust).Ring(4, Vector3.Up, () => m
        .Box(new(0, 0, 1.295f), new(2.6f, 0.22f, 0.03f)).Row(6, new(0.44f, 0, 0), () => m.Ball(new(-1.1f, 0, 1.28f), 0.025f, 5))));

    /// <summary>A lattice girder that hangs 1.1 m down from its origin and runs along X.</summary>
    public static Model Truss(float span) => Model.Build(m =>
    {
        const float depth = 1.05f;
        var bays = (int)(span / 1.6f);
        var bay = span / bays;
        m.Use(Materials.Iron).Box(new(0, -0.06f, 0), new(span, 0.12f, 0.16f)).Box(new(0, -depth, 0), new(span, 0.12f, 0.16f))
            .Row(bays, new(bay, 0, 0), () => m.At(new((bay - span) / 2, 0, 0), () => m
                .BothSides(() => m.Beam(new(bay / 2, -0.06f, 0), new(0, -depth, 0), 0.07f, 0.07f))));
    });

    /// <summary>A straight flight that rises a storey along a wall, railed on its right (1) or its left (−1).</summary>
    public static void Stair(Room room, Spot foot, int openSide)
    {
        var stair = room.Add(Model.Build(m => Flight(m, openSide * StairWidth / 2)).ToObject("Stair", isStatic: true), foot);
        Staircase.AddSlope(stair, StairWidth, new(0, 0, -Going), new(0, Building.StoreyHeight, StairLength - Going));
    }

    private static void Flight(Sculptor m, float edge)
    {
        for (var step = 1; step <= Steps; step++)
        {
            var (top, z) = (step * Riser, (step - 0.5f) * Going);
            var solidTop = step < Steps ? top - Riser / 2 : top;
            m.Use(Materials.TreadPlate).Box(new(0, top - 0.02f, z), new(StairWidth, 0.04f, Going + 0.02f))
                .Use(Materials.Enamel, Paints.Yellow).Box(new(0, top - 0.025f, z - Going / 2 - 0.01f), new(StairWidth, 0.055f, 0.03f))
                .Solid(new(0, solidTop / 2, z), new(StairWidth, solidTop, Going))
                .Solid(new(edge, (top + GuardHeight) / 2, z), new(0.08f, top + GuardHeight, Going));
        }

        Vector3 foot = new(edge, Riser, 0), head = new(edge, Building.StoreyHeight, StairLength);
        Handrail(m, foot, head);
        m.Use(Materials.Rust).BothSides(() => m.Beam(foot + Vector3.Down * 0.17f, head + Vector3.Down * 0.12f, 0.06f, 0.3f));
        for (var bay = 1; bay <= 3; bay++)
        {
            var (top, before) = (Vector3.Lerp(foot, head, bay / 3f), Vector3.Lerp(foot, head, (bay - 1) / 3f));
            m.Use(Materials.Iron).Beam(top.Flat, top, 0.1f, 0.1f)
                .Beam(top.Flat, before, 0.03f, 0.06f).Beam(before.Flat, top + Vector3.Down * 0.2f, 0.03f, 0.06f);
        }

        m.BothSides(() => m.Beam(head.Flat, head with { X = -edge, Y = head.Y - 0.2f }, 0.03f, 0.06f));
    }

    private static void Handrail(Sculptor m, Vector3 from, Vector3 to)
    {
        var lift = Vector3.Up * RailHeight;
        var bays = (int)MathF.Ceiling(from.DistanceTo(to) / 1.3f);
        m.Use(Materials.Enamel, Paints.Yellow).Rod(from + lift, to + lift, 0.028f)
            .Use(Materials.Iron).Rod(from + lift / 2, to + lift / 2, 0.016f, 5)
            .Row(bays + 1, (to - from) / bays, () => m.Rod(from + Vector3.Down * 0.15f, from + lift, 0.022f).Ball(from + lift, 0.04f, 6));
    }

    extension(Sculptor m)
    {
        /// <summary>Tread plate on joists, with its top at height 0.</summary>
        public Sculptor Deck((float West, float East) x, (float South, float North) z)
        {
            var centre = new Vector3(x.West + x.East, 0, z.South + z.North) / 2;
            var size = new Vector3(x.East - x.West, 0, z.North - z.South);
            return m.Use(Materials.TreadPlate).Box(centre with { Y = -0.022f }, size with { Y = 0.04f })
                .Solid(centre with { Y = -0.12f }, size with { Y = 0.24f })
                .Use(Materials.Rust).Lying(centre with { Y = -0.15f }, 0, () => m.Frame(default, new(size.X, size.Z, 0.21f), 0.08f));
        }

        /// <summary>A railing through corners of the plan, each run of which is square to it.</summary>
        public Sculptor Railing(params ReadOnlySpan<(float X, float Z)> corners)
        {
            for (var i = 1; i < corners.Length; i++)
            {
                Vector3 from = new(corners[i - 1].X, 0, corners[i - 1].Z), to = new(corners[i].X, 0, corners[i].Z);
                Handrail(m, from, to);
                m.Solid((from + to) / 2 + Vector3.Up * GuardHeight / 2, Vector3.Abs(to - from) + new Vector3(0.08f, GuardHeight, 0.08f));
            }

            return m;
        }

        /// <summary>Cast columns that hold up a deck from a floor so far below.</summary>
        public Sculptor Stanchions(float drop, params ReadOnlySpan<(float X, float Z)> places)
        {
            foreach (var (x, z) in places)
            {
                m.Use(Materials.Iron)
                    .Lathe(new(x, -drop, z), 10, (0.17f, 0), (0.17f, 0.25f), (0.09f, 0.35f), (0.08f, drop - 0.5f), (0.18f, drop - 0.25f))
                    .Solid(new(x, -drop / 2 - 0.12f, z), new(0.2f, drop - 0.24f, 0.2f));
            }

            return m;
        }
    }
}
