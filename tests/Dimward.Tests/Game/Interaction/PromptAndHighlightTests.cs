/*
 * Checks which object shows its prompt and its highlight, and what switches each of them off. The
 * constructor prepares a master and a box with both parts; each test may add more before or after
 * Open starts the play. AssertShown then compares the single text on screen and the single
 * outlined object, which can differ, since the two follow separate rules.
 */
using Dimward.Game.FrontEnd;
using Dimward.Game.Interaction;

namespace Dimward.Tests.Game.Interaction;

public sealed class PromptAndHighlightTests
{
    private const string English = "Press E to interact";

    private readonly Workshop shop = new();
    private readonly InteractionMaster master;
    private readonly SceneObject box;

    public PromptAndHighlightTests()
    {
        master = shop.Room.AddChild("Master").Add(new InteractionMaster());
        box = shop.Room.AddUsable("Box", Workshop.Ahead).Owner;
        box.With(new InteractionPromptUI { offset = Vector3.Up * 0.3f }, new OutlineChecker());
    }

    [Fact]
    public void Of_several_things_only_the_one_in_the_middle_of_the_view_and_within_reach_answers()
    {
        // Stands to the side, so it answers only once the player turns towards it.
        var other = shop.Room.AddUsable("Other", new Vector3(1.5f, 1.6f, 0)).Owner;
        other.With(new InteractionPromptUI { englishText = "Other" }, new OutlineChecker());
        using var play = shop.Open();
        AssertShown(play, English, box);

        var (label, anchor) = (play.Run.Interface.Overlay.Labels[0].Box, shop.Player.Camera.ToScreen(box.Position + Vector3.Up * 0.3f));
        // Label boxes are measured down from the top and camera points up from the bottom, so the
        // height is flipped: on a screen 720 high, Top 100 and Height 40 give a middle of 600.
        // Reusing anchor.Z in the comparison leaves depth out of it.
        var middle = new Vector2(label.Left + label.Width / 2, play.Run.ScreenSize.Y - label.Top - label.Height / 2);
        Near.Equal(anchor, new Vector3(middle, anchor.Z));
        Assert.Equal(
            ["Hit object: Box | Current object: Box", "Correct highlight: Box",
             "Hit object: Box | Current object: Other", "Incorrect highlight (wrong object)"],
            play.Logged.TakeLast(4));

        AssertShown(play.LookAt(other), "Other", other);
        // One step back puts the box out of reach, though it is still in the middle of the view.
        AssertShown(play.WalkTo(-Vector3.Forward).LookAt(box), null, null);
    }

    [Fact]
    public void A_prompt_whose_point_lies_behind_the_eye_is_not_drawn()
    {
        // Moves the prompt's point two units towards the player, past the eye. The box itself is
        // still in view, so its highlight stays.
        box.Get<InteractionPromptUI>()!.offset = -Vector3.Forward * 2;
        using var play = shop.Open();
        AssertShown(play, null, box);
    }

    [Fact]
    public void A_part_in_front_stands_for_the_whole_in_the_highlight_but_hides_the_prompt()
    {
        // The handle takes the hit in front of the box. The highlight accepts a child as part of
        // the box, but the prompt wants the box itself, and the handle has no prompt of its own.
        box.AddUsable("Handle", -Vector3.Forward * 0.4f);
        using var play = shop.Open();
        AssertShown(play, null, box);
    }

    [Fact]
    public void The_master_switches_all_prompts_and_the_sensors_switch_hides_highlights_too()
    {
        // Sits on an object that is switched off, to prove that the master reaches such prompts
        // too.
        var spare = shop.Room.AddChild(new SceneObject("Spare") { IsSwitchedOn = false }).Add(new InteractionPromptUI());
        using var play = shop.Open();

        master.SetShowPrompts(false);
        AssertShown(play.Frames(), null, box);
        Assert.False(spare.Enabled);

        master.ShowPrompts = true;
        AssertShown(play.Frames(), English, box);

        // Using a dialog object leaves the world closed to interaction.
        box.Get<ObjectUseEvent>()!.isDialog = true;
        AssertShown(play.Press(Key.E).For(1), null, null);

        // Interaction is opened again first, so that the missing prompt can only be due to the
        // destroyed master.
        InteractableSystem.SetInteractionAllowed(true);
        master.Owner.Destroy();
        AssertShown(play.Frames(), null, box);
    }

    [Fact]
    public void A_highlight_switched_off_and_on_while_looked_at_waits_for_the_next_glance()
    {
        using var play = shop.Open();
        var checker = box.Get<OutlineChecker>()!;

        // The switch is made without looking away. The highlight returns only when the gaze
        // arrives anew, whereas the prompt is not affected.
        checker.Enabled = false;
        AssertShown(play.Frames(), English, null);
        checker.Enabled = true;
        AssertShown(play.Frames(), English, null);

        AssertShown(play.LookAt(Vector3.Right * 5 + Vector3.Up * 1.6f).LookAt(box), English, box);
    }

    [Fact]
    public void A_prompt_keeps_the_language_in_which_it_started()
    {
        var service = shop.Room.AddChild("Language").Add(new LocalizationManager());
        using var play = shop.Open(Play.Defaults with { SystemLanguage = "ru" });
        // The prompt took its text at the start, in Russian, and must not follow this later
        // change.
        service.SetLanguage((int)LocalizationManager.Language.English);
        AssertShown(play.Frames(), "Нажмите E для взаимодействия", box);
    }

    [Fact]
    public void Looking_at_one_of_many_things_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            shop.Room.AddUsable("Far", new Vector3(i, 1, 9)).Owner.With(new InteractionPromptUI(), new OutlineChecker());

        // The level is raised so that building log lines does not count, and the first second gets
        // one-time allocations out of the way before measuring.
        using var play = shop.Open(Play.Defaults with { LogLevel = LogLevel.Warning }).For(1);
        // Counts this thread alone and is compared for exact equality, so a single small
        // allocation in a second of frames fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.For(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void AssertShown(Play play, string? prompt, SceneObject? outlined)
    {
        // SingleOrDefault throws if there is more than one, so each check also proves that nothing
        // else is shown; null means none at all.
        Assert.Equal(prompt, play.ScreenTexts().SingleOrDefault());
        Assert.Equal(outlined, play.Run.Graphics.Highlights.SingleOrDefault()?.Owner);
    }
}
