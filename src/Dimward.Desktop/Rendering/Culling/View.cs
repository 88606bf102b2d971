/*
 * Builds one world-to-clip matrix on construction, then uses it both ways: to turn a patch of the
 * view into planes in the world, and a polygon in the world back into a patch.
 */
namespace Dimward.Desktop.Rendering.Culling;

/// <summary>A perspective from a point. Here our left-handed space meets OpenGL's.</summary>
internal readonly struct View
{
    public View(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        (Eye, Forward, Far) = (eye, rotation.Turn(Vector3.Forward), far);
        // The clamp keeps the tangent finite and above zero. The angle is the vertical one: 90
        // degrees gives a zoom of 1.
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(Math.Clamp(fieldOfView, 1, 170) / 2));
        // With M34 at 1, W becomes the depth ahead of the eye; after division, depth runs from -1
        // at near to 1 at far.
        var projection = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M43 = -2 * far * near / (far - near),
            M34 = 1,
        };
        ToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(rotation.Reversed) * projection;
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public float Far { get; }

    public Matrix4x4 ToClip { get; }

    public float DistanceTo(Extent box) => Eye.DistanceTo(box.Nearest(Eye));

    public Pyramid Through(Patch patch)
    {
        // Vectors multiply from the left, so each clip coordinate comes from a column, which
        // transposing turns into a row.
        var rows = Matrix4x4.Transpose(ToClip);
        // A point is inside where Min.X * W <= X <= Max.X * W, and likewise for Y; near and far
        // set no bound.
        return new Pyramid(
            new Plane(rows.X - rows.W * patch.Min.X),
            new Plane(rows.W * patch.Max.X - rows.X),
            new Plane(rows.Y - rows.W * patch.Min.Y),
            new Plane(rows.W * patch.Max.Y - rows.Y));
    }

    /// <summary>The part of a patch that a polygon covers.</summary>
    public Patch Covered(in Polygon polygon, Patch patch)
    {
        // Cutting comes before the division by W, as corners behind the eye would land mirrored in
        // the view.
        var (seen, covered) = (Through(patch).Cut(polygon), Patch.None);
        for (var i = 0; i < seen.Count; i++)
        {
            var clip = Vector4.Transform(seen[i].Position, ToClip);
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            covered = covered.Including(new Patch(point, point));
        }

        return covered.Within(patch);
    }
}
