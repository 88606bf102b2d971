namespace Dimward.Game.Interaction;

/// <summary>The turn of a hinged door between its closed rotation and its open one, at a steady speed.</summary>
internal sealed class DoorSwing(SceneObject door)
{
    private const float SnapDegrees = 0.1f;

    private readonly Quaternion closedRotation = door.Rotation;
    private Quaternion targetRotation;
    private bool isRotating;

    /// <summary>The open pose in the door's own frame: the angle shared out over the chosen axes, or about Y if none is chosen.</summary>
    public static Quaternion Opening(float angle, bool aboutX, bool aboutY, bool aboutZ)
    {
        var axis = new Vector3(aboutX ? 1 : 0, aboutY ? 1 : 0, aboutZ ? 1 : 0);
        return Quaternion.FromEuler((axis == Vector3.Zero ? Vector3.Up : axis.Unit) * angle);
    }

    /// <summary>Starts towards the other pose and flips the flag at once, unless the door is still swinging.</summary>
    public void Toggle(ref bool isOpen, Quaternion opening)
    {
        if (isRotating)
            return;

        targetRotation = isOpen ? closedRotation : closedRotation * opening;
        isOpen = !isOpen;
        isRotating = true;
    }

    public void Advance(float degrees)
    {
        if (!isRotating)
            return;

        var turned = Quaternion.Approach(door.Rotation, targetRotation, degrees);
        isRotating = turned.AngleTo(targetRotation) >= SnapDegrees;
        door.Rotation = isRotating ? turned : targetRotation;
    }
}
