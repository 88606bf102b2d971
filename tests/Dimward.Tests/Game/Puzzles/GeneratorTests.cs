/*
 * Plays the generator puzzle in a simulated room, from the prompt on the screen to the counter and
 * the "all fixed" event. xUnit makes a new instance of the class for every test case, so the
 * constructor builds a fresh room with a counter, a manager and a switch panel each time. A test
 * then adds its generators, opens the room, presses E to bring up the panel, clicks switches and
 * Start, and reads the outcome from the panel, the manager, the log or the sounds. The last
 * repaired generator is held in a static field, which outlives a single instance.
 */
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Game.Puzzles;

public sealed class GeneratorTests
{
    private const string Prompt = "Press E to repair generator";

    private readonly Workshop shop = new();
    private readonly GeneratorManager manager;
    private readonly GeneratorPuzzleUI ui;

    public GeneratorTests()
    {
        var counter = shop.AddWidget("Counter", new Vector2(0, 300)).Add(new Label());
        // Every generator adds itself to this target, so starting from 0 makes the target equal to
        // the number of generators a test adds.
        manager = shop.Room.Add(new GeneratorManager { totalGenerators = 0, textFixesGenerators = counter });

        var panel = shop.AddWidget("Panel", default);
        ui = shop.Room.Add(new GeneratorPuzzleUI
        {
            puzzlePanel = panel,
            switch1 = Button("1", -200),
            switch2 = Button("2", -100),
            switch3 = Button("3", 0),
            startButton = Button("Start", 100),
            indicator1 = shop.AddWidget("Indicator", new Vector2(-200, 100), panel).Add(new Picture()),
            indicator2 = shop.AddWidget("Indicator", new Vector2(-100, 100), panel).Add(new Picture()),
            indicator3 = shop.AddWidget("Indicator", new Vector2(0, 100), panel).Add(new Picture()),
            lightIndicator = shop.AddWidget("Lamp", new Vector2(100), panel).Add(new Picture()),
            statusText = panel.Add(new Label()),
            lightOn = new Texture(1, 1),
            switchUpSprite = new Texture(1, 1),
            switchDownSprite = new Texture(1, 1),
            audioSource = shop.Room.Add(new Speaker()),
            clickSound = Sound.Silence(9, "click"),
            failSound = Sound.Silence(9, "fail"),
            successSound = Sound.Silence(9, "success"),
            player = shop.Player.Object,
        });

        // The name given here is what a test passes to Click. The label hangs on the same widget,
        // where the switch's "up" or "down" wording is later read.
        PushButton Button(string name, float x) =>
            shop.AddWidget(name, new Vector2(x, 0), panel).With(new Picture(), new Label()).Add(new PushButton());
    }

    /// <summary>
    /// Each step builds on the state left by the one before: too far away, open, wrong combination,
    /// right combination, started, and used again after the repair.
    /// </summary>
    [Fact]
    public void The_whole_road_of_a_repair()
    {
        var generator = AddGenerator(new Vector3(0, 1.6f, 2.75f));
        var allFixed = new Tally(manager.OnAllGeneratorsFixed);

        // The label is seen from farther away than the hand reaches.
        using var play = shop.Open().Press(Key.E);
        // The prompt is still there and no panel text has appeared, so the E just pressed from
        // this distance opened nothing.
        Assert.Equal(["0/1 Генераторов", Prompt], play.ScreenTexts());
        var (label, point) = (play.Run.Interface.Overlay.Labels.Single().Box, shop.Player.Camera.ToScreen(generator.Owner.Position));
        // The label is 200 wide, so its left edge lies 100 before the projected point. The camera
        // measures height from the bottom and the label from the top, hence the subtraction. The
        // vectors merely pack left, top and width into one comparison.
        Near.Equal(new Vector3(point.X - 100, play.Run.ScreenSize.Y - point.Y, 200), new Vector3(label.Left, label.Top, label.Width));
        Assert.Equal(30, label.Height);

        // One step forward brings the generator within reach. The position is taken with the panel
        // already open, so the half second of S that follows must not move the player.
        var standing = play.WalkTo(Vector3.Forward).Use(generator.Owner).Player.Owner.Position;
        play.Hold(Key.S).For(0.5f).Release(Key.S);
        Near.Equal(standing, play.Player.Owner.Position);
        Assert.Equal(("Неисправен", Colour.Red), (ui.statusText!.Text, ui.indicator1!.Colour));
        Assert.Equal(3, play.ScreenTexts().Count(text => text == "Вниз"));

        // Only the first switch is up, which is not up-down-up, so Start reports an error. The
        // failed start must leave that switch and its lamp as they were.
        play.Click("1").Click("Start");
        Assert.Equal("❌ Ошибка в схеме!", ui.statusText.Text);
        Assert.Equal((Colour.Green, ui.switchUpSprite), (ui.indicator1.Colour, ui.switch1!.Picture!.Texture));

        // The third switch completes the combination. The panel announces that at once, but the
        // count stays at 0 until Start is pressed.
        play.Click("3");
        Assert.Equal(("Готов к запуску", ui.lightOn, 0), (ui.statusText.Text, ui.lightIndicator!.Texture, manager.fixedGenerators));

        play.Click("Start");
        var heard = play.Run.Audio.Voices.ToArray().Select(voice => voice.Sound.Name);
        // The two clicks come from the switches; the two presses of Start are heard as "fail" and
        // "success" instead. Sorting the names leaves the order of playing out of the check.
        Assert.Equal(["click", "click", "engine", "fail", "success"], heard.Order());
        Assert.Equal(("✅ Генератор запущен!", 1, generator), (ui.statusText.Text, allFixed.Count, GeneratorController._lastFixedGenerator));
        Assert.Contains("Генераторов починено: 1 из 1", play.Logged);
        // A repair hands the cursor back to the game, unlike a bare ClosePuzzle, which leaves it
        // free.
        Assert.True(play.Run.Input.Cursor.IsCaptured && play.Player.Enabled && shop.Player.Bobbing.Enabled);
        Assert.True(generator.generatorEffects!.IsPlaying);

        // A repaired generator no longer answers E or shows its prompt, so the counter is the only
        // text left.
        play.Press(Key.E).For(0.33f);
        Assert.Equal(["1/1 Генераторов"], play.ScreenTexts());
        // The lower bound proves that the running generator has moved from its place, the upper
        // one that it stays close to it.
        Assert.InRange(generator.Owner.Position.DistanceTo(new Vector3(0, 1.6f, 2.75f)), 0.001f, 0.087f);
    }

    /// <summary>The eight ways of setting three switches.</summary>
    public static TheoryData<bool, bool, bool> Positions()
    {
        var positions = new TheoryData<bool, bool, bool>();
        // The bits of the number are the switches from first to third: 5 is 101 in binary and
        // gives up, down, up.
        foreach (var bits in Enumerable.Range(0, 8))
            positions.Add((bits & 4) != 0, (bits & 2) != 0, (bits & 1) != 0);

        return positions;
    }

    [Theory]
    [MemberData(nameof(Positions))]
    public void Only_up_down_up_starts_it_and_each_lamp_shows_its_own_switch(bool first, bool second, bool third)
    {
        AddGenerator(Workshop.Ahead);
        using var play = shop.Open().Press(Key.E);
        bool[] ups = [first, second, third];
        for (var i = 0; i < ups.Length; i++)
        {
            // Switches start down, so a single click on each one that should be up is enough.
            if (ups[i])
                play.Click($"{i + 1}");
        }

        var lamps = new[] { ui.indicator1, ui.indicator2, ui.indicator3 }.Select(lamp => lamp!.Colour);
        Assert.Equal(ups.Select(up => up ? Colour.Green : Colour.Red), lamps);
        var switches = new[] { ui.switch1!, ui.switch2!, ui.switch3! };
        Assert.Equal(ups.Select(up => up ? ui.switchUpSprite : ui.switchDownSprite), switches.Select(button => button.Picture!.Texture));
        Assert.Equal(ups.Select(up => up ? "Вверх" : "Вниз"), switches.Select(button => button.Owner.GetBelow<Label>()!.Text));
        play.Click("Start");
        // Only true, false, true counts as a repair and closes the panel; the other seven settings
        // leave the count at 0 and the panel open.
        var repairs = first && !second && third ? 1 : 0;
        Assert.Equal((repairs, repairs == 0), (manager.fixedGenerators, ui.puzzlePanel!.IsActive));
    }

    [Fact]
    public void A_panel_closed_without_a_repair_leaves_the_cursor_free_and_forgets_its_switches()
    {
        AddGenerator(Workshop.Ahead);
        using var play = shop.Open().Press(Key.E).Click("1").Click("3");

        // Switches 1 and 3 are up at this moment, which is the right combination. Had they been
        // kept, the reopened panel would say that it is ready instead of faulty.
        ui.ClosePuzzle();
        Assert.True(play.Player.Enabled && !play.Run.Input.Cursor.IsCaptured && !ui.puzzlePanel!.IsActive);

        play.Press(Key.E);
        Assert.Equal("Неисправен", ui.statusText!.Text);
    }

    [Fact]
    public void A_combination_of_another_length_than_three_is_never_matched()
    {
        var generator = AddGenerator(Workshop.Ahead);
        // The first three values match the switches exactly, so only the extra length can keep the
        // combination from being accepted.
        generator.correctCombination = [true, false, true, false];
        using var play = shop.Open().Press(Key.E).Click("1").Click("3");
        Assert.Equal("Неисправен", ui.statusText!.Text);

        play.Click("Start");
        Assert.Equal(("❌ Ошибка в схеме!", 0, true), (ui.statusText.Text, manager.fixedGenerators, ui.puzzlePanel!.IsActive));
    }

    [Fact]
    public void On_the_touch_path_the_panel_leaves_the_cursor_alone()
    {
        AddGenerator(Workshop.Ahead);
        shop.Player.Controller.useMobileControls = true;
        shop.AddWidget("MovementJoystick", new Vector2(-500, -250)).With(new Picture(), new Thumbstick());
        using var play = shop.Open();
        var cursor = play.Run.Input.Cursor;

        // The cursor is locked before opening and free before the repair, each time the opposite
        // of what the panel would otherwise make it. A panel that touched it would therefore be
        // caught both ways.
        cursor.IsLocked = true;
        play.Press(Key.E);
        Assert.True(ui.puzzlePanel!.IsActive && cursor.IsLocked);

        cursor.IsLocked = false;
        play.Click("1").Click("3").Click("Start");
        Assert.True(manager.fixedGenerators == 1 && !cursor.IsLocked);
    }

    [Fact]
    public void A_generator_that_the_sensor_only_grazes_does_not_open()
    {
        // With this shift to the right the sensor still picks the generator, as the log shows, yet
        // neither the prompt nor the panel appears.
        AddGenerator(Workshop.Ahead + Vector3.Right * 0.3f);
        using var play = shop.Open().Press(Key.E);
        Assert.Contains("Using item: GeneratorController", play.Logged);
        Assert.Equal(["0/1 Генераторов"], play.ScreenTexts());
    }

    [Theory]
    [InlineData(0, "2/2 Генераторов", 1)]
    [InlineData(3, "2/5 Генераторов", 0)]
    public void Each_generator_adds_to_the_target_and_counts_once(int configured, string counter, int events)
    {
        var (first, second) = (AddGenerator(Vector3.Right * 5), AddGenerator(Vector3.Right * 7));
        var allFixed = new Tally(manager.OnAllGeneratorsFixed);
        // Set before the room opens, because the generators add themselves to it afterwards: 0 + 2
        // gives 2 and 3 + 2 gives 5, where two repairs are not enough for the event.
        manager.totalGenerators = configured;
        using var play = shop.Open();

        first.OnFixed();
        second.OnFixed();
        // Fixing the first one again must not raise the count, repeat the event or make it the
        // last one fixed.
        first.OnFixed();
        Assert.Equal([counter], play.Frames().ScreenTexts());
        Assert.Equal((events, second), (allFixed.Count, GeneratorController.GetLastFixedGenerator()));

        second.Owner.Destroy();
        Assert.Null(GeneratorController._lastFixedGenerator);
    }

    [Fact]
    public void A_generator_in_view_and_the_counter_allocate_nothing_while_nothing_changes()
    {
        var generator = AddGenerator(new Vector3(0, 1.6f, 2.75f));
        // The first second lets one-time work finish before anything is measured.
        using var play = shop.Open(Play.Defaults with { LogLevel = LogLevel.Warning }).For(1);
        Assert.Equal(["0/1 Генераторов", Prompt], play.ScreenTexts());
        AssertAllocatesNothing(play);

        generator.OnFixed();
        play.For(1);
        Assert.Equal(["1/1 Генераторов"], play.ScreenTexts());
        AssertAllocatesNothing(play);

        static void AssertAllocatesNothing(Play play)
        {
            // The counter covers the current thread only and is compared exactly, so a single
            // small object created during the second fails the test.
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.For(1);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    /// <summary>
    /// The combination is left at the controller's default, which the tests expect to be up, down,
    /// up. Speaker and emitter are new for each generator, so one starting does not play another's.
    /// </summary>
    private GeneratorController AddGenerator(Vector3 at) => shop.AddMechanism(
        new GeneratorController
        {
            generatorAudio = shop.Room.Add(new Speaker { Sound = Sound.Silence(9, "engine") }),
            generatorEffects = shop.Room.Add(new Emitter { Style = ParticleStyle.Smoke }),
            player = shop.Player.Object,
        },
        it => it.Interacted,
        at);
}
