using Dimward.Game;

namespace Dimward.Content.Glue.Props;

/// <summary>
/// Eases a wall out to the face of something that stands out of it: a leaf folded back, a switch. A player sliding along a wall
/// stops dead on the end of anything proud of it, however little, unless he walks nearly along it; over a fairing he slides on
/// as he would along the wall itself. It runs along the wall away from that end, as far as the wall goes. It is not drawn, as it
/// lies within a few centimetres of the wall, and a look passes through it, so that it hides no prompt of the switch beside it.
/// </summary>
public sealed class Fairing : Behaviour
{
    private const string Name = "Fairing";

    private const float Longest = 1;
    private const float Shortest = 0.1f;
    private const float Depth = 0.2f;
    private const float Buried = 0.1f;
    private const float Feel = 0.05f;

    /// <summary>Where the end meets the face of the wall, at the height of the fairing's foot.</summary>
    public Vector3 end;

    /// <summary>Along the wall, away from the end.</summary>
    public Vector3 away;

    /// <summary>Out of the wall.</summary>
    public Vector3 outwards;

    public float standsOut;
    public float height;

    protected override void OnStart()
    {
        var run = WallRun();
        if (run < Shortest)
            return;

        // Its face runs from the end's face back into the wall, and the block behind the face is buried in the wall.
        var (high, low) = (end + outwards * standsOut, end + away * run);
        var slope = (low - high).Unit;
        var face = Vector3.Cross(slope, Vector3.Up) is var normal && Vector3.Dot(normal, outwards) < 0 ? -normal : normal;
        var length = Vector3.Distance(high, low) + Buried;
        Owner.Position = high + slope * length / 2 - face * Depth / 2 + Vector3.Up * height / 2;
        Owner.Rotation = Quaternion.Facing(face);
        Owner.Add(new Collider { Shape = Shape.Box(new(length, height, Depth)) });
    }

    // It stops where the wall does, at a doorway or a corner, so that it never stands in an opening.
    private float WallRun()
    {
        for (var run = 0f; run <= Longest; run += Feel)
        {
            var point = end + away * run + outwards * Feel + Vector3.Up * height / 2;
            if (Run.Physics.Ray(point, -outwards, 2 * Feel, Layer.Default) is null)
                return run - Feel;
        }

        return Longest;
    }

    /// <summary>A fairing that is laid where the wall is found when the level begins.</summary>
    public static SceneObject For(Vector3 end, Vector3 away, Vector3 outwards, float standsOut, float height) =>
        new SceneObject(Name) { Layer = Layer.Unseen }.With(new Fairing { end = end, away = away, outwards = outwards, standsOut = standsOut, height = height });
}
