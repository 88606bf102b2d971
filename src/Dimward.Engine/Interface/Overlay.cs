namespace Dimward.Engine.Interface;

/// <summary>A rectangle in pixels from the top left of the screen.</summary>
public readonly record struct OverlayBox(float Left, float Top, float Width, float Height);

/// <summary>One label of this frame; its frame's own space is in pixels from the bottom left of the screen.</summary>
public readonly record struct OverlayLabel(string Text, OverlayBox Box, Colour Colour, TextLayout Layout, AreaFrame Frame);

/// <summary>
/// Labels written over the picture for one frame. They have a dark edge, grow with a large window, and spill out of a box that is
/// too small for them.
/// </summary>
public sealed class Overlay
{
    private const int MostLayoutsKept = 64;

    private static readonly TextStyle DefaultStyle = new();

    private readonly Run run;
    private readonly List<OverlayLabel> labels = [];
    private readonly Dictionary<TextRequest, TextLayout> layouts = [];

    internal Overlay(Run run) => this.run = run;

    /// <summary>What has been written in this frame.</summary>
    public IReadOnlyList<OverlayLabel> Labels => labels;

    /// <summary>Writes a text, aligned in a box.</summary>
    public void Write(string text, OverlayBox box, TextStyle? style = null)
    {
        var bottomLeft = new Vector2(box.Left, run.ScreenSize.Y - box.Top - box.Height);
        var frame = new AreaFrame(Matrix3x2.Identity, bottomLeft, new Vector2(box.Width, box.Height));
        style ??= DefaultStyle;
        labels.Add(new OverlayLabel(text, box, style.Colour, LayOut(text, style), frame));
    }

    /// <summary>The size in pixels that a text would take.</summary>
    public Vector2 Measure(string text, TextStyle? style = null) => LayOut(text, style ?? DefaultStyle).Size;

    internal void Clear() => labels.Clear();

    private TextLayout LayOut(string text, TextStyle style)
    {
        var size = style.Size * MathF.Max(Sheet.ScaleOn(run.ScreenSize), 1);
        var request = new TextRequest(text, style.Face ?? Typeface.Plain, size, style.Alignment, IsOutlined: true, float.PositiveInfinity);
        if (layouts.TryGetValue(request, out var known))
            return known;

        if (layouts.Count >= MostLayoutsKept)
            layouts.Clear();

        return layouts[request] = new TextLayout(request);
    }
}
