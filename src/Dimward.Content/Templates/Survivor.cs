using Dimward.Content.Glue.Player;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Game.FrontEnd;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Player;
using Dimward.Game.Puzzles;

namespace Dimward.Content.Templates;

/// <summary>Everything that is the same in every level: the player, his controls, and the screens that he sees and works.</summary>
public sealed partial class Survivor
{
    private const float SwayAmount = 0.003f;

    private readonly Hud hud;
    private readonly NotePage notePage;
    private readonly SceneObject endingScreen;

    /// <summary>Stands the player on a point of the floor, facing along Z. The keys are added to the opening words.</summary>
    public Survivor(SceneObject root, Vector3 feet, bool touch, Words opening, Words ending)
    {
        root.AddChild(Services.Lasting.Build());
        (Object, Controller, Health) = AddBody(root, feet, touch);
        Voice = Object.Add(Mix.Personal());

        hud = new Hud(root, touch, opening);
        var rules = root.AddChild("Rules");
        var use = rules.Add(new UseOrEmerge { emergeHint = hud.EmergeHint });
        Inventory = rules.Add(new Inventory { handTransform = AddEye(use) });
        Generators = rules.Add(new GeneratorManager { totalGenerators = 0, textFixesGenerators = hud.GeneratorCount });
        rules.With(new InteractionMaster(), new Vitals { voice = Voice, heartbeat = AddHeartbeat() });
        hud.Follow(Controller, Health, Inventory);

        var panels = root.AddSheet("Panels", SheetOrder.Panels);
        rules.Add(panels.AddGeneratorPanel(Object, Voice));
        Wires = rules.Add(panels.AddWirePanel(Object, Voice));
        notePage = new NotePage(panels);

        var menus = root.AddSheet("Menus", SheetOrder.Menus);
        var settings = rules.Add(new SettingsManager { isGame = true, MenuWindow = hud.Readouts });
        menus.AddPause(settings, Health, touch);
        hud.PauseButton.Clicked.Add(() => settings.OpenSettings(true));
        Health.gameOverCanvasGroup = menus.AddGameOver(settings, Health);
        endingScreen = menus.AddEnding(settings, ending);

        BindKeys(use, rules);
        if (touch)
            hud.Readouts.AddTouchControls(Controller, Inventory, use);
    }

    /// <summary>The player's root object, for whatever has a <c>player</c> setting.</summary>
    public SceneObject Object { get; }

    public PlayerController Controller { get; }

    public HealthSystem Health { get; }

    public Inventory Inventory { get; }

    /// <summary>For sounds that are his own, or whose object is gone before they end.</summary>
    public Speaker Voice { get; }

    public GeneratorManager Generators { get; }

    public WireConnectionManager Wires { get; }

    public PushButton FlashlightButton => hud.FlashlightButton;

    /// <summary>Opens the wire panel, which closes by itself once every wire is in.</summary>
    public void OpenWirePanel() => Wires.ShowPuzzle(false);

    /// <summary>Types a short remark above the hot-bar.</summary>
    public void Say(Words words) => hud.Say(words);

    /// <summary>Ends the level, unless he has died on the threshold.</summary>
    public void End() => endingScreen.SetActive(!Health.isDead);

    /// <summary>Adds a line to the list of things to do, and gives the action that ticks it off.</summary>
    public Action Objective(Words words) => hud.AddObjective(words);

    /// <summary>Makes a note of an object that has a prompt, and gives the action that opens it.</summary>
    public Action Note(SceneObject paper, Words title, Words text)
    {
        var note = paper.Add(new PaperInteractable { targetCanvas = notePage.Object, player = Object });
        return () => notePage.Show(note, title, text);
    }

    /// <summary>Makes him hold his breath while he hides near a monster.</summary>
    public void Dread(SceneObject monster) => Object.AddChild("Breath")
        .Add(new CheckPlayerAudio { hidingSound = PlayerSounds.Hiding, monsterTransform = monster, playerController = Controller });

    /// <summary>The sway for one carryable item: slight, since the arm that holds it moves as well.</summary>
    public SmoothMoving NewSway() => new()
    {
        walkSwayAmount = SwayAmount,
        runSwayAmount = 2 * SwayAmount,
        walkBobAmount = SwayAmount / 2,
        runBobAmount = SwayAmount,
        bobSpeed = StrideRate / 2,
        walkTiltAmount = 1,
        runTiltAmount = 2,
        movementInput = move,
        runInput = sprint,
    };
}
