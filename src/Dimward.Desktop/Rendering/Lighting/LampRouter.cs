namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>Follows each lamp's light from its own cell through the openings, so that no wall needs a shadow to stop it.</summary>
internal sealed class LampRouter
{
    private const int MostOpenings = 4;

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

    /// <summary>Lays out the lights that reach a box for the shader, the weightiest if there are too many, and counts them.</summary>
    public int Write(Extent box, RoomCell? cell, Span<Vector4> slots)
    {
        Span<float> weights = stackalloc float[slots.Length / Shine.Vectors];
        var count = 0;
        foreach (var shine in cell is null ? outside : byCell[cell.Index])
        {
            if (!shine.Reaches(box))
                continue;

            var (slot, weight) = (count < weights.Length ? count++ : Lightest(weights), shine.Weight(box));
            if (weight <= weights[slot])
                continue;

            weights[slot] = weight;
            shine.Write(slots[(slot * Shine.Vectors)..]);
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
