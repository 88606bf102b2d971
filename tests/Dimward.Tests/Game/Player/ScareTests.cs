using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

public sealed class ScareTests : PlayerRoom
{
    private static readonly Sound Sting = Sound.Silence(1);

    private SceneObject? Figure => Play.Stage.Named("Figure");

    [Fact]
    public void A_figure_appears_behind_him_turns_him_round_and_goes_again()
    {
        EnterUntilScared();
        Near.Equal(Position + new Vector3(0, 1.5f, -2), Figure!.Position);
        Near.Equal(Vector3.Forward, Figure.Forward);

        Play.MoveMouse(right: 40, up: 0).For(seconds: 0.15f);
        Near.Equal(-Vector3.Forward, Player.Camera.Owner.Forward);
        Assert.True(IsHeard(Sting));

        Play.For(seconds: 2.1f);
        Assert.Null(Figure);
        Near.Equal(Vector3.Forward, Player.Camera.Owner.Forward);
        Play.Until(() => Figure is not null, within: 3);
    }

    [Fact]
    public void Hiding_ends_a_scare_and_the_next_comes_only_after_a_grace()
    {
        EnterUntilScared();

        Controller.Hide = true;
        Play.Frames();
        Assert.Equal((null, false, false), (Figure, Controller.isControllUnenabled, IsHeard(Sting)));

        Play.For(seconds: 20).Player.Hide = false;
        var exposed = Play.Clock.Now;
        Assert.Equal(8, Play.Until(() => Figure is not null).Clock.Now - exposed, 0.1);
    }

    [Theory]
    [InlineData("runs out")]
    [InlineData("is stopped")]
    [InlineData("meets hiding")]
    public void A_dead_players_controls_stay_frozen_when_the_scare(string ending)
    {
        EnterUntilScared();
        Player.Health.TakeDamage(100);

        Controller.Hide = ending == "meets hiding";
        if (ending == "is stopped")
            Play.The<ScareController>().StopCurrentScare();
        Play.For(seconds: 10);

        Assert.Equal((null, true), (Figure, Controller.isControllUnenabled));
    }

    private void EnterUntilScared() => Enter(scene => scene.AddChild("Scares").Add(new ScareController
    {
        scarePrefab = new Template(() => new SceneObject("Figure")),
        scareSound = Sting,
        audioSource = Player.Object.Add(new Speaker()),
        minSpawnTime = 3,
        maxSpawnTime = 3,
    })).Until(() => Figure is not null, within: 3);
}
