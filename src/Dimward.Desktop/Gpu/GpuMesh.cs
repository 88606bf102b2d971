/*
 * Keeps a vertex buffer, an index buffer and the vertex array that ties them together. The
 * constructor fills the buffers and describes a vertex once; Fill may later replace the contents
 * of both, and Draw sends several runs of indices in one call.
 */
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Gpu;

/// <summary>Vertices and indices on the GPU.</summary>
internal sealed unsafe class GpuMesh : GpuObject
{
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GpuDevice device, ReadOnlySpan<Vertex> vertices = default, ReadOnlySpan<int> indices = default) : base(device)
    {
        (layout, vertexBuffer, indexBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        // Must precede the loop below, since each attribute pointer records the vertex buffer that
        // Fill leaves bound.
        Fill(vertices, indices, BufferUsageARB.StaticDraw);

        // Position, normal, texture coordinates and tint, as they lie in a vertex.
        ReadOnlySpan<int> floats = [3, 3, 2, 4];
        // The offset grows by the old slot's size before the slot advances, giving bytes 0, 12, 24
        // and 32.
        for (var (slot, offset) = (0, 0); slot < floats.Length; offset += floats[slot++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray((uint)slot);
            Gl.VertexAttribPointer((uint)slot, floats[slot], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        // Comes first because the index buffer's binding is stored in the bound vertex array;
        // otherwise another mesh's could change.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(ReadOnlySpan<IndexRun> runs, PrimitiveType kind = PrimitiveType.Triangles)
    {
        var counts = stackalloc uint[runs.Length];
        var offsets = stackalloc void*[runs.Length];
        for (var i = 0; i < runs.Length; i++)
        {
            counts[i] = (uint)runs[i].Count;
            // Offsets are in bytes: a run that starts at index 6 begins at byte 24.
            offsets[i] = (void*)(runs[i].First * sizeof(int));
        }

        Gl.BindVertexArray(layout);
        Gl.MultiDrawElements(kind, counts, DrawElementsType.UnsignedInt, offsets, (uint)runs.Length);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
