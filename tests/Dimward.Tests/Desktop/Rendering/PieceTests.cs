/*
 * Checks how consecutive pieces are merged into one draw call. The test walks an array of pieces
 * as a renderer would: from each start it gathers index runs for one-sided and then two-sided
 * material, and moves on to the end that the gathering returned. The meshes are compared by
 * identity alone, so they are created without running a constructor.
 */
using System.Runtime.CompilerServices;
using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering;

namespace Dimward.Tests.Desktop.Rendering;

public sealed class PieceTests
{
    // Only told apart, never drawn.
    private static readonly GpuMesh Lot = (GpuMesh)RuntimeHelpers.GetUninitializedObject(typeof(GpuMesh));
    private static readonly GpuMesh Other = (GpuMesh)RuntimeHelpers.GetUninitializedObject(typeof(GpuMesh));

    private static readonly Material OneSided = new();
    private static readonly Material TwoSided = new() { IsTwoSided = true };

    [Fact]
    public void Shapes_are_gathered_from_neighbours_of_one_mesh_and_placement_for_each_way_of_facing()
    {
        // A different placement ends a group even where mesh and material match, which is why
        // pieces 5 and 6 do not join piece 4.
        var moved = Matrix4x4.CreateTranslation(1, 0, 0);
        Piece[] pieces =
        [
            Batched(Lot, OneSided, (0, 6), (12, 3)),
            Batched(Lot, TwoSided, (6, 6)),
            Batched(Lot, OneSided, (30, 9)),
            Batched(Other, OneSided, (0, 3)),
            new Piece(Lot, 6, OneSided, Extent.Empty, null) { FirstIndex = 60 },
            new Piece(Lot, 3, OneSided, Extent.Empty, null) { FirstIndex = 90, Placement = moved },
            new Piece(Lot, 3, TwoSided, Extent.Empty, null) { FirstIndex = 93, Placement = moved },
        ];

        var (calls, runs) = (new List<string>(), new List<IndexRun>());
        for (var (first, end) = (0, 0); first < pieces.Length; first = end)
        {
            foreach (var isTwoSided in new[] { false, true })
            {
                // Both passes must return the same end, since the loop goes on from the second
                // one. The list is reused, so each call has to replace the runs of the call
                // before.
                end = Piece.GatherShapes(pieces, first, isTwoSided, runs);
                if (runs.Count > 0)
                    calls.Add($"{first} {(isTwoSided ? "both" : "front")}: {string.Join(' ', runs.Select(run => $"{run.First}+{run.Count}"))}");
            }
        }

        Assert.Equal([
            "0 front: 0+6 12+3 30+9", "0 both: 6+6", "3 front: 0+3", "4 front: 60+6", "5 front: 90+3", "5 both: 93+3",
        ], calls);
    }

    /// <summary>
    /// The piece's index count must be the sum of its runs, here 6 + 3 = 9 for the first piece.
    /// </summary>
    private static Piece Batched(GpuMesh mesh, Material material, params (int First, int Count)[] runs) =>
        new(mesh, runs.Sum(run => run.Count), material, Extent.Empty, null) { Runs = runs.Select(run => new IndexRun(run.First, run.Count)).ToArray() };
}
