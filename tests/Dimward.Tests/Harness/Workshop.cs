using Dimward.Game.Items;

namespace Dimward.Tests.Harness;

/// <summary>A bare floor with a player and his inventory on it. A test furnishes it, then opens it for play.</summary>
public sealed class Workshop
{
    /// <summary>At eye level, a step ahead of the player.</summary>
    public static readonly Vector3 Ahead = new(0, 1.6f, 1.5f);

    private int itemCount;

    public Workshop()
    {
        Room.AddFloor();
        Player = new TestPlayer(Room);
        Inventory = Room.Add(new Inventory { handTransform = Player.Hand });
    }

    public SceneObject Room { get; } = new("Workshop");

    public TestPlayer Player { get; }

    public Inventory Inventory { get; }

    /// <summary>Starts play, and gives the player a moment to find his feet.</summary>
    public Play Open(RunOptions? options = null) => Play.In(scene => scene.AddChild(Room), options).Frames(5);

    /// <summary>A small loose thing on the floor behind the player, which he picks up by using it.</summary>
    public ItemPickup AddItem(params ReadOnlySpan<Component> extras)
    {
        var use = Room.AddUsable($"Item {++itemCount}", Quaternion.FromYaw(60 + 35 * itemCount).Turn(new Vector3(0, 0.1f, 0.9f)));
        use.Owner.Get<Collider>()!.Shape = Shape.Box(new Vector3(0.2f));
        var item = use.Owner.With(new Body()).With(extras).GetOrAdd<ItemPickup>();
        use._onUse.Add(item.TryPickup);
        return item;
    }

    /// <summary>A usable block that carries a mechanism, and whose use calls one of its methods.</summary>
    public T AddMechanism<T>(T mechanism, Func<T, Action> action, Vector3? at = null) where T : Component
    {
        var use = Room.AddUsable(typeof(T).Name, at ?? Ahead);
        use._onUse.Add(action(use.Owner.Add(mechanism)));
        return mechanism;
    }

    /// <summary>A mechanism that cannot be aimed at, with the player standing inside its trigger volume.</summary>
    public T AddNearby<T>(T mechanism, Vector3? at = null) where T : Component =>
        Room.AddZone(typeof(T).Name, at ?? Ahead, new Vector3(6)).Add(mechanism);

    /// <summary>A place on the screen, in units from its middle.</summary>
    public SceneObject AddWidget(string name, Vector2 at, SceneObject? parent = null) =>
        (parent ?? Room.AddChild("Sheet").With(new Sheet())).AddChild(name).With(new Area { Offset = at, Size = new Vector2(60) });
}
