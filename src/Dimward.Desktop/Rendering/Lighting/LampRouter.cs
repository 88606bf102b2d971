using System.Runtime.InteropServices;

namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>Follows each lamp's light from its own cell through the openings, so that no wall needs a shadow to stop it.</summary>
internal sealed class LampRouter
{
    private const int MostOpenings = 4;

    // Less light than this changes a pale wall by a shade or two.
    private const float Faintest = 0.003f;

    private readonly List<List<Shine>> byCell = [];
    private readonly List<Shine> outside = [];

    /// <summary>Works out this frame's light, but for the flashlight's.</summary>
    public void Route(GraphicsWorld world, Lamp? flashlight)
    {
        while (byCell.Count < (world.CellMap?.Cells.Count ?? 0))
            byCell.Add([]);

        byCell.ForEach(static shines => shines.Clear());
        outside.Clear();
        foreach (var lamp in world.Lamps)
        {
            if (lamp == flashlight || lamp.Intensity <= 0 || lamp.Range <= 0)
                continue;

            var shine = new Shine(lamp, lamp.Owner.Position, lamp.Intensity);
            if (world.CellMap?.CellAt(shine.Position) is { } cell)
                Spread(shine, cell, null, MostOpenings);
            else
                outside.Add(shine);
        }
    }

    /// <summary>Lists the lights that reach a box, the brightest if there are too many, and counts them.</summary>
    public int Choose(Extent box, RoomCell? cell, Span<Shine> slots)
    {
        Span<float> weights = stackalloc float[slots.Length];
        var count = 0;
        foreach (ref readonly var shine in CollectionsMarshal.AsSpan(cell is null ? outside : byCell[cell.Index]))
        {
            var weight = shine.BrightestOn(box);
            if (weight < Faintest)
                continue;

            var slot = count < slots.Length ? count++ : Lightest(weights);
            if (weight > weights[slot])
                (weights[slot], slots[slot]) = (weight, shine);
        }

        return count;
    }

    private static int Lightest(ReadOnlySpan<float> weights)
    {
        var lightest = 0;
        for (var i = 1; i < weights.Length; i++)
            lightest = weights[i] < weights[lightest] ? i : lightest;

        return lightest;
    }

    private void Spread(Shine shine, RoomCell cell, RoomOpening? entrance, int openingsLeft)
    {
        byCell[cell.Index].Add(shine);
        foreach (var opening in openingsLeft > 0 ? cell.Openings : [])
        {
            if (opening != entrance && shine.Through(opening, cell) is { } passed)
                Spread(passed, opening.Beyond(cell), opening, openingsLeft - 1);
        }
    }
}
