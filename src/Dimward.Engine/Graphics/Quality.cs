namespace Dimward.Engine.Graphics;

/// <summary>Which shadows are drawn.</summary>
public enum ShadowStyle
{
    /// <summary>No shadows.</summary>
    None,

    /// <summary>Shadows with a sharp edge.</summary>
    Hard,

    /// <summary>Shadows with a blurred edge.</summary>
    Soft,
}

/// <summary>Which textures stay sharp at a slant.</summary>
public enum Anisotropy
{
    /// <summary>None.</summary>
    Off,

    /// <summary>Those that gain most from it.</summary>
    On,

    /// <summary>All of them.</summary>
    Forced,
}

/// <summary>How much the picture may cost. The host reads these in every frame.</summary>
public sealed class Quality
{
    /// <summary>The preset chosen last, 0 to 2. Only a record: the picture follows the values below.</summary>
    public int Level { get; set; }

    /// <summary>The most frames a second; -1 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Waits for every so-manieth refresh of the display; 0 does not wait.</summary>
    public int VerticalSync { get; set; }

    /// <summary>Which shadows are drawn.</summary>
    public ShadowStyle Shadows { get; set; } = ShadowStyle.Hard;

    /// <summary>Beyond this distance from the camera there are no shadows.</summary>
    public float ShadowDistance { get; set; } = 30;

    /// <summary>Samples for each pixel against jagged edges: 0, 2 or 4.</summary>
    public int Samples { get; set; }

    /// <summary>How many of each world texture's sharpest mipmaps are left out.</summary>
    public int MipmapLimit { get; set; }

    /// <summary>Which textures stay sharp at a slant.</summary>
    public Anisotropy Anisotropy { get; set; }

    /// <summary>Scales the distance up to which small things are drawn.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    public bool KeepsScreenAwake { get; set; }
}
