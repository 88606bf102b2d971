using Dimward.Game;
using Dimward.Game.Interaction;

namespace Dimward.Tests.Soak;

public sealed class SurveyingTests
{
    /// <summary>
    /// A key lies on the floor between a bunk and the wall, a little way in from the bunk's foot, where most aims at it meet the
    /// bunk. From the foot, a player takes it by aiming at the end of it that shows.
    /// </summary>
    [Fact]
    public void A_key_in_the_gap_beside_a_bunk_is_found_where_the_player_takes_it()
    {
        var shop = new Workshop();
        shop.Room.Add(new NavigationFloor { Solid = Layer.Default | GameLayers.Interactable });
        shop.Room.AddBlock("Wall", new(1, 1.5f, 3), new(0.2f, 3, 8));
        shop.Room.AddBlock("Bunk", new(0.1f, 0.36f, 2.18f), new(1, 0.72f, 2.1f)).Layer = GameLayers.Interactable;
        shop.Player.Controller.cameraCrouchYOffset = -0.25f;
        var key = shop.AddItem();
        key.Owner.Position = new(0.72f, 0.09f, 3.01f);
        key.Owner.Get<Collider>()!.Shape = Shape.Box(new(0.2f, 0.16f, 0.18f));
        key.Owner.Get<Body>()!.IsKinematic = true;
        using var play = shop.Open();

        var thing = key.Owner.Get<ObjectUseEvent>()!;
        var feet = Assert.NotNull(play.PlaceToUse(thing));
        play.StandOn(feet);
        var aims = Aims() || play.Press(Key.C).For(1) is not null && Aims();
        Assert.True(aims, $"From {feet} he aims at {shop.Player.Sensor.AimedAt?.Owner}");
        play.Press(Key.E);
        Assert.True(key.IsPickedUp);

        bool Aims() => thing.Targets.Any(target => play.LookAt(target) is not null && shop.Player.Sensor.AimedAt == thing);
    }
}
