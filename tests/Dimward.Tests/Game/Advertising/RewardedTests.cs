/*
 * Checks the gate that unlocks a level after five rewarded adverts, again with a fake network.
 * AddGate builds a locked level with its counter and padlock, Watch plays one advert through, with
 * or without its reward, and AssertShows compares what the player would see. The number of views
 * lives in the preferences under WatchedAds and not in a gate, which is why gates can share it and
 * a restart can find it again.
 */
using Dimward.Game.Advertising;
using Dimward.Game.FrontEnd;
using static Dimward.Tests.Harness.FakeAdverts;

namespace Dimward.Tests.Game.Advertising;

public sealed class RewardedTests
{
    private readonly FakeAdverts network = new();

    [Fact]
    public void Rewards_from_two_gates_add_up_to_an_unlock_that_survives_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A real folder lets the second play below read what the first one stored.
        var options = network.Options with { DataFolder = folder.FullName };
        using (var play = Play.In(scene => _ = (AddGate(scene), AddGate(scene)), options).Frames(2))
        {
            var gates = play.Stage.All<ADManagerLevelOpen>();
            // An advert closed early earns nothing. Of the six adverts watched in this play only
            // five are rewarded, which gives the count of 5.
            Watch(play, gates[0], toTheEnd: false);
            for (var view = 0; view < 4; view++)
                Watch(play, gates[view % 2]);

            // The four views alternate between the gates, two each, so a counter of 4 on the
            // second gate includes those made through the first.
            AssertShows(gates[1], "Viewed: 4 / 5", isUnlocked: false);
            Watch(play, gates[0]);
            AssertShows(gates[0], "Viewed: 5 / 5", isUnlocked: true);
            Assert.Contains("User earned reward! Watched views: 5, Reward: coin, Amount: 2.5", play.Logged);
            // A separate Preferences over the same folder finds the five views while the play is
            // still running, so they do not wait for it to end.
            Assert.Equal(5, new Preferences(folder.FullName).GetInt("WatchedAds"));
        }

        using (var play = Play.In(scene => AddGate(scene).Add(new LocalizationManager()), options with { SystemLanguage = "ru" }))
            AssertShows(play.The<ADManagerLevelOpen>(), "Просмотрено: 5 / 5", isUnlocked: true);

        folder.Delete(recursive: true);
    }

    [Fact]
    public void An_advert_that_the_network_keeps_unshown_does_not_keep_its_gate_in_memory()
    {
        // Only a weak reference is taken, inside the scene's builder. A strong one held by the
        // test would itself keep the gate alive.
        WeakReference gate = null!;
        Scene[] scenes = [new("Menu", scene => gate = new WeakReference(AddGate(scene))), new("Level", _ => { })];
        using var play = Play.Through(scenes, network.Options).Frames(3);

        play.Run.Scenes.Load("Level");
        play.Frames(2);
        GC.Collect();

        // The single request shows that the network still holds the unshown advert, so the gate
        // was collected in spite of it and not because the advert had gone.
        Assert.Equal((1, false), (network.Requested.Count, gate.IsAlive));
    }

    [Fact]
    public void A_reward_is_stored_even_after_a_second_click_and_the_end_of_the_gate()
    {
        using var play = Play.In(scene => AddGate(scene), network.Options).Frames(2);
        var gate = play.The<ADManagerLevelOpen>();
        gate.ShowRewardedAd();
        gate.ShowRewardedAd();
        // The gate goes after the advert was asked for but before the reward arrives, so the
        // reward must be stored without it.
        gate.Owner.Destroy();
        play.Frames(2);
        network.Reward();
        network.Close();
        play.Frames(2);

        Assert.Contains("Rewarded ad not loaded or not ready to show.", play.Logged);
        Assert.Equal((1, 2), (play.Run.Preferences.GetInt("WatchedAds"), network.Requested.Count));
    }

    /// <summary>
    /// The last number counts requests within about 11 s. A failed load is tried again twice, which
    /// makes three; an empty answer is left at one; a failed show is followed by one new load,
    /// which makes two. FailsShows is set in each case but matters only in the last, where an
    /// advert is shown.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Failure, "Rewarded ad failed to load: No luck", 3)]
    [InlineData(Outcome.Empty, "Rewarded ad failed to load: ad is null", 1)]
    [InlineData(Outcome.Success, "Rewarded ad failed to show: No luck", 2)]
    public void An_error_leads_to_a_new_load_but_an_empty_answer_does_not(Outcome outcome, string complaint, int loads)
    {
        (network.Loads, network.FailsShows) = (outcome, true);
        using var play = Play.In(scene => AddGate(scene), network.Options).Frames(2);
        if (outcome == Outcome.Success)
            play.The<ADManagerLevelOpen>().ShowRewardedAd();

        Assert.Contains(complaint, play.For(11).Logged);
        Assert.Equal((loads, 0), (network.Requested.Count, play.Run.Preferences.GetInt("WatchedAds")));
    }

    /// <summary>
    /// The level starts switched off and the padlock on, which is the locked state. The gate has to
    /// swap the two when the count is reached.
    /// </summary>
    private static SceneObject AddGate(SceneObject scene) => scene.AddChild("Gate").With(new ADManagerLevelOpen
    {
        progressText = scene.AddChild("Counter").Add(new Label()),
        objectToActivate = scene.AddChild(new SceneObject("Level") { IsSwitchedOn = false }),
        objectToDeactivate = scene.AddChild("Padlock"),
    });

    private static void AssertShows(ADManagerLevelOpen gate, string counter, bool isUnlocked) => Assert.Equal(
        (counter, isUnlocked, !isUnlocked), (gate.progressText!.Text, gate.objectToActivate!.IsActive, gate.objectToDeactivate!.IsActive));

    /// <summary>
    /// The reward must come before the close, as the close ends the advert. The two frames
    /// afterwards let the next advert load, without which the following Watch would have nothing to
    /// show.
    /// </summary>
    private void Watch(Play play, ADManagerLevelOpen gate, bool toTheEnd = true)
    {
        gate.ShowRewardedAd();
        if (toTheEnd)
            network.Reward();

        network.Close();
        play.Frames(2);
    }
}
