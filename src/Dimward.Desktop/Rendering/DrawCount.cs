namespace Dimward.Desktop.Rendering;

/// <summary>How much was handed to the GPU.</summary>
/// <param name="Calls">Draw calls, those of the shadows among them.</param>
/// <param name="Triangles">Triangles, those of the shadows among them.</param>
/// <param name="Lamps">The lamps added up in the shader, summed over the calls: a measure of the work for each pixel.</param>
/// <param name="Casters">The calls that drew shadows.</param>
public readonly record struct DrawCount(int Calls, int Triangles, int Lamps = 0, int Casters = 0)
{
    public static DrawCount operator +(DrawCount first, DrawCount second) => new(
        first.Calls + second.Calls,
        first.Triangles + second.Triangles,
        first.Lamps + second.Lamps,
        first.Casters + second.Casters);
}
