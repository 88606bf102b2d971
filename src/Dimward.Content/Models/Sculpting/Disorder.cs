namespace Dimward.Content.Models.Sculpting;

/// <summary>Ways of heaping things up, strewing them about and knocking them over.</summary>
internal static class Disorder
{
    /// <summary>A lumpy mound on the floor.</summary>
    public static Sculptor Heap(this Sculptor m, float radius, float height) => m.Drape(10, 10, (u, v) => OnHeap(u, v, radius, height));

    /// <summary>Draws something many times over the surface of a <see cref="Heap"/>, turned every way.</summary>
    public static Sculptor OverHeap(this Sculptor m, float radius, float height, int count, Action<Dice> draw)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
            m.At(OnHeap(dice.Fraction(), dice.Fraction(), radius, height) + Vector3.Up * 0.03f, dice.InBall() * 180, () => draw(dice));

        return m;
    }

    /// <summary>Draws something again and again about the origin, each time somewhere else and turned another way.</summary>
    public static Sculptor Strewn(this Sculptor m, Dice dice, int count, float radius, Action draw)
    {
        for (var i = 0; i < count; i++)
            m.At(dice.InBall().Flat * radius, new(0, dice.Between(0, 360), 0), draw);

        return m;
    }

    /// <summary>Takes in a model turned over and resting on the floor about the origin, less the shadow that it stood on.</summary>
    public static Sculptor Tipped(this Sculptor m, Model model, Vector3 euler)
    {
        var bare = new Model([.. model.Parts.Where(part => part.Material != Decals.Shade)], []);
        var turned = Model.Build(scratch => scratch.Add(bare, default, euler));
        var foot = turned.Extent.Centre with { Y = turned.Extent.Min.Y };
        return m.Add(turned, -foot);
    }

    private static Vector3 OnHeap(float u, float v, float radius, float height)
    {
        var (x, z) = (u * 2 - 1, v * 2 - 1);
        var round = new Vector2(x * MathF.Sqrt(1 - z * z / 2), z * MathF.Sqrt(1 - x * x / 2));
        var lump = Perlin.At(u * 7, v * 7);
        var rise = float.Saturate(1.15f - 1.15f * round.Length()) * (0.7f + 0.5f * lump);
        return new Vector3(round.X, 0, round.Y) * radius * (0.85f + 0.3f * lump) + Vector3.Up * rise * height;
    }
}
