namespace Dimward.Content.Models;

/// <summary>The tools' pictures for the hot-bar. Each is a portrait of the model itself, so the two always agree.</summary>
public static class Icons
{
    public static Texture Flashlight => Once.Make(ref field, () => Portrait.Of(Tools.Flashlight, yaw: 130, pitch: 50));

    public static Texture Key => Once.Make(ref field, () => Portrait.Of(Tools.Key));

    public static Texture Axe => Once.Make(ref field, () => Portrait.Of(Tools.Axe));

    public static Texture Crowbar => Once.Make(ref field, () => Portrait.Of(Tools.Crowbar));

    public static Texture WireCutter => Once.Make(ref field, () => Portrait.Of(Tools.WireCutter));

    public static Texture Fuse => Once.Make(ref field, () => Portrait.Of(Tools.Fuse));

    public static Texture ValveWheel => Once.Make(ref field, () => Portrait.Of(Tools.ValveWheel, pitch: 60));
}
