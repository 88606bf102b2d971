namespace Dimward.Engine.Adverts;

/// <summary>A strip that lies over the game. It is seen once it has both loaded and been shown, in either order.</summary>
public sealed class Banner : Advert
{
    private static readonly AdvertError Empty = new(0, "There was no advert to show.");

    internal Banner(IAdvertNetwork network, Inbox inbox, string unit, Vector2 size, BannerPosition position)
        : base(network, inbox, unit) => (Size, Position) = (size, position);

    /// <summary>The usual size, in the units of a sheet.</summary>
    public static Vector2 StandardSize => new(468, 60);

    /// <summary>Width and height, in the units of a sheet.</summary>
    public Vector2 Size { get; }

    /// <summary>Where it lies.</summary>
    public BannerPosition Position { get; }

    /// <summary>Raised when a load has succeeded.</summary>
    public SceneEvent Loaded { get; } = new();

    /// <summary>Raised when a load has failed or come back empty.</summary>
    public SceneEvent<AdvertError> LoadFailed { get; } = new();

    /// <summary>Asks for something to show on it.</summary>
    public void Load(AdvertRequest request) => Network.Load(this, request);

    /// <summary>Lets it be seen.</summary>
    public void Show() => Network.Show(this);

    /// <summary>Hides it until it is shown again.</summary>
    public void Hide() => Network.Hide(this);

    /// <inheritdoc/>
    public override void ReportLoaded() => Report(Loaded.Raise);

    /// <inheritdoc/>
    public override void ReportLoadFailed(AdvertError? error) => Report(() => LoadFailed.Raise(error ?? Empty));
}
