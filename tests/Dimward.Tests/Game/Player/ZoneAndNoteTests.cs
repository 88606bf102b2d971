using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

public sealed class ZoneAndNoteTests : PlayerRoom
{
    private (float Walk, float Run, float Regen) Pace => (Controller.walkSpeed, Controller.runSpeed, Controller.staminaRegenRate);

    [Fact]
    public void Zones_hurt_and_report_at_every_entry_but_not_for_staying()
    {
        var entries = 0;
        Enter(scene => Zone(scene, 3)
            .With(new DamagePlayer { Damage = 10 }, new PlayerCollisionDetector { eventMake = { () => entries++ } }));

        Play.WalkTo(Along(3)).For(seconds: 1).WalkTo(Along(0)).WalkTo(Along(3));

        Assert.Equal((80f, 2), (Player.Health.currentHealth, entries));
        Assert.Equal(1, TimesLogged("Игрок вышел из коллайдера: Zone"));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(0)]
    public void Out_of_overlapping_dark_zones_he_has_his_own_pace_back_whichever_he_left_first(float wayOut)
    {
        Enter(scene =>
        {
            Zone(scene, 3).Add(new DarkAreaEffect());
            Zone(scene, 5).Add(new DarkAreaEffect { affectRunning = false });
        });

        Play.WalkTo(Along(2));
        Assert.Equal((2.5f, 4f, 0.6f), Pace);

        Play.WalkTo(Along(4)).WalkTo(Along(wayOut));
        Assert.Equal((5f, 8f, 2f), Pace);
    }

    [Theory]
    [InlineData("destroyed", false)]
    [InlineData("deactivated", false)]
    [InlineData("switched off", true)]
    public void A_dark_zone_that_goes_around_him_lets_go_once(string how, bool isHeard)
    {
        var sigh = Sound.Silence(9, "sigh");
        Enter(scene => Zone(scene, 3).Add(new DarkAreaEffect { exitDarkSound = sigh })).WalkTo(Along(3));

        var zone = Play.The<DarkAreaEffect>();
        if (how == "destroyed")
            zone.Owner.Destroy();
        else if (how == "deactivated")
            zone.Owner.SetActive(false);
        else
            zone.Enabled = false;
        Play.Frames(5);

        Assert.Equal((5f, 8f, 2f), Pace);
        Assert.Equal(1, TimesLogged("Игрок вышел из темной зоны. Скорость восстановлена."));

        // The sound plays from the zone's own object, so it is heard only while that object stays.
        Assert.Equal(isHeard, IsHeard(sigh));
    }

    [Fact]
    public void A_note_stops_time_sound_and_the_player_until_it_is_closed()
    {
        var note = new PaperInteractable { targetCanvas = new SceneObject("Page") { IsSwitchedOn = false } };
        var prompt = new InteractionPromptUI();
        Enter(scene =>
        {
            var usable = scene.AddUsable("Note", new Vector3(0, 1.6f, 1.5f));
            usable._onUse.Add(note.EnableCanvas);
            usable.Owner.With(note, prompt).AddChild(note.targetCanvas);
            note.player = Player.Object;
        });
        Play.Clock.Scale = 0.5f;

        Play.Use(note.Owner).MoveMouse(right: 90, up: 0);
        Assert.Equal((0f, true, true, false), (Play.Clock.Scale, Play.Run.Audio.IsPaused, note.targetCanvas.IsActive, prompt.Enabled));
        Near.Equal(Vector3.Forward, Player.Object.Forward);

        note.DisableCanvas();
        Assert.Equal((1f, false, true), (Play.Clock.Scale, Play.Run.Audio.IsPaused, Controller.IsLive && Player.Bobbing.IsLive));
        Assert.Equal((false, true), (note.targetCanvas.IsActive, prompt.Enabled));
    }

    private static Vector3 Along(float z) => new(0, 1, z);

    private static SceneObject Zone(SceneObject scene, float z) => scene.AddZone("Zone", Along(z), new Vector3(3));
}
