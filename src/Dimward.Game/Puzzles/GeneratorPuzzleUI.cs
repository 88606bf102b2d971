/*
 * ShowPuzzle ties the one panel to a generator and clears the switches, since their states are
 * shared by all the generators it serves. A click flips one state and redraws everything from the
 * states. The start button then compares them with the generator's combination: a match repairs it
 * and closes the panel, while a mismatch leaves the panel open and the switches as they are.
 */
using Dimward.Game.Player;

namespace Dimward.Game.Puzzles;

/// <summary>The close-up panel of three switches through which every generator is repaired. It holds the player still.</summary>
public sealed class GeneratorPuzzleUI : Behaviour
{
    public Picture? indicator1, indicator2, indicator3;
    public SceneObject? puzzlePanel;
    public PushButton? switch1, switch2, switch3;
    public Texture? switchUpSprite, switchDownSprite;
    public PushButton? startButton;
    public Label? statusText;
    public Picture? lightIndicator;
    public Texture? lightOff, lightOn;
    public Speaker? audioSource;
    public Sound? successSound, failSound, clickSound;
    public SceneObject? player;

    private readonly bool[] switchStates = new bool[3];
    private GeneratorController? currentGenerator;

    public static GeneratorPuzzleUI? Instance => Sole<GeneratorPuzzleUI>.Instance;

    /// <summary>
    /// With no generator, or one no longer alive, the left side is null, and the comparison with
    /// true makes that not ready.
    /// </summary>
    private bool IsReady => currentGenerator.IfAlive()?.IsCorrectCombination(switchStates) == true;

    /// <summary>Opens the panel for a generator, with every switch down.</summary>
    public void ShowPuzzle(GeneratorController generator)
    {
        // The generator and the cleared switches must be in place before UpdateVisuals, which
        // reads both through IsReady.
        currentGenerator = generator;
        Array.Clear(switchStates);
        SetOpen(true);
        UpdateVisuals();
    }

    /// <summary>Closes the panel and frees the player. The cursor is left as it is.</summary>
    public void ClosePuzzle()
    {
        currentGenerator = null;
        SetOpen(false);
    }

    protected override void OnCreate()
    {
        Sole<GeneratorPuzzleUI>.ClaimOrDestroy(this);
        Required(puzzlePanel).SetActive(false);
    }

    protected override void OnStart()
    {
        // The index given to each button is also the place of its switch in the generator's
        // combination.
        Required(switch1).Clicked.Listen(() => Toggle(0));
        Required(switch2).Clicked.Listen(() => Toggle(1));
        Required(switch3).Clicked.Listen(() => Toggle(2));
        Required(startButton).Clicked.Listen(CheckCombination);
    }

    private void SetOpen(bool isOpen)
    {
        Required(puzzlePanel).SetActive(isOpen);
        PlayerControls.Of(Required(player)).SetEnabled(!isOpen);
    }

    private void Toggle(int index)
    {
        switchStates[index] = !switchStates[index];
        UpdateVisuals();
        audioSource?.PlayOnce(clickSound);
    }

    private void CheckCombination()
    {
        if (!IsReady)
        {
            // Only the text changes, as the lamp is already off for a wrong combination. The
            // message stays until the next toggle or opening redraws the status.
            Required(statusText).Text = "❌ Ошибка в схеме!";
            audioSource?.PlayOnce(failSound);
            return;
        }

        ShowStatus("✅ Генератор запущен!", lightOn);
        audioSource?.PlayOnce(successSound);
        // This has to come before ClosePuzzle, which clears currentGenerator; the other way round,
        // the null check would silently skip the repair.
        currentGenerator?.OnFixed();
        ClosePuzzle();
    }

    private void UpdateVisuals()
    {
        SetButtonVisual(Required(switch1), indicator1, switchStates[0]);
        SetButtonVisual(Required(switch2), indicator2, switchStates[1]);
        SetButtonVisual(Required(switch3), indicator3, switchStates[2]);
        // The lamp lights as soon as the switches are right, before the start button is pressed.
        if (IsReady)
            ShowStatus("Готов к запуску", lightOn);
        else
            ShowStatus("Неисправен", lightOff);
    }

    private void SetButtonVisual(PushButton button, Picture? indicator, bool isUp)
    {
        button.Picture?.Texture = isUp ? switchUpSprite : switchDownSprite;
        indicator?.Colour = isUp ? Colour.Green : Colour.Red;
        button.Owner.GetBelow<Label>()?.Text = isUp ? "Вверх" : "Вниз";
    }

    private void ShowStatus(string status, Texture? lamp)
    {
        Required(statusText).Text = status;
        Required(lightIndicator).Texture = lamp;
    }
}
