using Dimward.Desktop.Rendering.Lighting;
using Dimward.Game;

namespace Dimward.Tests.Harness;

// Sight: a part of the body inside the view, not behind a wall, that stands out of the gloom by being lit, or dark against
// something lit; the fog takes from either what it takes in the picture. Enough of it must show for the eye to be drawn to it.
public sealed partial class Witness
{
    /// <summary>
    /// The share of the screen's full contrast that a body must keep to stand out: less than a tenth of it is a shade of the
    /// gloom, in a picture as dark and grainy as ours.
    /// </summary>
    public const float VisibleContrast = 0.1f;

    /// <summary>
    /// How much of the view, in degrees of height, must show the body for a person to notice it: as much as the eye sees sharply
    /// at once. A smaller patch is a score of pixels that the eye passes over unless it is already looking there.
    /// </summary>
    public const float NoticedDegrees = 2;

    /// <summary>A clear line stops this short of what it is drawn to, so that the surface itself does not block it.</summary>
    private const float Clearance = 0.05f;

    /// <summary>How far behind a body the wall may be against which it shows dark.</summary>
    private const float FarthestBackdrop = 30;

    /// <summary>The most light that a body can show: the picture rolls bright things off rather than letting them glare.</summary>
    private const float Brightest = 1;

    /// <summary>How much light a lamp gives for its strength, as the surface shader counts it.</summary>
    private const float LampGain = 1.5f;

    /// <summary>What stands for a point in the lamps' routes.</summary>
    private const float PointSize = 0.1f;

    /// <summary>What each of red, green and blue light counts for to the eye.</summary>
    private static readonly Vector3 Luminance = new(0.2126f, 0.7152f, 0.0722f);

    private static readonly Layers Cover = Layer.Default | GameLayers.Interactable;

    /// <summary>How much of a body's height each of the points up it stands for.</summary>
    private const float ThirdOfABody = 0.5f;

    /// <summary>Three points up the body, each of which stands for a third of it.</summary>
    private static readonly float[] BodyHeights = [-0.45f, 0, 0.55f];

    private readonly LampRouter lampRoutes = new();
    private readonly Shine[] shines = new Shine[64];
    private Lamp? flashlight;

    private void RouteLight()
    {
        // The lamp in the player's hand casts shadows; the others are led from room to room through the openings.
        var eye = play.Run.Graphics.MainCamera!.Owner;
        flashlight = play.Run.Graphics.Lamps
            .Where(lamp => lamp is { CastsShadows: true, Cone: not null, Intensity: > 0 })
            .MinBy(lamp => lamp.Owner.DistanceTo(eye));
        lampRoutes.Route(play.Run.Graphics, flashlight);
    }

    /// <summary>The contrast at which the monster shows this frame, or null where it does not.</summary>
    private float? Sight(Camera camera, SceneObject monster)
    {
        if (monster.IfAlive() is null || !monster.IsActive)
            return null;

        var eye = camera.Owner.Position;
        var screen = play.Run.ScreenSize;
        var (shown, best) = (0f, 0f);
        foreach (var height in BodyHeights)
        {
            var point = monster.Position + Vector3.Up * height;
            var onScreen = camera.ToScreen(point);
            if (onScreen.Z <= 0 || onScreen.X < 0 || onScreen.Y < 0 || onScreen.X > screen.X || onScreen.Y > screen.Y)
                continue;
            if (play.Run.Physics.Line(eye, point, Cover) is not null)
                continue;

            var distance = eye.DistanceTo(point);
            var contrast = MathF.Max(Light(point) * Clarity(distance), Backdrop(eye, point));
            if (contrast < VisibleContrast)
                continue;

            shown += float.RadiansToDegrees(ThirdOfABody / MathF.Max(distance, ThirdOfABody));
            best = MathF.Max(best, contrast);
        }

        return shown >= NoticedDegrees ? best : null;
    }

    private float Clarity(float distance) => play.Run.Graphics.Gloom.Clarity(distance);

    /// <summary>The contrast of a dark body against the lit wall behind it.</summary>
    private float Backdrop(Vector3 eye, Vector3 point)
    {
        var direction = eye.DirectionTo(point);
        if (play.Run.Physics.Ray(point, direction, FarthestBackdrop, Cover) is not { } wall)
            return 0;

        var lit = wall.Point - direction * Clearance;
        return Light(lit) * Clarity(eye.DistanceTo(lit));
    }

    /// <summary>How much light reaches a point, as far as the picture lets it, up to the most that a body can show.</summary>
    private float Light(Vector3 point)
    {
        var light = 0f;
        var box = new Extent(point - new Vector3(PointSize / 2), point + new Vector3(PointSize / 2));
        var count = lampRoutes.Choose(box, play.Run.Graphics.CellMap?.CellAt(point), shines);
        foreach (var shine in shines.AsSpan(0, count))
        {
            if (IsInCone(shine.Lamp, point))
                light += LampGain * shine.BrightestOn(box) * Brightness(shine.Lamp);
        }

        if (flashlight is { } beam && IsInCone(beam, point))
            light += Beam(beam, point) * Brightness(beam);

        return MathF.Min(light, Brightest);
    }

    /// <summary>The flashlight's light, which is stopped by whatever casts a shadow in it.</summary>
    private float Beam(Lamp beam, Vector3 point)
    {
        var offset = point - beam.Owner.Position;
        var squared = offset.LengthSquared();
        var left = 1 - squared / (beam.Range * beam.Range);
        if (left <= 0)
            return 0;

        var distance = MathF.Sqrt(squared);
        if (distance > Clearance && play.Run.Physics.Line(beam.Owner.Position, point - offset / distance * Clearance, Cover) is not null)
            return 0;

        return beam.Intensity * left * left / (1 + squared * Flashlight.Steepness);
    }

    /// <summary>How bright a lamp's colour looks: a red one gives the eye a fifth of what a white one does.</summary>
    private static float Brightness(Lamp lamp) => Vector3.Dot(lamp.Colour.Linear, Luminance);

    private static bool IsInCone(Lamp lamp, Vector3 point)
    {
        if (lamp.Cone is not { } cone)
            return true;

        var offset = point - lamp.Owner.Position;
        return offset.Length() <= Clearance || Vector3.Dot(Vector3.Normalize(offset), lamp.Owner.Forward) >= MathF.Cos(float.DegreesToRadians(cone / 2));
    }
}
