/*
 * Checks the generated art by its numbers, without drawing a frame. Gallery hands over named
 * entries whose Make builds a model or an icon, and the tests go through all that it lists, so a
 * new entry is checked without a new test. The sculpting and painting tools are tested apart from
 * that, on small shapes whose volume or pixel count can be worked out by hand. Triangles turns a
 * model's indexed meshes into plain corner triples for the tests that look at geometry.
 */
using Dimward.Content.Models;
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;
using Dimward.TestRooms.Rooms;

namespace Dimward.Tests.Content.Models;

public sealed class ArtTests
{
    private const int MostTriangles = 1800;
    private const int MostSetPieceTriangles = 4500;
    /// <summary>
    /// In metres, this is both how far a model's lowest point may be from the floor and how far a
    /// solid's centre may lie outside the extent.
    /// </summary>
    private const float FloorTolerance = 0.03f;

    /// <summary>The models whose origin is on a wall, a ceiling or a hinge, and not beneath them.</summary>
    private static readonly string[] Hanging =
    [
        "Lamps.", "Signs.", "Pipes.Run", "Decals.", "Doors.Padlock", "Machines.FuseBox", "Machines.SeatedFuse", "Machines.WirePanel",
        "Machines.ElectronicBox", "Machines.LightSwitch", "Machines.Indicator", "Mechanisms.ValveSocket", "Mechanisms.MountedWheel",
        "Boilers.GaugeBoard", "Clinic.RadiographViewer", "Clutter.Chain", "Kitchen.PanRack", "Washroom.Mirror", "Decor.BarredWindow",
        "Decor.Curtains", "Decor.Clock", "Decor.Landscape", "Decor.Portrait", "Decor.EyeChart", "Decor.NoticeBoard", "Decor.Extinguisher",
        "Decor.CeilingFan",
        "Electrics.CircuitBoard", "Grounds.Moon", "Grounds.LitWindow", "Linen.Washing", "Wreckage.Hole", "Wreckage.Cables",
        "Plant.Chute", "Plant.ToolBoard", "Stokers.TimeCards", "Stokers.CoatRack", "Stokers.Globe", "Stokers.HangingBulbs",
        "Waterworks.Skylight",
    ];

    /// <summary>The models that are meant to be partly buried in the floor.</summary>
    private static readonly string[] Sunken = ["Plant.CoalMound", "Plant.SpiltCoal", "Waterworks.Outfall"];

    /// <summary>Each of these is the sight of one room, and may have more triangles.</summary>
    private static readonly string[] SetPieces = ["Plant.Winch", "Stokers.BulbHoard"];

    /// <summary>
    /// Each volume is worked out by hand. The cup is a cylinder of 8π less a hollow of π; the
    /// concave plate is 3 × 2 less a 1 × 1 notch, times a depth of 2, so 10. The bevel takes about
    /// 0.005 from each unit of the box's 24 of edge, 0.12 in all, less a little where the cuts meet
    /// at the corners. Round shapes use 64 sides to come close enough to the true curve.
    /// </summary>
    private static readonly Dictionary<string, (Action<Sculptor> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(default, new(1, 2, 3), bevel: 0.1f), 5.885f),
        ["mirrored and turned"] = (m => m.BothSides(() => m.At(new(2, 0, 0), new(10, 20, 30), () => m.Box(default, Vector3.One))), 2),
        ["cylinder"] = (m => m.Cylinder(Vector3.One, new(1, -1, 1), 1, sides: 64), 2 * MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(default, new(1, 2, 3), sides: 64), 8 * MathF.PI),
        ["torus"] = (m => m.Torus(default, Vector3.Right, 2, 1, sides: 64, wireSides: 64), 4 * MathF.PI * MathF.PI),
        ["cup"] = (m => m.Lathe(default, 64, (0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)), 7 * MathF.PI),
        ["concave plate"] = (m => m.Extrude(2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)), 10),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Fact]
    public void Every_model_is_finite_faces_its_normals_and_stands_on_the_floor() => Assert.All(Gallery.Models, entry =>
    {
        var model = entry.Make();
        var triangles = Triangles(model);
        // The lower bound of 1 catches a recipe that draws nothing.
        Assert.InRange(triangles.Count, 1, SetPieces.Contains(entry.Name) ? MostSetPieceTriangles : MostTriangles);
        Assert.All(triangles, corners =>
        {
            var (a, b, c) = corners;
            // One NaN or infinity among the positions or texture coordinates spoils the whole sum,
            // so a single check covers all three corners.
            Assert.True((a.Position + b.Position + c.Position + new Vector3(a.Uv + b.Uv + c.Uv, 0)).HasFiniteParts);
            Assert.Equal(3, a.Normal.Length() + b.Normal.Length() + c.Normal.Length(), 0.01f);
            // The cross product follows the winding order, and must not point against the normals.
            // Zero is let through, which is what a triangle without area gives.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal) >= 0);
        });
        Assert.All(model.Solids, solid => Assert.True(model.Extent.Grown(FloorTolerance).Contains(solid.Centre)));
        // Hanging holds prefixes, so "Lamps." excuses a whole family, while Sunken holds full
        // names. A new model that hangs on a wall must be added to the list or it fails here.
        if (!Hanging.Any(entry.Name.StartsWith) && !Sunken.Contains(entry.Name))
            Assert.InRange(model.Extent.Min.Y, -FloorTolerance, FloorTolerance);
    });

    /// <summary>The volume that the triangles enclose comes out wrong if any of them is missing or inside out.</summary>
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_closed_shape_faces_outwards_all_round(string name)
    {
        var (draw, expected) = Shapes[name];
        // Each triangle and the origin span a tetrahedron with a signed volume. Faces turned away
        // from the origin add and those turned towards it subtract, so a closed shape gives its
        // true volume wherever it stands.
        var volume = Triangles(Model.Build(m => draw(m.Use(new Material()))))
            .Sum(corners => Vector3.Dot(corners.A.Position, Vector3.Cross(corners.B.Position, corners.C.Position)) / 6);
        // Half a percent leaves room for flat sides: a circle of 64 sides has about 0.16% less
        // area than a true one.
        Assert.Equal(expected, volume, expected * 0.005f);
    }

    [Fact]
    public void A_picture_reads_from_left_to_right_for_someone_facing_it()
    {
        // Someone who looks at the picture faces against Forward, so his right is not the world's.
        // The texture's origin must be at his upper left, one unit up and one to the left in a
        // picture of 2 × 2.
        var viewersRight = Quaternion.Facing(-Vector3.Forward).Turn(Vector3.Right);
        var corners = Model.Build(m => m.Use(new Material()).Picture(default, 2, 2)).Parts[0].Mesh.Vertices.ToArray();
        Assert.Equal(0, corners.Single(corner => corner.Uv == Vector2.Zero).Position.DistanceTo(Vector3.Up - viewersRight), 0.001f);
    }

    [Fact]
    public void What_is_drawn_over_the_edge_of_a_tiling_texture_comes_in_at_the_other()
    {
        // The square covers 14 to 17 both ways on a tile of 16, so it wraps to columns and rows
        // 14, 15, 0 and 1. All 16 pixels must survive, and the very first must be red.
        var texture = Painting.Tiling(16, 0).Draw(pen => pen.Fill(0xFF0000).Rectangle(14, 14, 4, 4)).Texture;
        Assert.Equal(16, texture.Pixels.Chunk(4).Count(pixel => pixel is [255, 0, 0, 255]));
        Assert.Equal(255, texture.Pixels[0]);
    }

    [Fact]
    public void Every_icon_shows_its_tool_whole_on_a_clear_ground() => Assert.All(Gallery.Shared<Texture>(), entry =>
    {
        var icon = entry.Make();
        var pixels = icon.Pixels.Chunk(4).ToArray();
        // Counts opaque pixels with some red in them: enough to show a tool, yet at most three
        // quarters of the icon.
        Assert.InRange(pixels.Count(pixel => pixel is [> 60, _, _, 255]), 200, pixels.Length * 3 / 4);
        // The first row and the first column must be fully clear. Stepping by the width for each i
        // needs an icon at least as high as it is wide.
        Assert.All(Enumerable.Range(0, icon.Width), i => Assert.Equal(0, pixels[i][3] + pixels[i * icon.Width][3]));
    });

    private static List<(Vertex A, Vertex B, Vertex C)> Triangles(Model model) =>
    [
        .. from part in model.Parts
           from corner in part.Mesh.Indices.ToArray().Chunk(3)
           select (part.Mesh.Vertices[corner[0]], part.Mesh.Vertices[corner[1]], part.Mesh.Vertices[corner[2]]),
    ];
}
