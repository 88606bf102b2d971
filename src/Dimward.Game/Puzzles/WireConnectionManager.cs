using Dimward.Game.Player;

namespace Dimward.Game.Puzzles;

/// <summary>Opens and closes the wire panel, counts its connections and tells the scene when every wire is in.</summary>
public sealed class WireConnectionManager : Behaviour
{
    /// <summary>Replaced by the number of wires found whenever the panel is opened or closed.</summary>
    public int totalWires = 4;
    public readonly SceneEvent<int> onConnectionCountChanged = new();
    public readonly SceneEvent onAllWiresConnected = new();
    public readonly SceneEvent onWiresDisconnected = new();
    public SceneObject? panelFixedElectricity;
    public SceneObject? player;

    // Sets, so that a wire or a socket counts once however often the panel is opened.
    private readonly HashSet<WireController> allWires = [];
    private readonly HashSet<WireTarget> allTargets = [];
    private int connectedWiresCount;

    /// <summary>Always null: no manager registers itself.</summary>
    public static WireConnectionManager? Instance => null;

    /// <summary>Mind the sense: false opens the panel and holds the player still, true closes it and frees him.</summary>
    public void ShowPuzzle(bool isShow)
    {
        Required(panelFixedElectricity).SetActive(!isShow);
        PlayerControls.Of(Required(player)).SetEnabled(isShow);
        FindAllWiresAndTargets();
        SubscribeToEvents();
    }

    public int GetConnectedWiresCount() => connectedWiresCount;

    public int GetTotalWiresCount() => totalWires;

    public bool AreAllWiresConnected() => connectedWiresCount >= totalWires;

    public void OnWireConnected()
    {
        Report(connectedWiresCount + 1);
        if (!AreAllWiresConnected())
            return;

        onAllWiresConnected.Raise();
        Log.Info("All wires connected!");
    }

    /// <summary>Counts afresh from the sockets.</summary>
    public void CheckAllConnections()
    {
        Report(allTargets.Count(target => target.isConnected));
        if (AreAllWiresConnected())
            onAllWiresConnected.Raise();
    }

    protected override void OnDestroy() => UnsubscribeFromEvents();

    private void OnWireDisconnected()
    {
        Report(Math.Max(connectedWiresCount - 1, 0));
        if (!AreAllWiresConnected())
            onWiresDisconnected.Raise();
    }

    private void Report(int count)
    {
        connectedWiresCount = count;
        onConnectionCountChanged.Raise(count);
        Log.Info($"Connected wires: {connectedWiresCount}/{totalWires}");
    }

    private void FindAllWiresAndTargets()
    {
        allWires.UnionWith(Stage.All<WireController>());
        allTargets.UnionWith(Stage.All<WireTarget>());
        totalWires = allWires.Count;
        Log.Info($"Found {allWires.Count} wires and {allTargets.Count} targets");
    }

    private void SubscribeToEvents()
    {
        UnsubscribeFromEvents();
        foreach (var target in allTargets)
        {
            target.onConnected.Listen(OnWireConnected);
            target.onDisconnected.Listen(OnWireDisconnected);
        }
    }

    private void UnsubscribeFromEvents()
    {
        foreach (var target in allTargets)
        {
            target.onConnected.Unlisten(OnWireConnected);
            target.onDisconnected.Unlisten(OnWireDisconnected);
        }
    }
}
