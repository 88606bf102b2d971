/*
 * Stages awkward coincidences on purpose: death while hiding, a scare while a screen opens, a
 * monster shut in by doors, and stored settings with absurd numbers. Most of the tests begin a
 * Shift, bring the two things together at a chosen moment, and then check that the player still
 * has his view, his controls or a proper ending. The monster's test begins a level through Ordeal
 * instead and drives no player at all.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Sounds;
using Dimward.Game.Interaction;
using Dimward.Game.Monsters;
using Dimward.Game.Player;
using Dimward.Tests.Content.Templates;

namespace Dimward.Tests.Soak;

/// <summary>Two things at once, in the combinations that random play comes upon too seldom.</summary>
public sealed class MishapTests
{
    /// <summary>
    /// Two places by three postures make six cases. Key.None is the plain one, in which he neither
    /// crouches nor jumps first.
    /// </summary>
    public static IEnumerable<object[]> Hidings =>
        from place in new[] { "Bed", "Wardrobe" }
        from posture in new[] { Key.None, Key.C, Key.Space }
        select new object[] { place, posture };

    [Theory]
    [MemberData(nameof(Hidings))]
    public void Dying_at_any_moment_of_hiding_ends_in_the_game_over_with_his_eye_above_the_floor(string place, Key posture)
    {
        // Moments above 2 fall on his way out: 2.1 means that he hides, presses E after 2 s, and
        // is struck 0.1 s later.
        foreach (var moment in new[] { 0.1f, 0.3f, 0.5f, 1.5f, 2.1f, 2.5f })
        {
            using var play = Shift.Begin().Press(posture).For(0.2f).Work(place);
            play.For(MathF.Min(moment, 2));
            if (moment > 2)
                play.Press(Key.E).For(moment - 2);

            HealthSystem.Instance!.TakeDamage(3);
            play.FrameTime = 0.05f;
            // The check sits inside the condition so that it is made while the death plays out,
            // and not just once the screen shows.
            play.Until(() =>
            {
                Assert.True(play.Player.playerCamera!.Owner.Position.Y > 0, $"His eye sank into the floor after a blow at {moment} s");
                return play.Shows("Game over");
            });
            Assert.False(play.Frames().IsCursorLocked);
        }
    }

    [Theory]
    [InlineData("Generator")]
    [InlineData("Wiring")]
    [InlineData("Paper")]
    [InlineData("Bed")]
    [InlineData("Wardrobe")]
    public void A_scare_that_meets_a_screen_or_a_hiding_place_leaves_him_his_controls(string name)
    {
        // Equal bounds leave the controller no choice of time, so the scare falls together with
        // the use, just after it, or half a second later.
        foreach (var delay in new[] { 0, 0.05f, 0.5f })
        {
            using var play = Shift.Begin();
            play.LookAt(play.Stage.Roots.Single(thing => thing.Name == name).Get<Collider>()!.Extent.Centre);
            play.Stage.Add(new SceneObject("Scares").With(new ScareController
            {
                scarePrefab = new Template(() => new SceneObject("Figure")),
                audioSource = play.Player.Owner.Add(new Speaker()),
                minSpawnTime = delay,
                maxSpawnTime = delay,
            }));
            play.PressUse().Frames(2);
            // Without this the test could pass though nothing had opened and he had not hidden.
            Assert.True(Modal.Open is not null || play.Player.Hide);
            // Puts later scares far beyond the end of the test, which is about the first one only.
            play.The<ScareController>().minSpawnTime = play.The<ScareController>().maxSpawnTime = 1000;
            play.For(1.5f).Press(Modal.Open is not null ? Key.Escape : Key.E).For(5);

            var (place, view) = (play.Player.Owner.Position, play.Player.Owner.Forward);
            play.MoveMouse(300, 0).Hold(Key.S).For(0.3f);
            Assert.True(play.IsCursorLocked && !play.Shows("Figure"));
            // Both must have changed, since a scare could give back his legs but not his view, or
            // the reverse.
            Assert.True(play.Player.Owner.Position.DistanceTo(place) > 0.3f && play.Player.Owner.Forward.AngleTo(view) > 30);
        }
    }

    [Fact]
    public void A_screamer_that_is_shut_into_a_room_paces_it()
    {
        using var play = Ordeal.Begin("Wards");
        var screamer = play.The<ScreamerMonsterAI>().Owner;
        play.WithoutMonsters().Stage.All<DoorScript>().ForEach(door => door.SetDoorState(false));
        // Looks for the smallest room of more than 30 in area whose only opening is shut. Smaller
        // rooms rank last, as they leave little space to pace in.
        var cell = play.Run.Graphics.CellMap!.Cells.Where(room => room.Extent.Min.Y > 0 && room.Openings is [{ IsShut: true }])
            .MinBy(room => room.Extent.Size.X * room.Extent.Size.Z is var area and > 30 ? area : float.MaxValue)!.Extent;
        var ground = play.Run.Navigation.Nearest(cell.Centre with { Y = cell.Min.Y }, 3)!.Value;
        screamer.Position = ground + Vector3.Up * screamer.Get<Agent>()!.BaseOffset;
        screamer.SetActive(true);
        play.FrameTime = 0.1f;

        for (var turns = 0; turns < 20; turns++)
        {
            var stood = screamer.Position;
            // Each turn must take it more than 1 away from where the turn began, so a monster that
            // stands still or trembles on the spot fails within 15 s.
            play.Until(() => screamer.Position.DistanceTo(stood) > 1, within: 15);
        }

        Assert.True(cell.Contains(screamer.Position));
    }

    [Theory]
    [InlineData("-3")]
    [InlineData("0")]
    [InlineData("3e38")]
    public void Stored_settings_out_of_all_range_neither_deafen_him_nor_take_his_view_away(string number)
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(
            Path.Combine(folder.FullName, "preferences.json"),
            $$"""{ "MusicVolume": {{number}}, "SoundVolume": {{number}}, "Sensitivity": {{number}}, "GraphicsQuality": {{number}} }""");
        // The block ends the play before its folder is deleted.
        using (var play = Shift.Begin(options: Play.Defaults with { DataFolder = folder.FullName }))
        {
            // The lower bound shows that the mouse still turns him, the upper one that a small
            // movement does not spin him round.
            Assert.InRange(play.MoveMouse(100, 0).Player.Owner.Rotation.Euler.Y, 1, 31);
            Assert.InRange(play.Run.Audio.GetDecibels(Mix.Mixer, "SoundVolume"), AudioWorld.SilentDecibels, 0);
        }

        folder.Delete(recursive: true);
    }
}
