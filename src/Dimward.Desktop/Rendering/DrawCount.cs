namespace Dimward.Desktop.Rendering;

/// <summary>How much was handed to the GPU.</summary>
/// <param name="Calls">Pieces drawn, those of the shadows among them. Each is a draw call of its own, but for the shadows, which draw
/// neighbouring pieces of one mesh together.</param>
/// <param name="Triangles">Triangles, those of the shadows among them.</param>
/// <param name="Lamps">The lamps added up in the shader, summed over the calls: a measure of the work for each pixel.</param>
/// <param name="Casters">The pieces that drew shadows.</param>
public readonly record struct DrawCount(int Calls, int Triangles, int Lamps = 0, int Casters = 0)
{
    public static DrawCount operator +(DrawCount first, DrawCount second) => new(
        first.Calls + second.Calls,
        first.Triangles + second.Triangles,
        first.Lamps + second.Lamps,
        first.Casters + second.Casters);
}
