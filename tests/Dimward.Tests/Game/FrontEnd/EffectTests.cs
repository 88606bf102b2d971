/*
 * Covers three front-end effects by their timing: a panel that fades in, a caption that types and
 * erases itself, and a toggle with a hidden surprise. Each test builds the smallest scene the
 * effect needs, advances the play to a moment inside or between its phases, and reads the panel,
 * label or picture it drives. The waits add up within a test, so changing one shifts all the later
 * checks.
 */
using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Game.FrontEnd;

public sealed class EffectTests
{
    [Fact]
    public void A_panel_takes_input_only_once_it_has_faded_in_and_only_a_running_fade_can_be_cut_short()
    {
        using var play = Play.In(root => root.AddChild("Panel").With(new PanelFadeIn()));
        var (fade, group) = (play.The<PanelFadeIn>(), play.The<PanelGroup>());

        play.For(0.2f);
        // The fade waits before it starts, and at 0.2 s it is still waiting, so this call must
        // change nothing. Half opacity at 0.75 s shows that the fade went on as planned.
        fade.StopFade();
        play.For(0.55f);
        Assert.Equal(0.5f, group.Opacity, tolerance: 0.05);
        Assert.False(group.IsInteractable || group.BlocksPointer);

        // A restart includes the wait again, so the panel is still clear 0.4 s later. At 0.6 s the
        // fade is running, and stopping it now jumps to the end state, with input on.
        fade.RestartFade();
        play.For(0.4f);
        Assert.Equal(0, group.Opacity);

        play.For(0.2f);
        fade.StopFade();
        Assert.Equal((1, true, true), (group.Opacity, group.IsInteractable, group.BlocksPointer));
    }

    [Fact]
    public void A_caption_is_typed_held_erased_and_faded_and_plays_again_in_the_language_of_the_moment()
    {
        using var play = Play.In(root =>
        {
            root.AddChild("Panel").With(new PanelGroup()).AddChild("Caption")
                .With(new Label(), new TypewriterEffect(), new LocalizedText { russianText = "Беги", englishText = "Hide!" });
            root.AddChild("Language").With(new LocalizationManager());
        });
        var (label, panel) = (play.The<Label>(), play.The<PanelGroup>());

        Assert.Equal("Hi", TextAfter(0.12f));
        // Language 0 is Russian. The caption already being typed finishes in English, and the
        // change shows only when it plays again.
        LocalizationManager.Instance!.SetLanguage(0);
        Assert.Equal("Hide!", TextAfter(3.1f));
        // By now the text has been held and erased, and the panel is about half way through fading
        // out.
        Assert.Equal("", TextAfter(0.7f));
        Assert.Equal(0.5f, panel.Opacity, tolerance: 0.1);

        play.Until(() => !panel.Owner.IsActive, within: 0.6f);
        // Switching the panel on again restarts the whole effect, and the opacity has to return to
        // 1 or the new caption would be invisible.
        panel.Owner.SetActive(true);
        Assert.Equal(("Бе", 1), (TextAfter(0.12f), panel.Opacity));

        string TextAfter(float seconds)
        {
            play.For(seconds);
            return label.VisibleText;
        }
    }

    [Fact]
    public void A_caption_is_typed_without_a_new_text_for_each_letter()
    {
        using var play = Play.In(root => root.AddChild("Panel").With(new PanelGroup()).AddChild("Caption")
            .With(new Label(), new TypewriterEffect(), new LocalizedText { russianText = "Тихо", englishText = "Quiet, now." }));
        // The first 0.12 s are left out of the measurement, so that building the scene and
        // starting the effect do not count.
        var label = play.For(0.12f).The<Label>();

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.For(0.3f);
        // The comparison is exact, so the frames run by the play may not allocate on this thread
        // either. The label holds the whole text from the start and only the number of visible
        // letters grows, to eight here.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(("Quiet, n", "Quiet, now."), (label.VisibleText, label.Text));
    }

    [Fact]
    public void A_caption_without_texts_complains_and_stays_empty()
    {
        using var play = Play.In(root => root.AddChild("Caption").With(new PanelGroup(), new Label { Text = "?" }, new TypewriterEffect()));

        Assert.Equal(["LocalizedText component is missing on Caption"], play.For(6).Logged);
        // The old text is cleared, but the panel is not faded out and switched off as it would be
        // after a real caption.
        Assert.Equal(("", true), (play.The<Label>().Text, play.The<Label>().IsLive));
    }

    /// <summary>
    /// Clicks 0.5 s apart count as quick and those 1.1 s apart do not. The surprise takes the place
    /// of the third click and leaves the toggle off, so the fourth turns it on again. In all three
    /// rows the toggle ends up off.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, "on off egg on off egg")]
    [InlineData(1.1f, true, "on off on off on off")]
    [InlineData(0.5f, false, "on off on off on off")]
    public void Every_third_quick_click_of_a_toggle_is_the_surprise_and_does_not_switch(float gap, bool hasEgg, string expected)
    {
        List<string> heard = [];
        var toggle = new Toggle
        {
            _button = new PushButton(),
            _checkmarkImage = new Picture(),
            _checkmarkSprite = new Texture(1, 1),
            _easterEggEnabled = hasEgg,
            _onToggleOn = { () => heard.Add("on") },
            _onToggleOff = { () => heard.Add("off") },
            _onEasterEggTriggered = { () => heard.Add("egg") },
        };
        using var play = Play.In(root => root.AddChild("Toggle").With(toggle, toggle._button, toggle._checkmarkImage));

        for (var click = 0; click < 6; click++)
        {
            toggle._button.Press();
            play.For(gap);

            // The tick shows whatever the toggle now is.
            Assert.Equal(toggle.IsOn(), toggle._checkmarkImage.IsLive);
        }

        Assert.False(toggle._checkmarkImage.IsLive);
        // Setting the state directly updates the tick but raises no event, which is why the list
        // checked last still ends with the sixth click.
        toggle.SetState(true);
        Assert.Equal((true, toggle._checkmarkSprite), (toggle._checkmarkImage.IsLive, toggle._checkmarkImage.Texture));
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
