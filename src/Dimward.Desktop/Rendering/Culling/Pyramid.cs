namespace Dimward.Desktop.Rendering.Culling;

/// <summary>What can be seen or lit from a point through a rectangle: four planes that face inwards.</summary>
internal readonly record struct Pyramid(Plane First, Plane Second, Plane Third, Plane Fourth)
{
    /// <summary>From a point through an extent that is flat along an axis.</summary>
    public static Pyramid Through(Vector3 apex, Extent window, int axis)
    {
        var rim = Polygon.Of(window, axis);
        return new Pyramid(Side(0), Side(1), Side(2), Side(3));

        Plane Side(int edge)
        {
            var normal = Vector3.Cross(rim[edge].Position - apex, rim[(edge + 1) % 4].Position - apex);
            normal *= Vector3.Dot(normal, window.Centre - apex) < 0 ? -1 : 1;
            return new Plane(normal, -Vector3.Dot(normal, apex));
        }
    }

    /// <summary>Whether some of a box may lie inside; it errs towards yes.</summary>
    public bool Touches(Extent box) => Faces(First, box) && Faces(Second, box) && Faces(Third, box) && Faces(Fourth, box);

    public Polygon Cut(in Polygon polygon) => polygon.Before(First).Before(Second).Before(Third).Before(Fourth);

    private static bool Faces(Plane plane, Extent box) =>
        Plane.DotCoordinate(plane, box.Centre) + Vector3.Dot(Vector3.Abs(plane.Normal), box.Size / 2) >= 0;
}
