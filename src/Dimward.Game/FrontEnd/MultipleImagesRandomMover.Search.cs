/*
 * Prepares the images and the places they can take, filling in whatever was not assigned by hand.
 * Initialise collects pictures from below its object, then takes the first non-empty result of
 * PointSearches, and sets hasInitialized only if there are points.
 */
namespace Dimward.Game.FrontEnd;

public sealed partial class MultipleImagesRandomMover
{
    private const float QuickestGlide = 0.5f;
    private const float SlowestGlide = 2;

    private static readonly Vector2 CornerMarkerSize = new(50);
    private static readonly Colour CornerMarkerColour = new(1, 1, 1, 0.3f);

    private void Initialise()
    {
        if (imagesSettings.Count == 0)
            FindImages();
        // FirstOrDefault stops at the first search that finds something, so the later ones never
        // run. Without a canvas all may fail, and the list stays empty.
        if (positionPoints.Count == 0)
            positionPoints.AddRange(PointSearches().FirstOrDefault(found => found.Count > 0) ?? []);

        availablePositions = [.. AllPositions()];
        if (positionPoints.Count == 0)
        {
            Log.Error("No position points found! Create UI elements and assign them or tag them as 'SpawnPoint'");
            return;
        }

        currentPositions.Clear();
        hasInitialized = true;
    }

    private void FindImages()
    {
        foreach (var image in Owner.AllBelow<Picture>(includeInactive: true))
        {
            // Read before the Add below, so only the first picture found starts active and the
            // rest are switched off.
            var isFirst = imagesSettings.Count == 0;
            imagesSettings.Add(new() { image = image, moveDuration = Dice.Between(QuickestGlide, SlowestGlide), isActive = isFirst });
            image.Owner.SetActive(isFirst);
        }
    }

    /// <summary>Lazy, so that the corner markers are only made when nothing else has been found.</summary>
    private IEnumerable<List<Area?>> PointSearches()
    {
        // The order is the priority: tagged objects anywhere, then named children of this object,
        // then those of the canvas, then new corner markers.
        yield return Stage.AllTagged(Tags.SpawnPoint).ConvertAll(marker => marker.Get<Area>());
        yield return MarkersBelow(Owner);
        if (canvas is null)
            yield break;

        yield return MarkersBelow(canvas.Owner);
        yield return
        [
            AddCornerMarker(canvas, "TopLeftPoint", Alignment.TopLeft),
            AddCornerMarker(canvas, "TopRightPoint", Alignment.TopRight),
            AddCornerMarker(canvas, "BottomLeftPoint", Alignment.BottomLeft),
            AddCornerMarker(canvas, "BottomRightPoint", Alignment.BottomRight),
        ];
    }

    /// <summary>
    /// Looks at direct children only. The name match is case-sensitive, and children without an
    /// Area are dropped.
    /// </summary>
    private static List<Area?> MarkersBelow(SceneObject parent) =>
    [
        .. parent.Children.Where(child => child.Name.Contains("Point") || child.Name.Contains("Spawn"))
            .Select(child => child.Get<Area>()).OfType<Area>(),
    ];

    private static Area AddCornerMarker(Sheet sheet, string name, Alignment corner)
    {
        // Both anchors sit on the same corner, so the marker keeps its own size there instead of
        // stretching with the sheet.
        var area = new Area { AnchorMin = corner.Fraction, AnchorMax = corner.Fraction, Size = CornerMarkerSize };
        sheet.Owner.AddChild(name).With(area, new Picture { Colour = CornerMarkerColour, CatchesPointer = false });
        return area;
    }
}
