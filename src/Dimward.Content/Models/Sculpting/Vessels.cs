/*
 * Adds small shapes to Sculptor as extension methods, so that they chain with its own and are
 * drawn in its current material and placement. The vessels are profiles handed to Lathe, with
 * heights measured from the foot; the tap is put together from tubes, rods and boxes.
 */
namespace Dimward.Content.Models.Sculpting;

/// <summary>Small turned things that stand on a point, in the material in force.</summary>
internal static class Vessels
{
    extension(Sculptor m)
    {
        // The profile starts at the wall and not on the axis, so the underside is left open.
        public Sculptor Bottle(Vector3 foot, float radius, float height) => m.Lathe(
            foot, 6, (radius, 0), (radius, height * 0.62f), (radius * 0.4f, height * 0.8f), (radius * 0.42f, height), (0, height));

        public Sculptor Tin(Vector3 foot, float radius, float height) =>
            m.Lathe(foot, 8, (radius, 0), (radius, height), (radius * 0.85f, height - 0.008f), (0, height - 0.008f));

        public Sculptor Bowl(Vector3 foot, float radius, float height) => m.Lathe(
            foot, 10, (radius * 0.55f, 0), (radius, height), (radius * 0.92f, height), (radius * 0.5f, height * 0.15f), (0,
                height * 0.15f));

        // Each handle spans radius - 0.008 to radius + 0.032. Mirroring inside At keeps the pair
        // about the pot's own axis, not the model's.
        public Sculptor Pot(Vector3 foot, float radius, float height) => m
            .Lathe(foot, 10, (radius * 0.94f, 0), (radius, height), (radius * 0.92f, height), (radius * 0.88f, height * 0.2f), (0,
                height * 0.2f))
            .At(foot, () => m.BothSides(() => m.Box(new(radius + 0.012f, height * 0.85f, 0), new(0.04f, 0.012f, 0.07f))));

        /// <summary>A tap that comes out of a wall behind it.</summary>
        public Sculptor Tap(Vector3 at) => m.At(at, () => m
            .BentTube(0.013f, 0.04f, default, new(0, 0, 0.14f), new(0, -0.06f, 0.15f)).Rod(new(0, 0, 0.06f), new(0, 0.055f, 0.06f), 0.011f)
            .Box(new(0, 0.055f, 0.06f), new(0.07f, 0.012f, 0.012f)).Box(new(0, 0.055f, 0.06f), new(0.012f, 0.011f, 0.07f)));
    }
}
