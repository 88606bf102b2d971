using Dimward.Desktop.Rendering.Lighting;

namespace Dimward.Desktop.Rendering;

/// <summary>One compilation of the surface shader. A software rasteriser pays for every branch, taken or not, so it has none.</summary>
/// <param name="Lamps">How many lamps it adds up.</param>
/// <param name="Shadows">The flashlight's shadows.</param>
/// <param name="IsSharpened">Whether it does anisotropic filtering by hand, at a tenth of what the software's own costs.</param>
/// <param name="IsRelayed">
/// Whether lamps and settings reach the pixels by way of the vertices. In software that makes triangles dear and pixels cheap.
/// </param>
/// <param name="IsLitByCorner">Whether the light is worked out for each vertex, and only the texture's opacity for each pixel.</param>
internal readonly record struct SurfaceVariant(int Lamps, ShadowStyle Shadows, bool IsSharpened, bool IsRelayed, bool IsLitByCorner)
{
    public const int MostLamps = 8;

    /// <summary>There are only a few sizes, as each takes a noticeable moment to compile.</summary>
    public static ReadOnlySpan<int> LampCounts => [1, 2, 4, 6, MostLamps];

    public string Definitions => $"""
        {PackedLamp.Definitions}
        #define SETTINGS {SurfaceSettings.Vectors}
        #define LAMPS {Lamps}
        #define ADD_LAMPS {string.Concat(Enumerable.Range(0, Lamps).Select(lamp => $"addLamp(lamps[{2 * lamp}], lamps[{2 * lamp + 1}]);"))}
        #define HARD_SHADOWS {(Shadows == ShadowStyle.Hard ? 1 : 0)}
        #define SOFT_SHADOWS {(Shadows == ShadowStyle.Soft ? 1 : 0)}
        #define SHARPENED {(IsSharpened ? 1 : 0)}
        #define RELAYED {(IsRelayed ? 1 : 0)}
        #define LIT_BY_CORNER {(IsLitByCorner ? 1 : 0)}
        """;

    public static int RoomFor(int lamps)
    {
        var step = 0;
        while (LampCounts[step] < lamps)
            step++;

        return LampCounts[step];
    }
}
