using System.Runtime.InteropServices;
using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering.Batching;
using Dimward.Desktop.Rendering.Culling;
using Dimward.Desktop.Rendering.Lighting;
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Rendering;

/// <summary>Draws what is marked on the world in flat colour: outlines, and the developer's sketch.</summary>
internal sealed class MarkingPass(GpuDevice device, Scenery scenery) : IDisposable
{
    private const int OutlineCopies = 8;
    private const float OutlineShareOfHeight = 1 / 330f;

    // The outline stands this far before its object, or the desk under a key and the frame around a door would hide it.
    private const float OutlineLift = 0.15f;

    private readonly GpuProgram program = new(device, "Marking");
    private readonly GpuMesh lineMesh = new(device);
    private readonly List<Piece> pieces = [];
    private readonly List<Vertex> lineEnds = [];
    private readonly List<int> lineIndices = [];

    /// <summary>Masks each object's own pixels, then draws it shifted a little every way: only the rim remains.</summary>
    public void DrawOutlines(GraphicsWorld world, Camera camera, Sight sight, Vector2 screen)
    {
        var gl = device.Gl;
        for (var i = 0; i < world.Highlights.Count; i++)
        {
            pieces.Clear();
            Collect(world.Highlights[i].Owner, camera, sight);
            if (pieces.Count == 0)
                continue;

            Use(sight.View, world.Highlights[i].Colour, OutlineLift);
            gl.Enable(EnableCap.StencilTest);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            gl.StencilFunc(StencilFunction.Notequal, i % byte.MaxValue + 1, byte.MaxValue);
            gl.ColorMask(false, false, false, false);
            DrawPieces(Vector2.Zero);
            gl.ColorMask(true, true, true, true);

            var width = 2 * MathF.Max(screen.Y * OutlineShareOfHeight, 1);
            for (var copy = 0; copy < OutlineCopies; copy++)
            {
                var (sin, cos) = MathF.SinCos(copy * MathF.Tau / OutlineCopies);
                DrawPieces(new Vector2(cos, sin) * width / screen);
            }

            gl.Disable(EnableCap.StencilTest);
        }
    }

    public void DrawSketch(Sketch sketch, View view)
    {
        if (sketch.Lines.Count == 0)
            return;

        lineEnds.Clear();
        lineIndices.Clear();
        foreach (var line in sketch.Lines)
        {
            lineIndices.AddRange(lineEnds.Count, lineEnds.Count + 1);
            lineEnds.Add(new Vertex { Position = line.From, Tint = line.Colour });
            lineEnds.Add(new Vertex { Position = line.To, Tint = line.Colour });
        }

        Use(view, Colour.White, lift: 0);
        program.Set("placement", Matrix4x4.Identity);
        program.SetVectors("shift", Vector4.UnitW);
        lineMesh.Fill(CollectionsMarshal.AsSpan(lineEnds), CollectionsMarshal.AsSpan(lineIndices));
        lineMesh.Draw([new IndexRun(0, lineIndices.Count)], PrimitiveType.Lines);
    }

    public void Dispose()
    {
        program.Dispose();
        lineMesh.Dispose();
    }

    private void Use(View view, Colour colour, float lift)
    {
        program.Use();
        program.Set("toClip", view.ToClip);
        program.SetVectors("eyeAndLift", new Vector4(view.Eye, lift));
        program.SetVectors("colour", colour.Parts);
    }

    private void DrawPieces(Vector2 shift)
    {
        program.SetVectors("shift", new Vector4(shift, 0, 0));
        foreach (var piece in pieces)
        {
            program.Set("placement", piece.Placement);
            piece.Draw(device);
        }
    }

    private void Collect(SceneObject branch, Camera camera, Sight sight)
    {
        if (!branch.IsActive || camera.HeldLayers.Contains(branch.Layer))
            return;

        for (var i = 0; i < branch.Components.Count; i++)
        {
            if (branch.Components[i] is Visual { IsLive: true, Material.IsTransparent: false } visual
                && PlacedVisual.Of(visual) is { } placed
                && scenery.IsSeen(placed.Extent, sight, out _))
            {
                pieces.Add(scenery.PieceOf(placed));
            }
        }

        for (var i = 0; i < branch.Children.Count; i++)
            Collect(branch.Children[i], camera, sight);
    }
}
