using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Player;
using Dimward.Game.Props;

namespace Dimward.Tests.Game.Monsters;

/// <summary>A baked floor with the player in its middle, facing along Z. Monsters stand with their origins at his height.</summary>
public abstract class Arena : IDisposable
{
    protected static readonly Layers Solid = Layer.Default | GameLayers.Interactable;
    protected static readonly Layers SolidAndPlayer = Solid | GameLayers.Player;

    protected Play Play { get; private set; } = null!;

    protected TestPlayer Player { get; private set; } = null!;

    protected float Damage => Player.Health.maxHealth - Player.Health.currentHealth;

    public void Dispose()
    {
        Play?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A monster at a point of the plan that faces south, towards a player who is south of it.</summary>
    protected static SceneObject Monster(SceneObject scene, Behaviour mind, float x, float z, float speed = 0, float yaw = 180) => scene
        .AddChild(new SceneObject("Monster") { Layer = GameLayers.Monster, Position = new(x, 1, z), LocalEuler = new(0, yaw, 0) })
        .With(new Agent { Speed = speed, BaseOffset = 1, StoppingDistance = 1 }, new Puppet(), new Body { IsKinematic = true })
        .With(new Collider { Shape = Shape.Capsule(0.4f, 2, default) }, mind);

    protected static SceneObject Wall(SceneObject scene, float z, float width = 6, float x = 0) =>
        scene.AddBlock("Wall", new(x, 1.5f, z), new(width, 3, 0.2f));

    /// <summary>
    /// A wall right across the floor, with a closed door at x = 0. A filled one stands back in the opening on the side of lower
    /// Z, with a block in front of it that fills the opening up to the face of the wall.
    /// </summary>
    protected static DoorScript Door(SceneObject scene, float z, bool filled = false)
    {
        Wall(scene, z, width: 60, x: -30.7f);
        Wall(scene, z, width: 60, x: 30.7f);
        var door = scene.AddChild(new SceneObject("Door") { Layer = GameLayers.Interactable, Position = new(-0.7f, 0, filled ? z - 0.17f : z) })
            .With(new Collider { Shape = Shape.Box(new(1.4f, 2.2f, 0.06f), new(0.7f, 1.1f, 0)) }, new Barrier());
        if (filled)
            door.Add(new Collider { Shape = Shape.Box(new(1.39f, 2.2f, 0.24f), new(0.7f, 1.1f, 0.15f)) });

        return door.Add(new DoorScript { rotationSpeed = 240 });
    }

    protected static Agent AgentOf(Behaviour monster) => monster.Owner.Get<Agent>()!;

    protected static bool Shows(Behaviour monster, string parameter) => monster.Owner.Get<Puppet>()!.GetBool(parameter);

    protected Play Enter(Action<SceneObject> furnish) => Play = Play.In(
        scene =>
        {
            scene.AddFloor(side: 120).Add(new NavigationFloor());
            Player = new TestPlayer(scene);
            furnish(scene);
        },
        Play.Defaults with { Sketches = true });

    protected void MovePlayer(float x, float z) => Player.Object.Position = new(x, 1, z);

    /// <summary>Sets a trap under a monster, and waits for it to snap shut on it.</summary>
    protected TrapController ArmTrapUnder(Behaviour monster)
    {
        var trap = LayTrapUnder(monster);
        Play.Until(() => !trap.trapCollider!.Enabled, within: 0.2f);
        return trap;
    }

    /// <summary>Sets a trap under a monster.</summary>
    protected TrapController LayTrapUnder(Behaviour monster)
    {
        var trap = new SceneObject("Trap") { Position = monster.Owner.Position.Flat }.Add(new TrapController());
        var jaws = trap.Owner.AddChild(new SceneObject("Jaws") { Tag = Tags.Trap });
        trap.trapCollider = jaws.Add(new Collider { Shape = Shape.Box(Vector3.One), IsTrigger = true });
        Play.Stage.Add(trap.Owner);
        trap.OpenTrap();
        return trap;
    }

    /// <summary>A wardrobe within the player's reach, on his right.</summary>
    protected WardrobeInteraction Wardrobe(SceneObject scene)
    {
        var usable = scene.AddUsable("Wardrobe", new(1.5f, 1.6f, 0));
        var wardrobe = new WardrobeInteraction
        {
            player = Player.Object,
            wardrobeDoor = scene.AddChild("Wardrobe door"),
            hidePosition = scene.AddChild("Inside", new(2.2f, 1, 0)),
        };
        usable.Owner.With(wardrobe, new InteractionPromptUI());
        usable._onUse.Add(wardrobe.ToggleHide);
        return wardrobe;
    }

    protected float SecondsUntil(Func<bool> condition, float within = 30)
    {
        var start = Play.Clock.Time;
        Play.Until(condition, within);
        return Play.Clock.Time - start;
    }

    /// <summary>The time from a monster's first blow to its second, at a player who stands still three metres in front of it.</summary>
    protected float SecondsBetweenBlows(Behaviour monster)
    {
        Enter(scene => Monster(scene, monster, 0, 3)).Until(() => Damage > 0);
        var first = Damage;
        return SecondsUntil(() => Damage > first);
    }

    protected int TimesLogged(string text) => Play.Logged.Count(line => line.Contains(text));

    protected void AssertStandsFor(float seconds, Behaviour monster)
    {
        var place = monster.Owner.Position;
        Play.For(seconds);
        Near.Equal(place, monster.Owner.Position, tolerance: 0.01f);
    }
}
