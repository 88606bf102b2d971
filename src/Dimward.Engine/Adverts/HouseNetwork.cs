/*
 * Serves adverts from inside the game: nothing is fetched, so a load succeeds at once and a show
 * builds scene objects on the run's stage. Refresh shows a banner while it is in both loaded and
 * wanted, whereas Open uses up a full-screen advert and gives it a HouseShowing. Answers go
 * through Courier, so they are in the inbox before the call returns, and the game hears them at
 * the start of a frame.
 */
namespace Dimward.Engine.Adverts;

/// <summary>Shows the game's own adverts, above everything else and through scene loads. It sends nothing anywhere.</summary>
public sealed class HouseNetwork(Run run, IHouseLook look) : IAdvertNetwork
{
    private const int BannerOrder = 10_000;
    private const int FullScreenOrder = BannerOrder + 1;

    private static readonly AdvertError Spent = new(1, "The advert is not loaded, or has been shown already.");
    private static readonly AdvertError Busy = new(2, "Another advert is on the screen.");

    /// <summary>
    /// A full-screen advert leaves at its first attempt to show, a banner only when destroyed.
    /// </summary>
    private readonly HashSet<Advert> loaded = [];
    private readonly HashSet<Banner> wanted = [];
    private readonly Dictionary<Banner, SceneObject> strips = [];
    /// <summary>
    /// Closing does not clear this, so Open has to ask whether it is still alive.
    /// </summary>
    private HouseShowing? showing;
    private int turn;

    /// <inheritdoc/>
    public void Initialise(Action done) => Courier.Send(done);

    /// <inheritdoc/>
    public void Load(Advert advert, AdvertRequest request)
    {
        loaded.Add(advert);
        if (advert is Banner banner)
            Refresh(banner);

        Courier.Send(advert.ReportLoaded);
    }

    /// <inheritdoc/>
    public bool CanShow(FullScreenAdvert advert) => loaded.Contains(advert);

    /// <inheritdoc/>
    public void Show(Advert advert)
    {
        if (advert is FullScreenAdvert fullScreen)
            Open(fullScreen);
        else if (advert is Banner banner && wanted.Add(banner))
            Refresh(banner);
    }

    /// <inheritdoc/>
    public void Hide(Banner banner)
    {
        wanted.Remove(banner);
        Refresh(banner);
    }

    /// <inheritdoc/>
    public void Destroy(Advert advert)
    {
        loaded.Remove(advert);
        // This bypasses HouseShowing.Close, so no closing is reported.
        if (showing?.Advert == advert)
            showing.Owner.Destroy();
        if (advert is not Banner banner)
            return;

        wanted.Remove(banner);
        if (strips.Remove(banner, out var sheet))
            sheet.Destroy();
    }

    private static Alignment PlaceOf(BannerPosition position) => position switch
    {
        BannerPosition.Top => Alignment.Top,
        BannerPosition.Bottom => Alignment.Bottom,
        BannerPosition.TopLeft => Alignment.TopLeft,
        BannerPosition.TopRight => Alignment.TopRight,
        BannerPosition.BottomLeft => Alignment.BottomLeft,
        BannerPosition.BottomRight => Alignment.BottomRight,
        _ => Alignment.Centre,
    };

    private void Open(FullScreenAdvert advert)
    {
        // The removal comes first, so an advert refused as Busy is used up too, and asking again
        // gives Spent.
        if ((!loaded.Remove(advert) ? Spent : showing.IfAlive() is not null ? Busy : null) is { } error)
        {
            Courier.Send(() => advert.ReportShowFailed(error));
            return;
        }

        showing = new HouseShowing(advert);
        var sheet = new SceneObject("Advert").With(new Sheet { Order = FullScreenOrder }, new Picture { Colour = Colour.Black }, showing);
        // Dressed before the sheet joins the stage, so that a look can already be listening to
        // Counted when the countdown starts.
        look.DressScreen(showing, turn++);
        run.Stage.Add(sheet).KeepAcrossScenes();
        Courier.Send(advert.ReportOpened);
    }

    private void Refresh(Banner banner)
    {
        var isSeen = loaded.Contains(banner) && wanted.Contains(banner);
        // A strip is dressed once, when first seen, and then only switched on and off, so loading
        // again keeps its look and takes no new turn.
        if (strips.TryGetValue(banner, out var sheet))
        {
            sheet.SetActive(isSeen);
        }
        else if (isSeen)
        {
            strips[banner] = sheet = new SceneObject("Banner sheet").With(new Sheet { Order = BannerOrder });
            look.DressBanner(sheet.AddChild("Banner").With(Area.Pinned(PlaceOf(banner.Position), banner.Size)), turn++);
            run.Stage.Add(sheet).KeepAcrossScenes();
        }
    }
}
