using Dimward.Content.Models.Sculpting;

namespace Dimward.Content.Models;

/// <summary>The tools' pictures for the hot-bar. Each is a portrait of the model itself, so the two always agree.</summary>
public static class Icons
{
    public static Texture Flashlight => Once.Make(ref field, () => IconPainter.Paint(Tools.Flashlight, yaw: 130, pitch: 50));

    public static Texture Key => Once.Make(ref field, () => IconPainter.Paint(Tools.Key));

    public static Texture Axe => Once.Make(ref field, () => IconPainter.Paint(Tools.Axe));

    public static Texture Crowbar => Once.Make(ref field, () => IconPainter.Paint(Tools.Crowbar));

    public static Texture WireCutter => Once.Make(ref field, () => IconPainter.Paint(Tools.WireCutter));

    public static Texture Fuse => Once.Make(ref field, () => IconPainter.Paint(Tools.Fuse));

    public static Texture ValveWheel => Once.Make(ref field, () => IconPainter.Paint(Tools.ValveWheel, pitch: 60));
}
