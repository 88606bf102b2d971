using Dimward.Desktop.Rendering.Lighting;

namespace Dimward.Desktop.Rendering;

/// <summary>One compilation of the surface shader. A software rasteriser pays for every branch, taken or not, so it has none.</summary>
/// <param name="Lamps">The lamps that it adds up.</param>
/// <param name="Shadows">The flashlight's shadows.</param>
/// <param name="IsSharpened">Whether it does anisotropic filtering by hand, at a tenth of what the software's own costs.</param>
/// <param name="IsRelayed">
/// Whether lamps and settings reach the pixels by way of the vertices. In software that makes triangles dear and pixels cheap.
/// </param>
/// <param name="IsLitByCorner">Whether the light is worked out for each vertex, and only the texture's opacity for each pixel.</param>
internal readonly record struct SurfaceVariant(LampSlots Lamps, ShadowStyle Shadows, bool IsSharpened, bool IsRelayed, bool IsLitByCorner)
{
    public string Definitions => $"""
        {PackedLamp.Definitions}
        #define SETTINGS {SurfaceSettings.Vectors}
        #define LAMPS {Lamps.Count}
        #define ADD_LAMPS {Lamps.Calls}
        #define HARD_SHADOWS {(Shadows == ShadowStyle.Hard ? 1 : 0)}
        #define SOFT_SHADOWS {(Shadows == ShadowStyle.Soft ? 1 : 0)}
        #define SHARPENED {(IsSharpened ? 1 : 0)}
        #define RELAYED {(IsRelayed ? 1 : 0)}
        #define LIT_BY_CORNER {(IsLitByCorner ? 1 : 0)}
        """;
}
