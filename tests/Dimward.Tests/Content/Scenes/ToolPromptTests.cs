/*
 * Checks that an obstacle's prompt drops its request for a tool while that tool is in the player's
 * hand, and takes it up again once the tool is thrown away. Each obstacle is paired with its tool,
 * and the prompt is read from the overlay's labels before, during and after holding it.
 */
using Dimward.Content.Scenes;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Puzzles;
using Dimward.Tests.Soak;

namespace Dimward.Tests.Content.Scenes;

public sealed class ToolPromptTests
{
    [Theory]
    [InlineData("Wards", "en", 3)]
    [InlineData("Wards", "ru", 3)]
    [InlineData("BoilerHouse", "en", 1)]
    [InlineData("BoilerHouse", "ru", 1)]
    public void A_prompt_that_asks_for_a_tool_stops_asking_while_that_tool_is_in_the_hand(string level, string language, int count)
    {
        using var play = Play.Through(GameScenes.All(touch: false), new RunOptions { Seed = 1, SystemLanguage = language }, from: level);
        play.Frames(2).WithoutMonsters();
        List<(Component Obstacle, ItemPickup Tool)> gated =
        [
            .. Pairs<MetalStructure, CrowbarItem>(play), .. Pairs<ElectronicBox, WireCutter>(play), .. Pairs<WoodItem, AxeItem>(play),
        ];
        // Without the count, a level in which no pair was found would pass with nothing tested.
        Assert.Equal(count, gated.Count);

        foreach (var (obstacle, tool) in gated)
        {
            var thing = obstacle.Owner.Get<ObjectUseEvent>()!;
            play.StandOn(play.PlaceToUse(thing)!.Value).LookAt(thing.Middle);
            var asking = Prompt(play, obstacle);

            tool.Owner.Position = play.Player.Owner.Position;
            tool.TryPickup();
            play.Frames().LookAt(thing.Middle);
            Assert.True(Inventory.instance!.currentHandItem == tool, $"{tool.Owner.Name} is not in the hand");
            var armed = Prompt(play, obstacle);
            // Looks for the old text anywhere in the new, so a prompt that merely adds words to
            // the request fails as well.
            Assert.False(armed.Contains(asking, StringComparison.Ordinal), $"'{armed}' still asks for the tool it is held with");

            // This also empties the hand for the next obstacle, whose first prompt must be read
            // without a tool.
            Inventory.instance.ThrowCurrentItem(0);
            play.Frames().LookAt(thing.Middle);
            Assert.Equal(asking, Prompt(play, obstacle));
        }
    }

    private static IEnumerable<(Component, ItemPickup)> Pairs<TObstacle, TTool>(Play play) where TObstacle : Component where TTool : Component =>
        play.Stage.All<TObstacle>().Select(obstacle => ((Component)obstacle, play.Stage.All<TTool>().First().Owner.Get<ItemPickup>()!));

    private static string Prompt(Play play, Component obstacle)
    {
        var labels = play.Run.Interface.Overlay.Labels.Select(label => label.Text).ToList();
        // Exactly one label may have text, so a second one showing fails the test; the obstacle
        // only serves to name the place in the error.
        return Assert.Single(labels, text => text.Length > 0) ?? throw new InvalidOperationException($"No prompt at {obstacle.Owner.Path}");
    }
}
