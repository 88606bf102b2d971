/*
 * Decides in OnFrame whether the view ray rests on the owner, and OnOverlay draws the text from
 * that stored answer. The prompts share one ViewRay, so they cost a single cast per frame while
 * they ask with the same camera, range and layers. OnStart copies the font, size and colour into a
 * style, so later edits to those fields do not show.
 */
using Dimward.Game.FrontEnd;

namespace Dimward.Game.Interaction;

/// <summary>A line of text that floats above its object while the player looks straight at it from within reach.</summary>
public sealed class InteractionPromptUI : Behaviour
{
    public Vector3 offset = new(0, 1, 0);
    public Typeface? promptFont;
    public int fontSize = 20;
    public Colour textColor = Colour.White;
    public string englishText = "Press E to interact";
    public string russianText = "Нажмите E для взаимодействия";

    private static readonly ClassWide<ViewRay> View = new(() => new ViewRay());

    private Camera? _mainCamera;
    private TextStyle? _guiStyle;
    private string _currentPromptText = "";
    private bool _shouldShowGUI;

    internal bool IsShown => _shouldShowGUI;

    /// <summary>Picks the text for the present language. A prompt does not follow later changes by itself.</summary>
    public void UpdateLocalization() => _currentPromptText = LocalizationManager.Choose(russianText, englishText);

    protected override void OnStart()
    {
        _mainCamera = MainCamera;
        UpdateLocalization();
        _guiStyle = new TextStyle { Face = promptFont, Size = fontSize, Colour = textColor, Alignment = Alignment.Centre };
    }

    /// <summary>
    /// The hit must be the owner itself: a collider on a child object shows no prompt, though it
    /// does count for the outline.
    /// </summary>
    protected override void OnFrame() => _shouldShowGUI =
        InteractionMaster.Instance is { ShowPrompts: true }
        && InteractableSystem.Instance is { } sensor
        && _mainCamera is not null
        && View.Value.Sees(Run, _mainCamera, sensor.InteractionRange, Layers.Seen) == Owner
        && InteractableSystem.IsInteractionAllowed;

    protected override void OnOverlay(Overlay overlay)
    {
        if (!_shouldShowGUI || _mainCamera?.ToScreen(Owner.Position + offset) is not { Z: > 0 } anchor)
            return;

        var size = overlay.Measure(_currentPromptText, _guiStyle);
        // Centres the box on the anchor and flips Y. On a screen 1080 high, an anchor at Y 700
        // with text 20 high gives 1080 - 700 - 10 = 370.
        var box = new OverlayBox(anchor.X - size.X / 2, Run.ScreenSize.Y - anchor.Y - size.Y / 2, size.X, size.Y);
        overlay.Write(_currentPromptText, box, _guiStyle);
    }
}
