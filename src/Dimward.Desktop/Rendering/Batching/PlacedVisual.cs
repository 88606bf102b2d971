namespace Dimward.Desktop.Rendering.Batching;

/// <summary>A visual that has something to draw, and the box around it in the world.</summary>
internal readonly record struct PlacedVisual(Visual Visual, Extent Extent)
{
    /// <summary>How large it is, for leaving out what is too small to see. A light shows from afar however small it is.</summary>
    public float Size => Visual.Material!.Glow == Colour.Black ? Extent.Size.Length() : float.MaxValue;

    public static PlacedVisual? Of(Visual visual) => visual is { Mesh: { Indices.Length: > 0 } mesh, Material: not null }
        ? new PlacedVisual(visual, mesh.Extent.Through(visual.Owner.WorldMatrix))
        : null;
}
