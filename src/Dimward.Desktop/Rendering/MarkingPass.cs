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
    private const float OutlineShareOfHeight = 1 / 330f;

    // The outline stands this share of its distance before its object, or the desk under a key and the frame around a door
    // would hide its outer edge; a few times its width, and too little for a desk top to let what lies under it show through.
    private const float OutlineLift = 0.01f;

    private readonly GpuProgram program = new(device, "Marking");
    private readonly GpuMesh lineMesh = new(device);
    private readonly Silhouette silhouette = new(device);
    private readonly List<PlacedVisual> outlined = [];
    private readonly List<Vertex> lineEnds = [];
    private readonly List<int> lineIndices = [];

    /// <summary>Masks each object's own pixels, then draws a ribbon along its edges: only the outer half remains.</summary>
    public void DrawOutlines(GraphicsWorld world, Camera camera, Sight sight, Vector2 screen)
    {
        var gl = device.Gl;
        var heightPerMetre = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var reach = heightPerMetre * MathF.Max(OutlineShareOfHeight, 1 / screen.Y);
        for (var i = 0; i < world.Highlights.Count; i++)
        {
            outlined.Clear();
            Collect(world.Highlights[i].Owner, camera, sight);
            if (outlined.Count == 0)
                continue;

            Use(sight.View, world.Highlights[i].Colour, OutlineLift);
            gl.Enable(EnableCap.StencilTest);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            gl.StencilFunc(StencilFunction.Notequal, i % byte.MaxValue + 1, byte.MaxValue);
            gl.ColorMask(false, false, false, false);
            foreach (var placed in outlined)
            {
                var piece = scenery.PieceOf(placed);
                program.Set("placement", piece.Placement);
                piece.Draw(device);
            }

            // The whole thing is masked before any of its ribbon is drawn, which may go in several batches.
            gl.ColorMask(true, true, true, true);
            program.Set("placement", Matrix4x4.Identity);
            foreach (var placed in outlined)
                silhouette.Add(placed.Visual, sight.View, reach);

            silhouette.Draw();
            gl.Disable(EnableCap.StencilTest);
        }
    }

    /// <summary>Makes room for outlining the largest mesh of a scene that has just come in.</summary>
    public void Reserve(GraphicsWorld world)
    {
        var most = 0;
        foreach (var visual in world.Visuals)
            most = Math.Max(most, visual.Mesh is { } mesh ? mesh.Indices.Length / 3 : 0);

        silhouette.Reserve(most);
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
        lineMesh.Fill(CollectionsMarshal.AsSpan(lineEnds), CollectionsMarshal.AsSpan(lineIndices));
        lineMesh.Draw([new IndexRun(0, lineIndices.Count)], PrimitiveType.Lines);
    }

    public void Dispose()
    {
        program.Dispose();
        lineMesh.Dispose();
        silhouette.Dispose();
    }

    private void Use(View view, Colour colour, float lift)
    {
        program.Use();
        program.Set("toClip", view.ToClip);
        program.SetVectors("eyeAndLift", new Vector4(view.Eye, lift));
        program.SetVectors("colour", colour.Parts);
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
                outlined.Add(placed);
            }
        }

        for (var i = 0; i < branch.Children.Count; i++)
            Collect(branch.Children[i], camera, sight);
    }
}
