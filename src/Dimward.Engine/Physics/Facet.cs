/*
 * Answers ray, nearest-point and furthest-point questions about a single mesh triangle in world
 * space. Follow caches the corners, the face normal and the Extent through the owner's transform.
 * It must run before the other queries, and again when the object moves, since they work from that
 * cache alone.
 */
using Jitter2.LinearMath;

namespace Dimward.Engine.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class Facet(Collider collider, Mesh mesh, int firstIndex) : Volume(collider)
{
    // Lets neighbours overlap by a hair, so that no ray slips between them.
    private const float SeamOverlap = 1e-6f;

    private Vector3 a;
    private Vector3 b;
    private Vector3 c;
    private Vector3 face;

    public override Vector3 Centre => (a + b + c) / 3;

    public override void Follow()
    {
        (a, b, c) = (Corner(0), Corner(1), Corner(2));
        face = Vector3.Cross((b - a).Unit, (c - a).Unit).Unit;
        Extent = new Extent(a, a).Including(b).Including(c);
    }

    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var closing = Vector3.Dot(direction, face);
        normal = closing < 0 ? face : -face;
        lambda = Vector3.Dot(a - (Vector3)origin, face) / closing;
        // A ray parallel to the plane divides by zero; the infinity or NaN that results is refused
        // here.
        return lambda >= 0 && float.IsFinite(lambda) && LiesOver(origin + direction * lambda);
    }

    public override Vector3 TreadNormal(in Contact contact) => face.Y < 0 ? -face : face;

    protected override Vector3 NearestOfCore(Vector3 point)
    {
        // With a zero face LiesOver would pass for any point, so a collapsed triangle goes
        // straight to its edges.
        if (face != default && LiesOver(point))
            return point - face * Vector3.Dot(point - a, face);

        return Nearer(Nearer(OnEdge(a, b), OnEdge(b, c)), OnEdge(c, a));

        Vector3 Nearer(Vector3 one, Vector3 other) => point.DistanceTo(one) <= point.DistanceTo(other) ? one : other;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            from == to ? from : Vector3.Blend(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
    }

    protected override Vector3 FurthestOfCore(Vector3 direction)
    {
        var further = Vector3.Dot(a - b, direction) >= 0 ? a : b;
        return Vector3.Dot(further - c, direction) >= 0 ? further : c;
    }

    protected override (Vector3 Normal, float Gap) WayOut(in Pill pill) => WayOutAlong(face, pill);

    private Vector3 Corner(int corner) => Collider.Owner.ToWorld(mesh.Vertices[mesh.Indices[firstIndex + corner]].Position);

    private bool LiesOver(Vector3 point) => IsInside(a, b, point) && IsInside(b, c, point) && IsInside(c, a, point);

    /// <summary>
    /// The cross product grows with the edge's length times the distance from it, so a slack scaled
    /// by the squared length is a fraction of the edge: 2 micrometres on one of 2 m.
    /// </summary>
    private bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), face) >= -SeamOverlap * Vector3.DistanceSquared(from, to);
}
