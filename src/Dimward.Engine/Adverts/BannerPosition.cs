namespace Dimward.Engine.Adverts;

/// <summary>Where on the screen a banner lies.</summary>
public enum BannerPosition
{
    /// <summary>In the middle of the top edge.</summary>
    Top,

    /// <summary>In the middle of the bottom edge.</summary>
    Bottom,

    /// <summary>In the top left corner.</summary>
    TopLeft,

    /// <summary>In the top right corner.</summary>
    TopRight,

    /// <summary>In the bottom left corner.</summary>
    BottomLeft,

    /// <summary>In the bottom right corner.</summary>
    BottomRight,

    /// <summary>In the middle of the screen.</summary>
    Centre,
}
