/*
 * Turns one room into a static model of the faces seen from inside and the boxes that make it
 * solid. Draw lays floor and ceiling, then Wall takes each side: the holes in its plane become
 * Gaps, measured from the wall's corner and by world height. Surface draws the wall's face around
 * them, Reveal lines them, and Wall adds the boxes. Pieces does the cutting, and each piece is
 * judged by its midpoint. The room's holes must be complete before Build reads them.
 */
using Dimward.Content.Models;
using Dimward.Content.Models.Sculpting;

namespace Dimward.Content.Levels.Architecture;

/// <summary>A room's floor, ceiling and walls: the faces that are seen from inside it, and the boxes that make them solid.</summary>
internal sealed class Shell(Room room, Sculptor m)
{
    private const float HalfWall = Building.WallThickness / 2;
    /// <summary>
    /// 3.6 − 3.2 = 0.4, so above a room of standard height the ceiling's slab ends level with the
    /// next storey's floor.
    /// </summary>
    private const float Slab = Building.StoreyHeight - Building.RoomHeight;
    private const float GrimeHeight = 0.8f;
    private const float Hair = 1e-3f;

    private Finish Finish => room.Finish;

    private float Floor => room.Extent.Min.Y;

    private float Ceiling => room.Extent.Max.Y;

    public static void Build(Room room) =>
        room.Object.AddChild(Model.Build(m => new Shell(room, m).Draw()).ToObject("Shell", isStatic: true));

    /// <summary>The pieces into which some cuts divide a range.</summary>
    private static IEnumerable<(float From, float To)> Pieces(float from, float to, IEnumerable<float> cuts)
    {
        // Cuts at or beyond the ends are dropped, and a repeated cut leaves an empty piece for the
        // next line to remove: 0 to 5 cut at 3, 2 and 2 gives 0–2, 2–3 and 3–5.
        List<float> edges = [from, .. cuts.Where(cut => cut > from + Hair && cut < to - Hair).Order(), to];
        return edges.Zip(edges.Skip(1)).Where(piece => piece.Second - piece.First > Hair);
    }

    private void Draw()
    {
        var (min, max) = room.Extent;
        m.Use(Finish.Floor);
        Face(new(min.X, Floor, min.Z), Vector3.Right * (max.X - min.X), Vector3.Forward * (max.Z - min.Z), Vector3.Up);
        m.Use(Finish.Ceiling);
        Face(new(min.X, Ceiling, min.Z), Vector3.Right * (max.X - min.X), Vector3.Forward * (max.Z - min.Z), Vector3.Down);
        m.Solid(room.Extent.Centre with { Y = Floor - Slab / 2 }, room.Extent.Size with { Y = Slab });
        m.Solid(room.Extent.Centre with { Y = Ceiling + Slab / 2 }, room.Extent.Size with { Y = Slab });

        m.Grime(GrimeHeight, Floor);
        Wall(new(min.X, 0, min.Z), Vector3.Right, Vector3.Forward);
        Wall(new(min.X, 0, max.Z), Vector3.Right, -Vector3.Forward);
        Wall(new(min.X, 0, min.Z), Vector3.Forward, Vector3.Right);
        Wall(new(max.X, 0, min.Z), Vector3.Forward, -Vector3.Right);
    }

    /// <summary>One wall, from a corner of its centre line at height 0.</summary>
    private void Wall(Vector3 corner, Vector3 along, Vector3 inwards)
    {
        var length = Vector3.Dot(room.Extent.Size, along);
        List<Gap> gaps =
        [
            .. room.Holes
                .Where(hole => MathF.Abs(Vector3.Dot(hole.Centre - corner, inwards)) < Hair)
                .Select(hole => new Gap(
                    Vector3.Dot(hole.Min - corner, along), Vector3.Dot(hole.Max - corner, along), hole.Min.Y, hole.Max.Y)),
        ];

        // The face stands half a wall in from the centre line and stops half a wall short at both
        // ends, where the adjoining walls' faces are.
        Surface(new Course(corner + inwards * HalfWall, along, inwards), new Gap(HalfWall, length - HalfWall, Floor, Ceiling), gaps);
        foreach (var gap in gaps)
            Reveal(corner, along, inwards, gap);

        foreach (var (from, to) in Pieces(0, length, gaps.SelectMany(gap => gap.Sides)))
        {
            // Columns are cut at the gaps' sides, so the middle of one answers for its whole
            // width. Under a 3.2 ceiling, an opening 2.1 high leaves a single box over it, from
            // 2.1 to 3.2.
            var above = gaps.FindAll(gap => gap.Spans((from + to) / 2));
            foreach (var (low, high) in Pieces(Floor, Ceiling, above.SelectMany(gap => gap.Ends)))
            {
                if (!above.Exists(gap => gap.Holds((from + to) / 2, (low + high) / 2)))
                {
                    // The box has the wall's full thickness and so fills the neighbour's half too,
                    // which is why a way must be a hole in both rooms.
                    var size = along * (to - from) + Vector3.Abs(inwards) * Building.WallThickness + Vector3.Up * (high - low);
                    m.Solid(corner + along * (from + to) / 2 + Vector3.Up * (low + high) / 2, size);
                }
            }
        }
    }

    /// <summary>This room's half of the thickness of the wall, where an opening shows it.</summary>
    private void Reveal(Vector3 corner, Vector3 along, Vector3 inwards, Gap gap)
    {
        // Runs from the centre line to this room's face; the room beyond lines the other half in
        // its own finish.
        var side = new Gap(0, HalfWall, gap.Low, gap.High);
        Surface(new Course(corner + along * gap.From, inwards, along), side, []);
        Surface(new Course(corner + along * gap.To, inwards, -along), side, []);
        if (gap.High < Ceiling - Hair)
        {
            m.Use(Finish.Walls);
            Face(corner + along * gap.From + Vector3.Up * gap.High, along * (gap.To - gap.From), inwards * HalfWall, Vector3.Down);
        }
    }

    /// <summary>An upright surface with its mouldings, cut as one grid so that no corner meets an edge and lets a spark through.</summary>
    private void Surface(Course course, Gap outline, List<Gap> gaps)
    {
        // Without a dado this is the floor itself: Pieces ignores such a seam, and no row ends low
        // enough to take the dado's material.
        var dadoTop = Finish.Dado is null ? Floor : Floor + Finish.DadoHeight;
        // With the floor at 0, a dado of 1.4, an opening up to 2.1 and a ceiling at 3.2, every
        // column has rows ending at 0.8, 1.4, 2.1 and 3.2.
        float[] seams = [Floor + GrimeHeight, dadoTop, .. gaps.SelectMany(gap => gap.Ends)];
        foreach (var (from, to) in Pieces(outline.From, outline.To, gaps.SelectMany(gap => gap.Sides)))
        {
            foreach (var (low, high) in Pieces(outline.Low, outline.High, seams))
            {
                if (IsWall((low + high) / 2))
                {
                    m.Use(high <= dadoTop + Hair ? Finish.Dado ?? Finish.Walls : Finish.Walls);
                    Face(course.At(from, low), course.Along * (to - from), Vector3.Up * (high - low), course.Normal);
                }
            }

            Moulding(Finish.Trim, Floor + 0.07f, height: 0.14f, depth: 0.022f);
            Moulding(Finish.Ceiling, Ceiling - 0.06f, height: 0.12f, depth: 0.06f);
            if (Finish.Dado is not null)
                Moulding(Finish.Trim, dadoTop, height: 0.06f, depth: 0.02f);

            // The outline matters in a reveal: where it is 2.1 high under a 3.2 ceiling, the
            // cornice's 3.14 falls outside and none is drawn.
            bool IsWall(float y) => outline.Holds((from + to) / 2, y) && !gaps.Exists(gap => gap.Holds((from + to) / 2, y));

            void Moulding(Material material, float y, float height, float depth)
            {
                if (IsWall(y))
                {
                    var size = Vector3.Abs(course.Along * (to - from) + course.Normal * depth) + Vector3.Up * height;
                    m.Use(material).Plank(course.At((from + to) / 2, y) + course.Normal * depth / 2, size);
                }
            }
        }
    }

    private void Face(Vector3 corner, Vector3 first, Vector3 second, Vector3 normal)
    {
        // The order of the corners decides which way the quad faces. Right crossed with Forward
        // points down, so the floor's sides are swapped and the ceiling's are not.
        if (Vector3.Dot(Vector3.Cross(first, second), normal) < 0)
            (first, second) = (second, first);

        m.Quad(corner, corner + first, corner + first + second, corner + second);
    }

    /// <summary>A level line along an upright surface.</summary>
    private readonly record struct Course(Vector3 Start, Vector3 Along, Vector3 Normal)
    {
        public Vector3 At(float distance, float y) => Start + Along * distance + Vector3.Up * y;
    }

    /// <summary>A rectangle on a wall, by distance along it and by height.</summary>
    private readonly record struct Gap(float From, float To, float Low, float High)
    {
        public float[] Sides => [From, To];

        public float[] Ends => [Low, High];

        public bool Spans(float distance) => distance > From && distance < To;

        public bool Holds(float distance, float y) => Spans(distance) && y > Low && y < High;
    }
}
