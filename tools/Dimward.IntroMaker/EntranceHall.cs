/*
 * Paint casts one ray per pixel into a box-shaped room, then draws the doorway, the lamp and the
 * man over it as flat pictures. Trace finds where a ray lands, takes the colour there from Surface
 * and lights it from the door and the lamp. Stand projects as Trace does, so the pictures sit in
 * the traced room. Gap, Light, Feet and Lamp follow from Time alone and keep the lighting and the
 * pictures in step.
 */
namespace Dimward.IntroMaker;

/// <summary>
/// The hall from within, twenty years on: the electrician walks in out of the snow, the doors slam, and the lamp dies. The room
/// is traced pixel by pixel in metres, with the origin on the floor in the middle of the doorway and Z towards the camera.
/// </summary>
internal sealed class EntranceHall(SKCanvas canvas, float time) : Shot(canvas, time)
{
    private const float FocalLength = 560;
    private const float Horizon = 222;
    private const float EyeHeight = 1.15f;
    private const float HalfWidth = 2.1f;
    private const float Ceiling = 3.3f;
    private const float DoorHalfWidth = 0.9f;
    private const float DoorHeight = 2.5f;
    private const int Shadow = 0x050608;

    private static readonly Vector3 Moonlight = new(0.5f, 0.68f, 0.95f);
    private static readonly Vector3 Tungsten = new(1, 0.66f, 0.32f);

    private float CameraDistance => 6.6f - 0.9f * Between(HallShot, TitleShot);

    /// <summary>
    /// Half the open width in metres: 0.9 until 0.45 s before the slam, then closing ever faster to
    /// 0. Halfway through, 0.5 to the power 2.5 is 0.18, so the gap is still 0.74.
    /// </summary>
    private float Gap => DoorHalfWidth * (1 - MathF.Pow(Between(DoorsSlam - 0.45f, DoorsSlam), 2.5f));

    private float Light => Bulb(LastLampDies, stutter: 0.8f);

    private float Walked => Between(HallShot, DoorsSlam);

    private Vector3 Feet => new(0.08f, 0, 0.2f + 1.7f * Walked);

    private Vector3 Lamp => new(0.22f * MathF.Sin(Time * 2.6f), 2.55f, 1.3f);

    public override void Paint()
    {
        // The picture drops 5 pixels at the slam and shakes; a quarter second later the swing is
        // below 0.7 pixels. The shift must precede the drawing, so that room and figures shake
        // together.
        var jolt = Time < DoorsSlam ? 0 : MathF.Exp((DoorsSlam - Time) * 8) * MathF.Cos((Time - DoorsSlam) * 55);
        Canvas.Translate(0, 5 * jolt);
        using var room = new SKBitmap(Width, Height);
        room.Pixels = [.. Enumerable.Range(0, Width * Height).Select(pixel => Trace(pixel % Width, pixel / Width))];
        Canvas.DrawBitmap(room, 0, 0, SKSamplingOptions.Default);

        Stand(Vector3.Zero, Doorway);
        Stand(Lamp, HangingLamp);
        Stand(Feet, Electrician);
    }

    private static Vector3 Surface(Vector3 point, bool isLevel)
    {
        // Adding Z to X carries one pattern along the back wall, where Z is 0, and on round the
        // corners along the side walls, where X is fixed.
        var flat = isLevel ? new Vector2(point.X, point.Z) : new Vector2(point.X + point.Z, point.Y);
        var dirt = Perlin.At(flat.X * 1.7f + 40, flat.Y * 0.9f + 9) * 0.65f + Perlin.At(flat.X * 7 + 90, flat.Y * 5) * 0.35f;
        // The first matching arm wins, so the dark opening must precede its slightly larger frame:
        // at Z 2.15 and height 1 the opening's arm fails and the brown frame is chosen.
        var colour = (isLevel, point.Y) switch
        {
            (true, < 1) => new Vector3((MathF.Floor(flat.X / 0.42f) + MathF.Floor(flat.Y / 0.42f)) % 2 == 0 ? 0.5f : 0.14f),
            (true, _) => new Vector3(0.35f),
            _ when point.Z is > 2.2f and < 3.1f && point.Y < 2.2f => new Vector3(0.03f),
            _ when point.Z is > 2.1f and < 3.2f && point.Y < 2.3f => new Vector3(0.2f, 0.12f, 0.07f),
            (_, < 0.14f or (> 1.4f and < 1.47f)) => new Vector3(0.08f),
            (_, < 1.4f) => new Vector3(0.26f, 0.46f, 0.4f) * (float.Wrap(flat.X, 0.2f) < 0.02f || flat.Y % 0.2f < 0.02f ? 0.5f : 1),
            _ => new Vector3(0.6f, 0.58f, 0.48f) * (dirt < 0.42f ? 0.6f : 1),
        };
        return colour * (0.15f + 2.4f * dirt * dirt);
    }

    private SKColor Trace(int x, int y)
    {
        // The half pixels keep X and Y off zero for the divisions below. As Z is -1, a distance
        // along the ray is also a depth in metres, and CameraDistance ends at the door wall.
        var ray = new Vector3((x - Width / 2f + 0.5f) / FocalLength, (Horizon - y - 0.5f) / FocalLength, -1);
        var toLevel = (ray.Y > 0 ? Ceiling - EyeHeight : -EyeHeight) / ray.Y;
        var distance = MathF.Min(CameraDistance, MathF.Min(toLevel, HalfWidth / MathF.Abs(ray.X)));
        var point = new Vector3(0, EyeHeight, CameraDistance) + ray * distance;

        var fromDoor = Gap * 0.45f / (1 + Vector3.DistanceSquared(point, Vector3.Up) * 0.5f);
        // Min returns one of its arguments unchanged, so this exact comparison holds when the ray
        // ended on a level surface; a falling ray makes that the floor.
        if (ray.Y < 0 && distance == toLevel)
            fromDoor += Shaft(point);

        var underShade = float.Blend(0.12f, 1, (Lamp.Y + 0.3f - point.Y) * 1.6f);
        var fromLamp = Light * underShade * 2.4f / MathF.Pow(1 + Vector3.DistanceSquared(point, Lamp) * 0.4f, 2);
        var seen = Vector3.SquareRoot(Surface(point, distance == toLevel) * (Moonlight * fromDoor + Tungsten * fromLamp)) * 215;
        return new SKColor(byte.CreateSaturating(seen.X), byte.CreateSaturating(seen.Y), byte.CreateSaturating(seen.Z));
    }

    /// <summary>The moonlight that falls through the doorway on to the floor, less the man's long shadow.</summary>
    private float Shaft(Vector3 point)
    {
        // The divisor grows with Z and so widens the beam away from the door: at Z 2 a gap of 0.9
        // lights about 1.12 m to either side.
        var across = point.X / (1 + point.Z * 0.12f);
        var lit = float.Saturate((Gap - MathF.Abs(across)) * 9);
        var beyondHim = point.Z - Feet.Z;
        var shade = beyondHim > 0 ? float.Saturate((0.15f + beyondHim * 0.05f - MathF.Abs(across - 0.06f)) * 12) : 0;
        return lit * (1 - shade) * 1.1f / (1 + point.Z * 0.3f);
    }

    /// <summary>Paints a flat thing at a point of the room, in centimetres.</summary>
    private void Stand(Vector3 point, Action paint)
    {
        // Pixels per metre at this depth, about 85 at the doors as the shot begins. The point's Z
        // must stay below CameraDistance.
        var scale = FocalLength / (CameraDistance - point.Z);
        Place(Width / 2f + point.X * scale, Horizon + (EyeHeight - point.Y) * scale, scale / 100, paint);
    }

    private void Doorway()
    {
        var (half, height, gap) = (DoorHalfWidth * 100, DoorHeight * 100, Gap * 100);
        Box(-half - 12, -height - 12, 2 * half + 24, height + 12, Tint(0x0A0B0C));
        Box(-half, -height, 2 * half, height, Tint(0x2F4560), Tint(0xA9BFD6));
        Glow(0, -95, 130, 40, Tint(0x3D536B, 0.7f));
        var dice = new Dice(8);
        for (var flake = 0; flake < 60; flake++)
        {
            var (x, y) = (dice.Between(0, 2 * half) - Time * 50, dice.Between(0, height) + Time * 70);
            Disc(float.Wrap(x, 2 * half) - half, float.Wrap(y, height) - height, 1.5f, Tint(0xFFFFFF, 0.7f));
        }

        foreach (var left in (float[])[-half, gap])
        {
            // The visible width of one leaf, from 0 when open to 90 cm at the slam. The panels are
            // placed as shares of it, so they widen with the leaf.
            var leaf = half - gap;
            Box(left, -height, leaf, height, Tint(Shadow));
            Box(left + 1, -height, leaf - 2, height, Tint(0x75603F, Light * (1 - Gap)), Tint(0x2B2418, Light * (1 - Gap)));
            Box(left + leaf * 0.18f, -110, leaf * 0.64f, 88, Tint(Shadow, 0.4f));
            Box(left + leaf * 0.28f, -212, leaf * 0.44f, 62, Tint(0x24364A), Tint(0x3B526B));
            Draw($"M{left + leaf / 2} -212 v62 M{left + leaf * 0.28f} -181 h{leaf * 0.44f}", Tint(Shadow), width: 2);
        }

        Glow(0, -120, 260, 250, Tint(0x9DB9DA, 0.34f * Gap));
        var signal = Time < DoorsSlam + 0.25f ? 0x46E08A : 0xFF2A18;
        Glow(0, -height - 26, 60, 45, Tint(signal, 0.5f));
        Disc(0, -height - 26, 5, Tint(signal), blur: 1);
    }

    private void HangingLamp()
    {
        Glow(0, 10, 150, 120, Tint(Lamplight, 0.4f * Light));
        Disc(0, 2, 6, Tint(0xFFF3D6, Light), blur: 1.5f);
        // The origin swings with the lamp, so the cord's top is moved back by Lamp.X to stay at
        // one spot on the ceiling, 75 cm up.
        Draw($"M0 -14 L{-Lamp.X * 100} {(Lamp.Y - Ceiling) * 100}", Tint(Shadow), width: 1.5f);
        Place(0, 0, 1, () => Draw("M-24 0 Q-18 -12 -4 -14 V-21 H4 V-14 Q18 -12 24 0 Z", Tint(Shadow)), degrees: -Lamp.X * 70);
    }

    private void Electrician()
    {
        var shadow = Tint(Shadow);
        // Each half wave is one step, positive for one leg and negative for the other. It returns
        // to zero at every fifth of the walk, where Soundtrack lays the footsteps, and leaves both
        // feet down at the slam.
        var stride = MathF.Sin(Walked * Soundtrack.Footsteps * MathF.PI);
        var start = Between(DoorsSlam, DoorsSlam + 0.25f);
        foreach (var side in (float[])[-1, 1])
        {
            var lift = MathF.Max(stride * side, 0) * 13;
            Draw($"M{side * 10} -88 L{side * (11 + start * 3)} {-50 - lift * 0.6f}", shadow, width: 18);
            Draw($"M{side * (11 + start * 3)} {-50 - lift * 0.6f} L{side * (10 + start * 7)} {-8 - lift}", shadow, width: 14);
            Draw($"M{side * (9 + start * 7)} {-4 - lift} h{side * 6}", shadow, width: 10);
        }

        Place(-stride * 2, -85 - MathF.Abs(stride) * 2, 1, () =>
        {
            Draw("M-25 10 L-21 -30 L-25 -58 Q-20 -66 -9 -68 L-8 -74 H8 L9 -68 Q20 -66 25 -58 L21 -30 L25 10 Z", shadow);
            Draw("M-22 -57 L-30 -28 L-33 2 M22 -57 L33 -32 L38 -22", shadow, width: 11.5f);
            Draw("M-50 14 L-44 8 H-22 L-16 14 V34 H-50 Z", shadow);
            Disc(start * 3, -81, 10.5f, shadow);
            Draw($"M{start * 3 - 11} -86 q0 -12 11 -12 q11 0 11 12 l{3 + start * 6} 2 h-28 Z", shadow);
        }, degrees: stride * 1.5f + start * 5);
    }
}
