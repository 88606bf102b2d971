using System.Diagnostics.CodeAnalysis;

namespace Dimward.Game.FrontEnd;

/// <summary>A screen's decoration: pictures that glide to marker points, never two to the same one while any is free.</summary>
public sealed partial class MultipleImagesRandomMover : Behaviour
{
    /// <summary>Left empty, it is filled with the pictures on and below this object, of which only the first is shown.</summary>
    public List<ImageMoveSettings> imagesSettings = [];

    /// <summary>Left empty, the points are looked for.</summary>
    public List<Area?> positionPoints = [];

    private readonly Dictionary<Picture, int> currentPositions = [];
    private List<int> availablePositions = [];
    private int currentActiveIndex;
    private bool isMoved;
    private bool hasInitialized;
    private Sheet? canvas;

    private ImageMoveSettings? Current => imagesSettings.ElementAtOrDefault(currentActiveIndex);

    public Picture? GetCurrentImage() => Current?.image;

    public int GetCurrentImageIndex() => currentActiveIndex;

    /// <summary>Sends every visible picture to a point of its own; only once, until <see cref="ResetMoveState"/>.</summary>
    public void MoveAllVisibleImages()
    {
        if (positionPoints.Count == 0 || isMoved)
            return;

        isMoved = true;
        availablePositions = Dice.Shuffled(AllPositions());

        // Every point is free again. A picture that gave its old one back later would free a point that another has just taken.
        currentPositions.Clear();
        foreach (var (order, entry) in imagesSettings.FindAll(entry => IsVisible(entry.image)).Index())
        {
            if (order < availablePositions.Count)
                StartRoutine(Glide(entry, availablePositions[order]));
            else
                GlideToFreePoint(entry);
        }
    }

    /// <summary>Lets the next frame move all the pictures again.</summary>
    public void ResetMoveState() => isMoved = false;

    /// <summary>Takes stock of the pictures and points again, and moves them all if that is due.</summary>
    public void Fasavoat()
    {
        Initialise();
        MoveAllVisibleImages();
    }

    public void MoveCurrentImageToRandomPosition()
    {
        if (Current is { isActive: true } entry)
            GlideToFreePoint(entry);
    }

    public void ChangeImageAndMove(int imageIndex)
    {
        if (imageIndex < 0 || imageIndex >= imagesSettings.Count)
        {
            Log.Error("Invalid image index!");
            return;
        }

        if (Current is { } leaving && leaving.image.IfAlive() is { } image)
        {
            image.Owner.SetActive(false);
            leaving.isActive = false;
            FreePointOf(image);
        }

        currentActiveIndex = imageIndex;
        imagesSettings[imageIndex].image.IfAlive()?.Owner.SetActive(true);
        imagesSettings[imageIndex].isActive = true;
        MoveCurrentImageToRandomPosition();
    }

    public void ChangeImageRandomAndMove()
    {
        int index;
        do
            index = Dice.Below(imagesSettings.Count);
        while (index == currentActiveIndex && imagesSettings.Count > 1);

        ChangeImageAndMove(index);
    }

    public void AddPositionPoint(Area? newPoint)
    {
        if (newPoint.IfAlive() is null)
            return;

        availablePositions.Add(positionPoints.Count);
        positionPoints.Add(newPoint);
    }

    /// <summary>Later points move down one place, and the pool and the pictures' records follow them.</summary>
    public void RemovePositionPoint(int index)
    {
        if (index < 0 || index >= positionPoints.Count)
            return;

        positionPoints.RemoveAt(index);
        availablePositions = [.. availablePositions.Where(point => point != index).Select(Renumbered)];
        foreach (var (image, point) in currentPositions.ToList())
        {
            if (point == index)
                currentPositions.Remove(image);
            else
                currentPositions[image] = Renumbered(point);
        }

        int Renumbered(int point) => point > index ? point - 1 : point;
    }

    protected override void OnEnable() => MoveIfDue();

    protected override void OnStart()
    {
        canvas = Owner.GetAbove<Sheet>();
        Initialise();
    }

    protected override void OnFrame() => MoveIfDue();

    private static bool IsVisible([NotNullWhen(true)] Picture? image) => image.IfAlive() is { Owner.IsActive: true };

    private IEnumerable<int> AllPositions() => Enumerable.Range(0, positionPoints.Count);

    private void MoveIfDue()
    {
        if (!isMoved && hasInitialized && canvas.IfAlive() is { Enabled: true })
            MoveAllVisibleImages();
    }

    private void GlideToFreePoint(ImageMoveSettings entry)
    {
        if (!IsVisible(entry.image))
            return;

        var point = availablePositions.Count > 0 ? Dice.Pick(availablePositions) : Dice.Below(positionPoints.Count);
        availablePositions.Remove(point);
        StartRoutine(Glide(entry, point));
    }

    private IEnumerable<Wait> Glide(ImageMoveSettings entry, int point)
    {
        var (image, duration) = (entry.image, entry.moveDuration);
        if (!IsVisible(image) || positionPoints.ElementAtOrDefault(point).IfAlive() is not { } marker)
            yield break;

        var (start, target) = (image.Area.ScreenPosition, marker.ScreenPosition);
        FreePointOf(image);
        availablePositions.Remove(point);
        currentPositions[image] = point;
        for (var elapsed = 0f; elapsed < duration && IsVisible(image);)
        {
            elapsed += Clock.FrameTime;
            image.Area.ScreenPosition = Vector2.Lerp(start, target, float.Saturate(elapsed / duration));
            yield return Wait.Frame;
        }

        if (IsVisible(image))
            image.Area.ScreenPosition = target;
    }

    private void FreePointOf(Picture image)
    {
        if (currentPositions.TryGetValue(image, out var point) && !availablePositions.Contains(point))
            availablePositions.Add(point);
    }

    /// <summary>One picture and how it moves.</summary>
    public sealed class ImageMoveSettings
    {
        public Picture? image;

        /// <summary>Seconds for one glide.</summary>
        public float moveDuration = 1;

        /// <summary>Whether it is the picture that is shown.</summary>
        public bool isActive = true;
    }
}
