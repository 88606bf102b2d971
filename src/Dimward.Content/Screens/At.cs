namespace Dimward.Content.Screens;

/// <summary>Areas of a fixed size pinned to a place in their parent; x and y move them right and up from there.</summary>
public static class At
{
    public static Area Centre(float width, float height, float x = 0, float y = 0) => Pin(Alignment.Centre, width, height, x, y);

    public static Area Top(float width, float height, float x = 0, float y = 0) => Pin(Alignment.Top, width, height, x, y);

    public static Area Bottom(float width, float height, float x = 0, float y = 0) => Pin(Alignment.Bottom, width, height, x, y);

    public static Area Left(float width, float height, float x = 0, float y = 0) => Pin(Alignment.Left, width, height, x, y);

    public static Area Right(float width, float height, float x = 0, float y = 0) => Pin(Alignment.Right, width, height, x, y);

    public static Area TopLeft(float width, float height, float x = 0, float y = 0) => Pin(Alignment.TopLeft, width, height, x, y);

    public static Area TopRight(float width, float height, float x = 0, float y = 0) => Pin(Alignment.TopRight, width, height, x, y);

    public static Area BottomLeft(float width, float height, float x = 0, float y = 0) => Pin(Alignment.BottomLeft, width, height, x, y);

    public static Area BottomRight(float width, float height, float x = 0, float y = 0) => Pin(Alignment.BottomRight, width, height, x, y);

    /// <summary>The whole parent but for margins at the sides and at the top and bottom.</summary>
    public static Area Inset(float sides, float ends) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = -2 * new Vector2(sides, ends) };

    /// <summary>As wide as the parent, through its middle.</summary>
    public static Area Across(float height) => new() { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f), Size = new(0, height) };

    private static Area Pin(Alignment place, float width, float height, float x, float y) =>
        Area.Pinned(place, new(width, height), new(x, y));
}
