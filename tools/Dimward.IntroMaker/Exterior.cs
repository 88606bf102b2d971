/*
 * Paint stacks the scene from the sky to the nearest pines, each layer covering those before it
 * and magnified by its nearness. The picture is built anew for each frame, but the dice have fixed
 * seeds, so trees, clouds and window timings come out the same and only Time moves them. That
 * holds only while the number and order of the draws do not depend on Time. Pine and Bough share
 * their caller's dice, so an added draw there reshapes what follows.
 */
namespace Dimward.IntroMaker;

/// <summary>The sanatorium among its pines, as the camera creeps nearer and the windows go dark.</summary>
internal sealed class Exterior(SKCanvas canvas, float time) : Shot(canvas, time)
{
    private const int Snow = 0x8399B0;
    private const int Slate = 0x0D131B;
    /// <summary>
    /// The latest moment at which a window here may go dark. Soundtrack ends its latch knocks at
    /// the same half second before WindowShot, so change both together.
    /// </summary>
    private const float LastDarkening = WindowShot - 0.5f;

    public override void Paint()
    {
        // By the end of the shot the sky has grown by 2 per cent, the building by 20 and the near
        // pines by 52, which gives the sense of depth.
        Layer(nearness: 0.1f, Sky);
        Layer(nearness: 0.4f, () => Forest(seed: 1, ground: 105, height: 135, 0x2C3D4F));
        Layer(nearness: 0.6f, () => Forest(seed: 2, ground: 128, height: 125, 0x1A2735));
        Layer(nearness: 1, Lawn);
        Layer(nearness: 1, Building);
        Layer(nearness: 1.3f, Mist);
        Layer(nearness: 1.9f, Railings);
        Layer(nearness: 2.6f, NearPines);
        Snowfall(flakes: 230, size: 1);
    }

    // The origin is on the tower's window; nearer layers grow faster as the camera moves in.
    private void Layer(float nearness, Action paint) => Place(Width / 2f, 178, 1 + nearness * 0.2f * Between(0, WindowShot), paint);

    private void Sky()
    {
        Box(-480, -180, Width, 320, Tint(0x101A28), Tint(0x566E84));
        Glow(165, -108, 300, 220, Tint(0xA9C0D6, 0.6f));
        Disc(165, -108, 21, Tint(0xE6EEF2), blur: 1.2f);
        var dice = new Dice(7);
        for (var cloud = 0; cloud < 22; cloud++)
        {
            var (x, y) = (dice.Between(-480, 520) - Time * 9, dice.Between(-175, -20));
            Glow(x, y, dice.Between(120, 260), dice.Between(14, 30), Tint(0x131D2A, 0.6f));
        }
    }

    private void Forest(int seed, float ground, float height, int colour)
    {
        var dice = new Dice(seed);
        // Pine draws from the same dice before the next step is chosen, so a change to Pine also
        // moves the trees after it. The last term adds up to 59 units at the edges, so the forest
        // rises on both sides of the building.
        for (var x = -490f; x < 490; x += dice.Between(12, 30))
            Pine(dice, x, ground, height * dice.Between(0.6f, 1) + MathF.Abs(x) * 0.12f, colour, snow: 0.08f);

        Box(-480, ground - 70, Width, 90, Tint(0x566E84, 0), Tint(0x566E84, 0.55f));
    }

    private void Lawn()
    {
        Box(-480, 122, Width, 110, Tint(0x5D738A), Tint(0x2A394B));
        Draw("M-270 126 H270 L330 160 L60 166 L20 200 L-110 200 L-100 166 L-400 160 Z", Tint(0x111A26, 0.5f), blur: 7);
        Draw("M-6 128 Q-4 170 -52 232 M6 128 Q20 170 14 232", Tint(0x141E2A, 0.55f), width: 4, blur: 1.5f);
    }

    private void Building()
    {
        // These go first so that the roof of the long block hides their feet.
        foreach (var x in (float[])[-176, -104, 96, 168])
            Box(x, -24, 9, 30, Tint(Slate));

        Block(centre: 0, width: 420, eaves: 22, roof: 26, hip: 10, 0x232D38);
        Block(centre: -228, width: 76, eaves: 10, roof: 36, hip: 26, 0x29343F);
        Block(centre: 228, width: 76, eaves: 10, roof: 36, hip: 26, 0x29343F);
        Block(centre: 0, width: 124, eaves: 6, roof: 24, hip: 18, 0x2C3742);
        Block(centre: 0, width: 54, eaves: -46, roof: 62, hip: 30, 0x323E49);
        Draw("M0 -106 V-128 M-5 -120 H5", Tint(Slate), width: 1.4f);

        var dice = new Dice(3);
        foreach (var x in (float[])[44, 78, 102, 126, 150, 174, 213, 243])
        {
            for (var y = 32; y < 110; y += 32)
            {
                // Two draws per window, first the moment it dies and then its brightness. Both
                // happen even after the window is dark; skipping them would give the later windows
                // new values from one frame to the next.
                Window(-x, y, Bulb(dice.Between(FirstWindowDies, LastDarkening), stutter: 0.12f) * dice.Between(0.55f, 1));
                Window(x, y, Bulb(dice.Between(FirstWindowDies, LastDarkening), stutter: 0.12f) * dice.Between(0.55f, 1));
            }
        }

        Window(0, 32, light: 0);
        // This window stays lit for the whole shot. Its sill lies almost on the layer's origin, so
        // it holds its place on the screen while the rest grows around it.
        Place(0, -28, 1.5f, () => Window(0, 0, light: 1));
        Disc(0, -14, 2.3f, Tint(Slate));
        Draw("M-4 1 L-3.5 -10 H3.5 L4 1 Z", Tint(Slate));
        Draw("M-12 126 V98 A12 12 0 0 1 12 98 V126 Z", Tint(0x06090D));
        Draw("M-20 84 V126 M20 84 V126", Tint(0x46545F), width: 4);
        Draw("M-28 83 L0 68 L28 83 Z", Tint(0x3A4753));
        Draw("M-29 82 L0 67 L29 82 M-26 127 H26", Tint(Snow), width: 2.5f);
    }

    private void Block(float centre, float width, float eaves, float roof, float hip, int stone)
    {
        // The ridge is the width plus 6 less twice the hip. The tower, with width 54 and hip 30,
        // gets a ridge of 0 and so a pointed roof; a larger hip would cross the two ends over.
        var (left, right) = (centre - width / 2, centre + width / 2);
        Draw($"M{left - 7} {eaves} H{right + 2} V126 H{left - 7} Z", Tint(0x05080C, 0.5f), blur: 3);
        Box(left, eaves, width, 126 - eaves, Tint(stone), Tint(0x151C25));
        Draw($"M{left} 57 H{right} M{left} 89 H{right}", Tint(Snow, 0.22f), width: 1.2f);
        Draw($"M{left - 4} {eaves} L{left - 3 + hip} {eaves - roof} H{right + 3 - hip} L{right + 4} {eaves} Z", Tint(0x586D83));
        Draw($"M{left - 4} {eaves} L{left - 3 + hip} {eaves - roof} L{left + 8 + hip / 2} {eaves} Z", Tint(Slate, 0.45f));
        Draw($"M{left - 3 + hip} {eaves - roof} H{right + 3 - hip} L{right + 4} {eaves}", Tint(0xA9BDD0), width: 1.2f);
        Box(left - 4, eaves, width + 8, 8, Tint(Slate), Tint(Slate, 0));
    }

    private void Window(float x, float top, float light)
    {
        var pane = $"M{x - 5.5f} {top + 19} v-14 a5.5 5.5 0 0 1 11 0 v14 Z";
        // The dark pane lies beneath the lit one, whose opacity is the light, so dark glass
        // remains when the light is 0.
        Draw(pane, Tint(0x070B10));
        Glow(x, top + 10, 27, 31, Tint(0xFF9F45, 0.42f * light));
        Draw(pane, Tint(Lamplight, light));
        Draw($"M{x} {top} v19 M{x - 5} {top + 7} h10", Tint(0x1A1E24), width: 0.9f);
        Draw($"M{x - 7} {top + 20} h14", Tint(Snow, 0.7f), width: 1.3f);
        // Only the lowest row, at 96, is near enough to the ground to throw light on the snow.
        if (top > 90)
            Glow(x * 1.1f, 141, 34, 13, Tint(0xFFB060, 0.35f * light));
    }

    private void Mist()
    {
        var dice = new Dice(11);
        for (var bank = 0; bank < 9; bank++)
            Glow(dice.Between(-450, 520) - Time * 20, dice.Between(112, 150), 230, 26, Tint(Snow, 0.24f));
    }

    private void Railings()
    {
        foreach (var side in (float[])[-1, 1])
        {
            for (var x = 112; x < 480; x += 11)
                Draw($"M{side * x} 232 V158 l-1.5 0 l1.5 -6 l1.5 6 l-1.5 0", Tint(0x070B10), width: 1.7f);

            Draw($"M{side * 100} 168 H{side * 480} M{side * 100} 208 H{side * 480}", Tint(0x070B10), width: 2.2f);
            Box(side * 96 - 11, 142, 22, 92, Tint(0x10171F), Tint(0x070B10));
            Draw($"M{side * 96 - 15} 143 q15 -15 30 0 Z", Tint(Snow));
        }
    }

    private void NearPines()
    {
        var dice = new Dice(5);
        Pine(dice, -318, 235, 290, 0x0A1118, snow: 0.3f);
        Pine(dice, 335, 235, 320, 0x0A1118, snow: 0.3f);
        Pine(dice, -425, 270, 470, 0x04070B, snow: 0.36f);
        Pine(dice, 445, 280, 500, 0x04070B, snow: 0.36f);
    }

    private void Pine(Dice dice, float x, float ground, float height, int colour, float snow)
    {
        Draw($"M{x} {ground - height} L{x + height * 0.07f} {ground} H{x - height * 0.07f} Z", Tint(colour));
        // Boughs run from just above the ground to the tip, so the upper ones overlap the lower.
        // For a height of 300, halfway up, the reach is about 38 before the random factor.
        for (var down = 0.95f; down > 0.02f; down -= dice.Between(0.012f, 0.03f))
        {
            var y = ground - height * (1 - down);
            var reach = height * (0.012f + down * 0.23f) * dice.Between(0.45f, 1.1f);
            Bough(dice, x, y, -reach * dice.Between(0.8f, 1.1f), colour, snow);
            Bough(dice, x, y, reach, colour, snow);
        }
    }

    private void Bough(Dice dice, float x, float y, float span, int colour, float snow)
    {
        const int tufts = 21;
        var droop = MathF.Abs(span) * dice.Between(0.35f, 0.6f);
        // The tufts lead back from the bough's tip to the trunk, and the odd ones hang lower,
        // which makes the ragged edge. The query is lazy and draws from the dice as it is read, so
        // it must be read just once.
        var needles = Enumerable.Range(1, tufts).Select(tuft =>
            $"L{x + span * (tufts - tuft) / tufts} {y + droop * (1 - 0.15f * tuft / tufts + tuft % 2 * dice.Between(0.1f, 0.4f))}");
        Draw($"M{x} {y} q{span * 0.55f} {droop * 0.75f} {span} {droop} {string.Join(' ', needles)} Z", Tint(colour));
        if (dice.Fraction() < 0.4f)
            return;

        var (length, drop) = (span * 0.62f, droop * 0.55f);
        var drift = $"q{length / 2} {drop * 0.3f} {length} {drop} q{-length * 0.7f} {drop * 0.2f} {-length} {-drop}";
        Draw($"M{x + span * 0.3f} {y + droop * 0.4f} {drift}", Tint(Snow, snow), blur: 0.7f);
    }
}
