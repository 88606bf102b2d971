namespace Dimward.Desktop.Rendering;

/// <summary>How much was handed to the GPU.</summary>
public readonly record struct DrawCount(int Calls, int Triangles)
{
    public static DrawCount operator +(DrawCount first, DrawCount second) =>
        new(first.Calls + second.Calls, first.Triangles + second.Triangles);
}
