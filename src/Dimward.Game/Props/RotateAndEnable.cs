namespace Dimward.Game.Props;

/// <summary>Something like a warning beacon: once activated it switches other objects on, and spins for good.</summary>
public sealed class RotateAndEnable : Behaviour
{
    public float rotationSpeed = 90;
    public List<SceneObject?> objectsToEnable = [];

    private bool isActive;

    public void Activate()
    {
        isActive = true;
        foreach (var other in objectsToEnable)
            other.IfAlive()?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (isActive)
            Owner.Spin(Vector3.Up, rotationSpeed * Clock.FrameTime);
    }
}
