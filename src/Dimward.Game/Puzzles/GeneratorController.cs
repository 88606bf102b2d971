/*
 * A broken generator shows its prompt while the view ray hits it, and Interacted hands it to
 * GeneratorPuzzleUI. The panel tests its switches with IsCorrectCombination and calls OnFixed on a
 * match. That starts the sound and effects, gives the player control again, records this generator
 * as the last one repaired and reports to GeneratorManager, where it registered at its start. From
 * then on OnFrame shakes it.
 */
using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Game.Puzzles;

/// <summary>A broken generator. It is repaired through the switch panel, and from then on runs, trembles and draws the hunter.</summary>
public sealed class GeneratorController : Behaviour
{
    /// <summary>The switch positions that repair it, first switch first; true is up.</summary>
    public List<bool> correctCombination = [true, false, true];
    public string prompt = "Press E to repair generator";
    public Emitter? generatorEffects;
    public float shakeIntensity = 0.05f;
    public float shakeSpeed = 10;
    public Speaker? generatorAudio;
    public SceneObject? player;

    private const float ViewRange = 3;
    private const float LabelWidth = 200;
    private const float LabelHeight = 30;

    private static readonly ClassWide<GeneratorController?> LastFixed = new(() => null);
    private static readonly ClassWide<ViewRay> View = new(() => new ViewRay());

    private bool isFixed;
    private Vector3 originalPosition;
    private Camera? mainCamera;

    /// <summary>The generator repaired last, until a monster has looked into it.</summary>
    public static GeneratorController? _lastFixedGenerator
    {
        get => LastFixed.Value.IfAlive();
        set => LastFixed.Value = value;
    }

    /// <summary>
    /// The camera found earlier is kept and looked up again only when it is no longer alive.
    /// </summary>
    private Camera? Eye => mainCamera = mainCamera.IfAlive() ?? MainCamera;

    public static GeneratorController? GetLastFixedGenerator() => _lastFixedGenerator;

    public static void SetLastFixedGenerator(GeneratorController? generator) => _lastFixedGenerator = generator;

    public static void ResetLastFixedGenerator() => _lastFixedGenerator = null;

    /// <summary>Opens the switch panel, if the generator is still broken and in the middle of the view.</summary>
    public void Interacted()
    {
        if (isFixed || !CanInteract())
            return;

        Required(GeneratorPuzzleUI.Instance).ShowPuzzle(this);
        LockCursor(false);
    }

    /// <summary>
    /// Lengths are compared too, so a list that does not have exactly three entries can never match
    /// the panel's three switches.
    /// </summary>
    public bool IsCorrectCombination(IReadOnlyList<bool> input) => correctCombination.SequenceEqual(input);

    /// <summary>The repair itself; it happens once.</summary>
    public void OnFixed()
    {
        if (isFixed)
            return;

        // Set ahead of the other steps, so that a repeated call returns above and the manager
        // counts this generator once.
        isFixed = true;
        Required(generatorAudio).Play();
        Required(generatorEffects).Play();
        LockCursor(true);
        PlayerControls.Of(Required(player)).SetEnabled(true);
        _lastFixedGenerator = this;
        Required(GeneratorManager.Instance).NotifyGeneratorFixed();
    }

    protected override void OnStart()
    {
        // The shake is always laid over this point and not over the last position, so it cannot
        // drift. It also means that a repaired generator moved by other code jumps back.
        originalPosition = Owner.Position;
        Required(GeneratorManager.Instance).RegisterGenerator();
        mainCamera = MainCamera;
    }

    protected override void OnFrame()
    {
        if (!isFixed)
            return;

        var t = Clock.Time * shakeSpeed;
        var noise = new Vector3(Perlin.At(t, 0), Perlin.At(0, t), Perlin.At(t, t));
        // Doubling and subtracting one centres noise between 0 and 1 on zero: 0.75 becomes 0.5,
        // which at intensity 0.05 is an offset of 0.025.
        Owner.Position = originalPosition + (2 * noise - Vector3.One) * shakeIntensity;
    }

    protected override void OnOverlay(Overlay overlay)
    {
        if (isFixed || Eye is not { } eye || View.Value.Sees(Run, eye, ViewRange, Layers.Seen) != Owner)
            return;

        var point = eye.ToScreen(Owner.Position);
        // Half the width is taken off to centre the label, so a point at X 500 starts it at 400. Y
        // is flipped because the overlay counts it from the opposite edge of the screen.
        overlay.Write(prompt, new OverlayBox(point.X - LabelWidth / 2, Run.ScreenSize.Y - point.Y, LabelWidth, LabelHeight));
    }

    private bool CanInteract() => Eye is { } eye && ViewRay.Cast(Physics, eye, ViewRange, Layers.Seen) == Owner;

    private void LockCursor(bool isLocked)
    {
        if (!Required(PlayerController.Instance).useMobileControls)
            Input.Cursor.IsLocked = isLocked;
    }
}
