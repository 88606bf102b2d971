namespace Dimward.Game.Atmosphere;

/// <summary>Turns its object to face the camera for as long as there is a player.</summary>
public sealed class LookAtPlayer : Behaviour
{
    public SceneObject? player;

    /// <summary>Aims as if the camera were one metre away on the level, so the tilt depends on its height alone.</summary>
    public bool yAxisOnly;

    /// <summary>Whether it tilts towards the camera too; if not, it keeps the tilt it has.</summary>
    public bool xAxisLock = true;

    /// <summary>From 0, which turns at once, to 1, which never turns.</summary>
    public float smoothness = 0.5f;
    public bool findPlayerOnStart = true;
    public Vector3 targetOffset;
    public Vector3 extraRotation;

    private const float FastestTurnRate = 10;

    private Camera? _mainCamera;

    public void FindPlayer()
    {
        if (Stage.Tagged(Tags.Player) is { } found)
            player = found;
        else
            Log.Warning("Игрок не найден! Убедитесь, что у игрока есть тег 'Player'");
    }

    protected override void OnStart()
    {
        _mainCamera = MainCamera;
        if (findPlayerOnStart)
            FindPlayer();
    }

    protected override void OnFrame()
    {
        if (Aim() is not { } point)
            return;

        var towards = point - Owner.Position;
        if (yAxisOnly)
            towards = towards.Flat.Unit with { Y = towards.Y };
        if (towards.IsNearlyZero)
            return;

        var goal = Quaternion.Facing(towards);
        if (!xAxisLock)
            goal = Quaternion.FromEuler(goal.Euler with { X = Owner.Rotation.Euler.X });

        goal *= Quaternion.FromEuler(extraRotation);
        Owner.Rotation = smoothness > 0 ? Quaternion.Arc(Owner.Rotation, goal, (1 - smoothness) * Clock.FrameTime * FastestTurnRate) : goal;
    }

    protected override void OnSketch(Sketch sketch)
    {
        if (Aim() is { } point)
            sketch.Line(Owner.Position, point, Colour.Green);
    }

    private Vector3? Aim() => player.IfAlive() is null ? null : _mainCamera.IfAlive()?.Owner.Position + targetOffset;
}
