namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>How many lamps of each kind a shader adds up.</summary>
/// <param name="Bare">Slots for lamps that shine all round in their own cell, which cost a third of the others.</param>
/// <param name="Shaped">Slots for any lamp, also one with a cone or behind a window.</param>
internal readonly record struct LampSlots(int Bare, int Shaped)
{
    public const int Most = 8;

    // Every slot is paid for in every pixel, filled or not, so the sizes follow the mixes of lamps that rooms and corridors
    // have. A bare lamp in a shaped slot is rounded to fixed point, so a size comes only after the cheaper ones that would put
    // a mix's bare lamps in other slots than before: the wards keep their very shades.
    private static readonly LampSlots[] CheapestFirst =
    [
        new(1, 0), new(1, 1), new(3, 0), new(2, 1), new(3, 1), new(1, 2), new(0, 3), new(1, 3), new(3, 3), new(1, 4),
        new(1, 5), new(4, 4), new(0, 7), Any,
    ];

    /// <summary>There are only a few sizes, as each takes a moment to compile.</summary>
    public static ReadOnlySpan<LampSlots> Sizes => CheapestFirst;

    /// <summary>What it costs in each pixel, counted in bare lamps.</summary>
    public int Cost => Bare + 3 * Shaped;

    /// <summary>The size that holds lamps of whatever kind.</summary>
    public static LampSlots Any => new(0, Most);

    public int Count => Bare + Shaped;

    /// <summary>The shader's calls for them, written out because software is slow to index an array.</summary>
    public string Calls =>
        string.Concat(Enumerable.Repeat("addBareLamp", Bare).Concat(Enumerable.Repeat("addShapedLamp", Shaped))
            .Select((add, slot) => $"{add}(lamps[{2 * slot}], lamps[{2 * slot + 1}]);"));

    /// <summary>Packs lights that fit into these slots, of which the bare come first.</summary>
    public void Pack(ReadOnlySpan<Shine> shines, Vector3 eye, Span<PackedLamp> packed)
    {
        var (bare, shaped) = (0, Bare);
        packed.Clear();
        foreach (ref readonly var shine in shines)
        {
            if (shine.IsBare && bare < Bare)
                packed[bare++] = PackedLamp.Bare(shine, eye);
            else
                packed[shaped++] = PackedLamp.Shaped(shine, eye);
        }
    }

    /// <summary>The cheapest size that holds some lights.</summary>
    public static LampSlots For(ReadOnlySpan<Shine> shines)
    {
        var shaped = 0;
        foreach (ref readonly var shine in shines)
            shaped += shine.IsBare ? 0 : 1;

        var size = 0;
        while (Sizes[size].Shaped < shaped || Sizes[size].Count < shines.Length)
            size++;

        return Sizes[size];
    }
}
