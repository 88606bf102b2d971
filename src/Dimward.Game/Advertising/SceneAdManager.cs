namespace Dimward.Game.Advertising;

/// <summary>Asks for an advert on every so many scene loads, its own scene's included. A turn with no advert ready is lost.</summary>
public sealed class SceneAdManager : Behaviour
{
    private static readonly ClassWide<int> sceneCount = new(() => 0);

    public int showAdEveryNScenes = 3;

    protected override void OnEnable() => Run.Scenes.Loaded.Listen(OnSceneLoaded);

    protected override void OnDisable() => Run.Scenes.Loaded.Unlisten(OnSceneLoaded);

    private static void ShowInterstitialIfReady()
    {
        if (InterstitialADStartGame.Instance is { } service && service.IsInterstitialReady())
            service.ShowInterstitialAd();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (++sceneCount.Value < showAdEveryNScenes)
            return;

        sceneCount.Value = 0;
        ShowInterstitialIfReady();
    }
}
