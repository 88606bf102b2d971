using Dimward.Content.Scenes;
using Dimward.Game;
using Dimward.Game.Player;

namespace Dimward.Tests.Content.Scenes;

public sealed class CastTests
{
    // Long enough for what is spawned: the crawler's first spot comes last.
    private const float Seconds = 12;

    private static readonly Type[] StandAloneAlternatives = [typeof(FPScontroller), typeof(CameraController)];

    [Fact]
    public void Every_behaviour_of_the_game_stands_in_some_shipped_scene()
    {
        var behaviours = typeof(Tags).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract);
        var missing = behaviours.Except(StandAloneAlternatives).Except(CastOf(touch: false)).Except(CastOf(touch: true));

        Assert.Equal("", string.Join(", ", missing.Select(type => type.Name)));
    }

    private static IEnumerable<Type> CastOf(bool touch) => GameScenes.All(touch).SelectMany(scene =>
    {
        using var play = Play.Through(GameScenes.All(touch), from: scene.Name);
        play.FrameTime = 0.1f;

        // Woken as the first generator would wake them, so that what the monsters spawn is counted too.
        play.Stage.All<Agent>(includeInactive: true).ForEach(monster => monster.Owner.SetActive(true));
        return play.For(Seconds).Stage.All<Behaviour>(includeInactive: true).ConvertAll(behaviour => behaviour.GetType());
    });
}
