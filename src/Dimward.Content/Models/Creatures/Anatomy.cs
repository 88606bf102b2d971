using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models.Creatures;

/// <summary>The pieces that creatures have in common.</summary>
internal static class Anatomy
{
    private static readonly Form Cranium = new(
        (0.15f, 0, 0, 0), (0.135f, 0.052f, 0.062f, 0), (0.095f, 0.08f, 0.095f, 0), (0.045f, 0.083f, 0.104f, 0.002f),
        (0, 0.079f, 0.1f, 0.004f), (-0.04f, 0.066f, 0.088f, 0.014f), (-0.075f, 0.046f, 0.07f, 0.032f))
    {
        FrontBias = 0.55f,
        Relief = (u, v) =>
        {
            var side = MathF.Abs(u - 0.5f);
            return 0.008f * Form.Hill(side - 0.12f, v - 0.47f, 0.16f, 0.05f) // brow
                - 0.024f * Form.Hill(side - 0.14f, v - 0.6f, 0.075f, 0.075f) // sockets
                + 0.014f * Form.Hill(side, v - 0.72f, 0.04f, 0.09f) // nose
                + 0.011f * Form.Hill(side - 0.24f, v - 0.73f, 0.08f, 0.05f) // cheekbones
                - 0.012f * Form.Hill(side - 0.24f, v - 0.9f, 0.09f, 0.08f); // hollow cheeks
        },
    };

    /// <summary>Where the lower jaw hinges on a <c>Skull</c>.</summary>
    public static Vector3 JawHinge => new(0, -0.05f, -0.005f);

    /// <summary>A gleam that shows in the dark before the rest of the creature does.</summary>
    public static Material Gleam { get; } = Materials.Glowing(0xE8E2C0);

    extension(SceneObject parent)
    {
        /// <summary>Hangs a named, movable part below an object.</summary>
        public SceneObject Joint(string name, Model model, Vector3 position, Vector3 euler = default) =>
            model.ShowOn(parent.AddChild(new SceneObject(name) { LocalPosition = position, LocalEuler = euler }));
    }

    extension(Sculptor m)
    {
        public Sculptor Skin(Form form, int columns, int rows, bool showsTextureOnce = false) =>
            m.Drape(columns, rows, form.At, showsTextureOnce);

        /// <summary>A starved head of human size without its lower jaw, with pinpoints for eyes, facing along Z.</summary>
        public Sculptor Skull(Material face, float toothLength = 0.018f) => m
            .Use(face).Skin(Cranium, 22, 16, showsTextureOnce: true)
            .Use(Gleam).BothSides(() => m.Ball(Cranium.At(0.635f, 0.6f), 0.0048f, 5))
            .Use(Materials.Skin, 0x180606).Ellipsoid(new(0, -0.095f, 0.01f), new(0.044f, 0.085f, 0.045f), 7)
            .Teeth(new(0, -0.072f, 0.045f), -toothLength);

        /// <summary>The long lower jaw of a <c>Skull</c>, about its hinge.</summary>
        public Sculptor Jaw(int rgb, float toothLength = 0.016f) => m
            .Use(Materials.Skin, rgb, 3)
            .BothSides(() => m
                .Limb(new(0.055f, 0.015f, 0.01f), new(0.046f, -0.075f, 0.03f), 0.015f, 0.013f, 5)
                .Limb(new(0.046f, -0.075f, 0.03f), new(0.016f, -0.088f, 0.098f), 0.013f, 0.014f, 5))
            .Ellipsoid(new(0, -0.096f, 0.092f), new(0.027f, 0.022f, 0.022f), 6)
            .Tint(0x300C0C).Ellipsoid(new(0, -0.082f, 0.048f), new(0.04f, 0.014f, 0.05f), 6)
            .Teeth(new(0, -0.078f, 0.05f), toothLength);

        /// <summary>A bony hand that hangs from its wrist with the back towards +Z; the fingers hook backwards.</summary>
        public Sculptor Hand(float size, float spread = 1) => m.Scaled(new(size), () =>
        {
            m.Ellipsoid(new(0, -0.05f, 0), new(0.042f, 0.062f, 0.019f), 6);
            for (var finger = -2; finger <= 2; finger++)
            {
                var reach = 1 - 0.07f * finger * finger;
                var knuckle = new Vector3(finger * 0.017f, -0.095f * reach, 0.003f);
                var middle = knuckle + new Vector3(finger * 0.011f * spread, -0.075f * reach, 0.004f);
                var tip = middle + new Vector3(finger * 0.006f * spread, -0.075f * reach, -0.04f);
                m.Lathe(knuckle, middle - knuckle, 4, (0.011f, -0.01f), (0.008f, 0.04f), (0.011f, knuckle.DistanceTo(middle)))
                    .Lathe(middle, tip - middle, 4, (0.011f, -0.005f), (0.007f, 0.045f), (0, middle.DistanceTo(tip)));
            }
        });

        private Sculptor Teeth(Vector3 centre, float length)
        {
            const int EachSide = 5;
            m.Use(Materials.Skin, 0xFFF6D0);
            for (var tooth = -EachSide; tooth <= EachSide; tooth++)
            {
                var (sin, cos) = MathF.SinCos(tooth * 0.24f);
                var root = centre + new Vector3(sin * 0.038f, 0, cos * 0.053f);
                var unevenness = 1 + 0.4f * MathF.Sin(tooth * 7.3f + length * 90);
                m.Lathe(root, new Vector3(0.15f * MathF.Sin(tooth * 3), 1, 0) * length, 4, (0.0055f, 0),
                    (0.001f, MathF.Abs(length) * unevenness));
            }

            return m;
        }
    }
}
