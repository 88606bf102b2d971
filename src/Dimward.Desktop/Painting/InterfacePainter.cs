using Dimward.Desktop.Gpu;
using Raylib_cs;

namespace Dimward.Desktop.Painting;

/// <summary>
/// Paints the overlay's labels and then the sheets over the world. Each text is rasterised at the very size at which it is shown,
/// once, and is dropped from the GPU soon after it was last seen.
/// </summary>
internal sealed class InterfacePainter(GpuDevice device, TextureCache textures) : IDisposable
{
    private const int TextPatience = 20;
    private const float FaintestOpacity = 0.5f / byte.MaxValue;

    // A label that swells and shrinks passes through a few pictures, and not through a new one in every frame.
    private const float ZoomStep = 0.25f;

    private readonly GpuCache<(TextLayout Layout, float Scale), GpuTexture> texts =
        new(text => new GpuTexture(device, text.Layout.Rasterise(text.Scale)), TextPatience);

    private float screenHeight;
    private float density;

    /// <summary>Paints one frame into a window with so many real pixels to each of the run's.</summary>
    public void Paint(Run run, float pixelDensity)
    {
        (screenHeight, density) = (run.ScreenSize.Y, pixelDensity);
        Rlgl.DisableBackfaceCulling();

        var labels = run.Interface.Overlay.Labels;
        for (var i = 0; i < labels.Count; i++)
            PaintText(labels[i].Layout, labels[i].Frame, labels[i].Colour, usualScale: 1);

        var all = run.Interface.LayOut();
        var uncovered = Uncovered(all, run.ScreenSize);
        var usualScale = Sheet.ScaleOn(run.ScreenSize);

        // What the cover hides is not painted, but its texts are made ready, so that the frame in which it goes is no slower.
        foreach (ref readonly var placed in all[..^uncovered.Length])
        {
            if (placed is { Drawable: Label { Text.Length: > 0 } label, Colour.A: >= FaintestOpacity })
                _ = TextAt(label.LayOut(placed.Frame.Size), placed.Frame.ToScreen, usualScale);
        }

        foreach (ref readonly var placed in uncovered)
        {
            if (placed.Colour.A < FaintestOpacity)
                continue;

            if (placed.Drawable is Picture picture)
                PaintPicture(picture, placed.Frame, placed.Colour);
            else if (placed.Drawable is Label { Text.Length: > 0, VisibleLetters: > 0 } label)
                PaintText(label.LayOut(placed.Frame.Size), placed.Frame, placed.Colour, usualScale, label.VisibleLetters);
        }

        Rlgl.SetTexture(0);
        texts.Sweep();
    }

    /// <summary>Uploads a picture ahead of its first showing, or keeps it uploaded, as it will be painted.</summary>
    public void Stock(Texture picture) => Upload(picture);

    public void Dispose() => texts.Dispose();

    /// <summary>Leaves out what lies behind an advert or the loading screen, which is costly to paint without a graphics card.</summary>
    private static ReadOnlySpan<Placed> Uncovered(ReadOnlySpan<Placed> all, Vector2 screen)
    {
        for (var i = all.Length - 1; i > 0; i--)
        {
            if (all[i] is { Drawable: Picture { Texture: null, Fill: 1, KeepsAspect: false }, Colour.A: 1, Frame.ToScreen.M12: 0 }
                && all[i].Frame.Contains(Vector2.One) && all[i].Frame.Contains(screen - Vector2.One))
            {
                return all[i..];
            }
        }

        return all;
    }

    private void PaintPicture(Picture picture, in AreaFrame frame, Colour colour)
    {
        var id = picture.Texture is { } texture ? Upload(texture).Id : Rlgl.GetTextureIdDefault();
        Span<Patch> patches = stackalloc Patch[Picture.MostPatches];
        foreach (var patch in patches[..picture.Cut(frame, patches)])
            PaintPatch(id, patch, frame.ToScreen, colour);
    }

    // A texture that keeps changing is a video, whose mipmaps would have to be made again for every frame of it.
    private Texture2D Upload(Texture texture) => textures.Get(texture, hasMipmaps: texture.Version == 0);

    /// <summary>The scale at which a text is rasterised where it is shown, and its picture at that scale.</summary>
    private (GpuTexture Text, float Scale) TextAt(TextLayout layout, in Matrix3x2 toScreen, float usualScale)
    {
        var zoom = new Vector2(toScreen.M21, toScreen.M22).Length() / usualScale;
        var scale = density * usualScale * MathF.Max(MathF.Round(zoom / ZoomStep), 1) * ZoomStep;
        return (texts[(layout, scale)], scale);
    }

    private void PaintText(TextLayout layout, in AreaFrame frame, Colour colour, float usualScale, int letters = int.MaxValue)
    {
        var toScreen = frame.ToScreen;
        var (text, scale) = TextAt(layout, toScreen, usualScale);
        var (size, padding) = (layout.PixelsAt(scale) / scale, layout.PaddingAt(scale) / scale);
        var topLeft = layout.TopLeftIn(frame) + new Vector2(-padding, padding);

        // Off the grid of pixels, filtering would blur the letters.
        var corner = Vector2.Transform(topLeft, toScreen);
        toScreen.Translation += Vector2.Round(corner * density) / density - corner;

        text.Bind(new Sampling(HasMipmaps: false));
        if (layout.Beginning(letters) is not { } shown)
        {
            PaintPatch(text.Id, new Patch(topLeft - size with { X = 0 }, topLeft + size with { Y = 0 }, Vector2.UnitY, Vector2.UnitX), toScreen, colour);
            return;
        }

        // The whole lines, and the line on which the letters end, cut from the picture of the whole text; moved by whole pixels.
        var (aside, lowered) = (MathF.Round(shown.Aside * scale) / scale, MathF.Round(shown.Lowered * scale) / scale);
        var (above, below) = (shown.Above > 0 ? padding + shown.Above : 0, MathF.Min(padding + shown.Below, size.Y));
        if (above > 0)
            PaintPart(new Vector2(0, 0), new Vector2(size.X, above), new Vector2(0, -lowered));

        PaintPart(new Vector2(0, above), new Vector2(MathF.Min(padding + shown.End, size.X), below), new Vector2(aside, -lowered));

        // A part of the picture between two of its points, counted from its top left, moved by so much.
        void PaintPart(Vector2 from, Vector2 to, Vector2 moved)
        {
            var (min, max) = (topLeft + moved + new Vector2(from.X, -to.Y), topLeft + moved + new Vector2(to.X, -from.Y));
            PaintPatch(text.Id, new Patch(min, max, new Vector2(from.X, to.Y) / size, new Vector2(to.X, from.Y) / size), toScreen, colour);
        }
    }

    private void PaintPatch(uint texture, in Patch patch, in Matrix3x2 toScreen, Colour colour)
    {
        var ink = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(ink.X, ink.Y, ink.Z, ink.W);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.UnitY, Vector2.Zero, Vector2.UnitX, Vector2.One])
        {
            var point = Vector2.Transform(Vector2.Lerp(patch.Min, patch.Max, corner), toScreen);
            var texel = Vector2.Lerp(patch.TextureAtMin, patch.TextureAtMax, corner);
            Rlgl.TexCoord2f(texel.X, texel.Y);
            Rlgl.Vertex2f(point.X, screenHeight - point.Y);
        }

        Rlgl.End();
    }
}
