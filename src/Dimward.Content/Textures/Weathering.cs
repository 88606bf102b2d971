namespace Dimward.Content.Textures;

/// <summary>What twenty years of damp and neglect do to a surface. A seed moves the marks elsewhere.</summary>
public static class Weathering
{
    extension(Painting painting)
    {
        /// <summary>Broad patches of dirt with a gritty surface.</summary>
        public Painting Dirty(int seed, float strength = 0.45f, int rgb = 0x3E3424) =>
            painting.Stain(rgb, strength, Noise.Clouds(seed).Ramp(0.35f, 0.95f), Noise.Blotches(seed + 3).Ramp(0.05f, 0.65f))
                .Mottle(0.14f, Noise.Grit(seed));

        /// <summary>Brown runs where water has come down.</summary>
        public Painting Streaked(int seed, float strength = 0.5f, int rgb = 0x4F3B20) =>
            painting.Stain(rgb, strength, Noise.Streaks(seed).Ramp(0.48f, 0.85f), Noise.Clouds(seed + 5).Ramp(0.3f, 0.7f));

        /// <summary>Ragged holes down to another colour. Few appear at a threshold of 0.8, and many at 0.6.</summary>
        public Painting Flaked(int seed, float threshold, int rgbBeneath)
        {
            var holes = Noise.Blotches(seed).Ramp(threshold, threshold + 0.015f);
            return painting.Stain(rgbBeneath, 0.92f, holes).Emboss(-0.3f, holes);
        }

        /// <summary>Chips down to rust, which has bled into the paint around them.</summary>
        public Painting Rusted(int seed, float threshold) => painting
            .Stain(0x8A5428, 0.55f, Noise.Blotches(seed).Ramp(threshold - 0.16f, threshold + 0.04f))
            .Stain(0x46281A, 0.9f, Noise.Blotches(seed).Ramp(threshold, threshold + 0.04f), Noise.Grit(seed).Ramp(0.2f, 0.5f));

        public Painting Cracked(int count) => painting.Draw(pen =>
            pen.Scatter(count, painting.Texture.Width, (x, y) =>
                pen.Crack(x, y, pen.Dice.Between(0, MathF.Tau), 10 + pen.Dice.Below(18))));

        public Painting Scratched(int count, int rgb, float opacity = 0.25f) => painting.Draw(pen => pen.Scatter(
            count, painting.Texture.Width, (x, y) => pen.Stroke(rgb, 0.9f, opacity)
                .Line(x, y, x + pen.Dice.Between(-22, 22), y + pen.Dice.Between(-12, 12))));
    }
}
