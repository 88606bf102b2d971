using Silk.NET.OpenGL;

namespace Dimward.Desktop.Gpu;

/// <summary>Something that lives on the GPU until it is disposed of, and is counted so that a leak shows.</summary>
internal abstract class GpuObject : IDisposable
{
    protected GpuObject(GpuDevice device)
    {
        Device = device;
        device.LiveObjects++;
    }

    protected GpuDevice Device { get; }

    protected GL Gl => Device.Gl;

    public void Dispose()
    {
        Delete();
        Device.LiveObjects--;
    }

    protected abstract void Delete();
}
