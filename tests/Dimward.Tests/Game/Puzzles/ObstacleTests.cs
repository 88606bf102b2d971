/*
 * Checks the obstacles that need a tool and the gates that wait for several conditions. Obstacle
 * tests place an obstacle and items in a fresh Workshop, open it, use them through the player and
 * compare event tallies, health, log lines, sounds and particles. Gate tests call the setters
 * directly and count how often the event fires; the first of them needs no room at all. Events are
 * tallied from before the action, so a Tally has to be made first.
 */
using Dimward.Game.Items;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Game.Puzzles;

public sealed class ObstacleTests
{
    /// <summary>
    /// The two sounds are told apart by identity, which shows whether the obstacle took the try as
    /// armed or bare-handed.
    /// </summary>
    private static readonly Sound Success = Sound.Silence(9, "success"), Failure = Sound.Silence(9, "failure");

    private readonly Workshop shop = new();

    /// <summary>
    /// One body serves both kinds of obstacle, since they differ only in tool, sounds and log
    /// wording.
    /// </summary>
    [Theory]
    [InlineData(true, "Взаимодействие с металлической структурой", "без монтировки", "с монтировкой")]
    [InlineData(false, "Взаимодействие с электронной коробкой", "без резака", "с резаком проводов")]
    public void Metal_and_live_wires_hurt_at_every_try_without_their_tool(bool isMetal, string deed, string bare, string armed)
    {
        var obstacle = shop.AddMechanism<HarmfulObstacle>(
            isMetal
                ? new MetalStructure { interactionSoundWithCrowbar = Success, interactionSoundWithoutCrowbar = Failure }
                : new ElectronicBox { interactionSoundwithCutter = Success, interactionSoundwithoutCutter = Failure },
            it => it.TryInteract);
        var sparks = obstacle.interactionEffect = obstacle.Owner.Add(new Emitter());
        var (tool, wrongTool) = (shop.AddItem(isMetal ? new CrowbarItem() : new WireCutter()), shop.AddItem(new AxeItem()));
        var (worked, hurt) = (new Tally(obstacle.onInteractWithTool), new Tally(obstacle.onInteractWithoutTool));

        using var play = shop.Open();
        var showers = new List<int>();
        // Sparks are counted right after the use, while they are still young enough for Fresh to
        // see them.
        void Try() => showers.Add(Fresh(play.Use(obstacle.Owner), sparks));
        Try();
        // Both items are picked up, but the axe is in hand for the second try. Owning the right
        // tool is therefore not enough; Digit1 brings it to hand for the third.
        play.Use(tool.Owner).Use(wrongTool.Owner);
        Try();
        play.Press(Key.Digit1);
        Try();
        // Each try without the tool costs one point of health: 100 - 2 = 98.
        Assert.Equal((1, 2, 98, tool), (worked.Count, hurt.Count, shop.Player.Health.currentHealth, shop.Inventory.currentHandItem));
        Assert.All(showers, count => Assert.Equal(ParticleStyle.Sparks.Burst, count));
        Assert.Equal([$"{deed} {bare}", $"{deed} {bare}", $"{deed} {armed}"], play.Logged.Where(line => line.StartsWith(deed)));
        Assert.Equal([Failure, Failure, Success], play.Run.Audio.Voices.ToArray().Select(voice => voice.Sound));
    }

    /// <summary>
    /// Three obstacles share one press of E: a near structure, one 2.5 ahead and a near box. Only
    /// the first reacts.
    /// </summary>
    [Fact]
    public void Only_a_metal_structure_within_reach_answers_its_key_but_a_forced_use_reaches_anywhere()
    {
        var near = new Tally(shop.AddNearby(new MetalStructure()).onInteractWithoutTool);
        var distant = shop.AddNearby(new MetalStructure(), new Vector3(0, 1, 2.5f));
        var (far, box) = (new Tally(distant.onInteractWithoutTool), new Tally(shop.AddNearby(new ElectronicBox()).onInteractWithoutTool));
        using var play = shop.Open().Press(Key.E);
        Assert.Equal((1, 0, 0), (near.Count, far.Count, box.Count));

        // The argument says that no tool is used, so this hurts as well: one point from the key
        // and one from here leave 98.
        distant.ForceInteract(false);
        Assert.Equal((1, 98), (far.Count, shop.Player.Health.currentHealth));
    }

    [Fact]
    public void A_forced_grate_lets_the_player_through()
    {
        var grate = shop.AddMechanism(new MetalStructure(), it => it.TryInteract);
        var crowbar = shop.AddItem(new CrowbarItem());
        // Opening the way is not built into the structure; it happens because the test hooks it to
        // the event. The bars belong to the grate's own object, so its colliders include them.
        grate.onInteractWithTool.Add(grate.DisableColliders);
        grate.Owner.AddBlock("Bars", Vector3.Forward, new Vector3(9, 3, 0.1f));
        // The walk ends beyond the bars, so getting there is itself the check.
        using var play = shop.Open().Use(crowbar.Owner).Use(grate.Owner).WalkTo(Vector3.Forward * 4);
    }

    [Fact]
    public void Boards_ask_for_the_axe_and_do_no_harm()
    {
        var boards = shop.AddMechanism(new WoodItem { interactionSound = Success }, it => it.Interact);
        var chips = boards.interactionEffect = boards.Owner.Add(new Emitter());
        var (axe, chopped) = (shop.AddItem(new AxeItem()), new Tally(boards.onAxeInteract));
        using var play = shop.Open().Use(boards.Owner);
        // Without the axe there is a message and nothing else: no event, no sound and no chips.
        Assert.Equal(("Нужен топор для взаимодействия", 0, 0), (play.Logged.Last(), chopped.Count, play.Run.Audio.Voices.Length));
        Assert.Empty(chips.Particles.ToArray());

        play.Use(axe.Owner).Use(boards.Owner);
        Assert.Equal(("Древесина обработана топором", 1, 1), (play.Logged.Last(), chopped.Count, play.Run.Audio.Voices.Length));
        Assert.Equal(ParticleStyle.Sparks.Burst, Fresh(play, chips));
        Assert.Equal(100, shop.Player.Health.currentHealth);
    }

    [Fact]
    public void A_gate_opens_with_whichever_condition_comes_last_and_again_at_every_later_call()
    {
        // Each round holds back a different one of the four conditions, so none of them can be
        // optional. The gate is new every time because conditions, once set, stay set.
        for (var last = 0; last < 4; last++)
        {
            var gate = new DoorOpenActivated();
            var opened = new Tally(gate.isLockedEvent);
            List<Action> setters = [gate.GeneratorSet, gate.ElectricSet, gate.ProvodkarSet, gate.BoxProvodkaSet];
            setters.Where((_, index) => index != last).ToList().ForEach(set => set());
            gate.CheckElectricGenerator();
            Assert.Equal(0, opened.Count);

            setters[last]();
            // Repeating a condition that already holds fires the event again, which makes two with
            // the call before.
            gate.GeneratorSet();
            Assert.Equal(2, opened.Count);
        }

        var elevator = new ElevatorActivated();
        var called = new Tally(elevator.isElevatorMethod);
        elevator.ElectricSet();
        elevator.GeneratorSet();
        Assert.Equal(1, called.Count);

        // The elevator needs just two conditions. With both set, a repeated setter and a plain
        // check each fire once more: 1 + 2 = 3.
        elevator.ElectricSet();
        elevator.CheckElectricGenerator();
        Assert.Equal(3, called.Count);
    }

    [Fact]
    public void A_second_gate_keeps_its_own_conditions_and_only_the_first_is_registered()
    {
        var (first, second) = (shop.Room.Add(new ElevatorActivated()), shop.Room.AddChild("Lift").Add(new ElevatorActivated()));
        var (firstCalled, secondCalled) = (new Tally(first.isElevatorMethod), new Tally(second.isElevatorMethod));
        using var play = shop.Open();
        // The first elevator gets one condition and the second gets both. If the second's calls
        // went to the registered instance, the first would be called instead.
        first.GeneratorSet();
        second.GeneratorSet();
        second.ElectricSet();
        Assert.Equal((first, 0, 1), (ElevatorActivated.Instance, firstCalled.Count, secondCalled.Count));
    }

    /// <summary>The particles that an effect has given off in the last few frames.</summary>
    private static int Fresh(Play play, Emitter effect) => effect.Particles.ToArray().Count(particle => play.Clock.Now - particle.Birth < 0.05);
}
