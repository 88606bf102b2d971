namespace Dimward.Engine.Adverts;

/// <summary>
/// Whoever supplies and shows adverts. It is asked on the run's thread, and answers whenever it likes and from any thread,
/// through the report methods of the advert in question.
/// </summary>
public interface IAdvertNetwork
{
    /// <summary>Gets ready, and then answers. It may be asked any number of times, and answers each.</summary>
    void Initialise(Action done);

    /// <summary>Fetches something to show, and reports once: loaded or failed.</summary>
    void Load(Advert advert, AdvertRequest request);

    /// <summary>Whether a loaded advert is still good to show.</summary>
    bool CanShow(FullScreenAdvert advert);

    /// <summary>Puts an advert on the screen. A full-screen one reports that it opened and later closed, or that it failed.</summary>
    void Show(Advert advert);

    /// <summary>Takes a banner off the screen until it is shown again.</summary>
    void Hide(Banner banner);

    /// <summary>Takes an advert off the screen for good and lets go of it.</summary>
    void Destroy(Advert advert);
}

/// <summary>What a network is told along with a load: nothing, as the game knows nothing about its player.</summary>
public readonly record struct AdvertRequest;

/// <summary>Why a load or a show failed.</summary>
public sealed record AdvertError(int Code, string Message)
{
    /// <summary>The full description.</summary>
    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>What watching a rewarded advert has earned.</summary>
public readonly record struct Reward(string Type, double Amount);

/// <summary>What a network paid for showing an advert.</summary>
public readonly record struct AdvertValue(decimal Amount, string Currency);
