using Dimward.Content.Textures;

namespace Dimward.Content.Models.Sculpting;

/// <summary>Small parts that many models share. Each faces +Z; those that choose a material leave it chosen.</summary>
internal static class Fittings
{
    extension(Sculptor m)
    {
        public Sculptor Printed(Print print, Vector3 centre, float width, float height, int rgb = Paints.White) =>
            m.Use(Prints.Sheet, rgb).Picture(centre, width, height, Prints.CellOf(print));

        /// <summary>Draws something lying on its back, its top towards −Z until it is turned.</summary>
        public Sculptor Lying(Vector3 position, float yaw, Action draw) => m.At(position, new(-90, yaw, 0), draw);

        /// <summary>A round case in the material in force, with a printed face.</summary>
        public Sculptor Gauge(Vector3 back, float radius, Print face = Print.Dial) => m
            .Lathe(back, Vector3.Forward,
                radius > 0.15f ? 20 : 12, (0, 0), (radius, 0), (radius, 0.045f), (radius * 0.86f, 0.045f), (radius * 0.86f, 0.03f))
            .Use(Prints.Sheet).RoundPicture(back + new Vector3(0, 0, 0.035f), radius * 0.91f, Prints.CellOf(face));

        public Sculptor Rivet(Vector3 at, float radius = 0.012f) => m.Lathe(at, Vector3.Forward, 5, (radius, 0), (0, radius * 0.8f));

        public Sculptor Knob(Vector3 at, float radius = 0.018f) =>
            m.Lathe(at, Vector3.Forward, 7, (radius * 0.5f, 0), (radius, radius * 1.2f), (0, radius * 1.7f));

        /// <summary>A bent bar between two points of a face.</summary>
        public Sculptor Handle(Vector3 from, Vector3 to, float radius = 0.007f)
        {
            var reach = new Vector3(0, 0, radius * 5);
            return m.Tube(radius, 5, from, Vector3.Lerp(from, to, 0.08f) + reach, Vector3.Lerp(from, to, 0.92f) + reach, to);
        }

        /// <summary>A small wheel in its fork, standing on the floor.</summary>
        public Sculptor Castor(float x, float z, float radius = 0.05f) => m
            .Use(Materials.Rubber).Cylinder(new(x - 0.014f, radius, z), new(x + 0.014f, radius, z), radius, 8)
            .Use(Materials.Steel).Box(new(x, radius * 1.6f, z), new(0.04f, radius * 1.5f, radius * 0.6f));

        public Sculptor Flange(Vector3 at, Vector3 axis, float pipeRadius) =>
            m.Cylinder(at - axis * 0.025f, at + axis * 0.025f, pipeRadius * 1.25f + 0.02f);

        public Sculptor Handwheel(Vector3 centre, float radius) => m.At(centre, () => m
            .Torus(default, Vector3.Forward, radius, radius * 0.12f, radius > 0.15f ? 22 : 10, radius > 0.15f ? 6 : 4)
            .Cylinder(new(0, 0, -radius * 0.12f), new(0, 0, radius * 0.16f), radius * 0.22f, 6)
            .Ring(5, Vector3.Forward, () => m.Rod(default, new(0, radius, 0), radius * 0.08f, 5)));

        /// <summary>A chain that hangs down from the origin, 0.06 m to a link.</summary>
        public Sculptor Links(int count)
        {
            for (var i = 0; i < count; i++)
            {
                m.At(new(0, -0.03f - i * 0.06f, 0), new(0, i % 2 * 90 + 30, 0), () =>
                    m.Scaled(new(1, 1.8f, 1), () => m.Torus(default, Vector3.Forward, 0.018f, 0.006f, 6, 3)));
            }

            return m;
        }

        /// <summary>An upright case that is open to the front, around a centre.</summary>
        public Sculptor Carcass(Vector3 centre, Vector3 size, float wall) =>
            m.Frame(centre, size, wall).Shaded(0.62f, () =>
                m.Box(centre - new Vector3(0, 0, (size.Z - wall) / 2), new(size.X - 2 * wall, size.Y - 2 * wall, wall)));

        /// <summary>A soft shadow on the floor about the origin. Keep it within the model's outline, by which it is placed.</summary>
        public Sculptor Shadow(float width, float depth) =>
            m.Use(Decals.Shade).Lying(new(0, 0.008f, 0), 0, () => m.Picture(default, width, depth));

        /// <summary>A tray that is open at the top, standing on a point.</summary>
        public Sculptor Tray(Vector3 foot, Vector3 size, float wall) =>
            m.Lying(foot, 0, () => m.Carcass(new(0, 0, size.Y / 2), new(size.X, size.Z, size.Y), wall));

        /// <summary>Four round legs at ±x and ±z.</summary>
        public Sculptor Legs(float x, float z, float height, float radius, float from = 0) =>
            m.FourCorners(() => m.Rod(new(x, from, z), new(x, height, z), radius));
    }
}
