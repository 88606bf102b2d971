namespace Dimward.Tests.Playthroughs;

/// <summary>All that the autopilot can do in a level, apart from clicking on screens. Each move plays the frames it takes.</summary>
internal interface IHands
{
    /// <summary>Keeps him going in a direction over the floor, until he is told otherwise.</summary>
    void Stride(Vector3 direction, bool running);

    void Halt();

    /// <summary>Stops, and turns the view to a point.</summary>
    void Face(Vector3 point);

    void Use();

    void ToggleCrouch();

    void ToggleFlashlight();

    /// <summary>Takes out what is in a slot that is not the selected one.</summary>
    void Select(int slot);

    /// <summary>Throws what is in the hand.</summary>
    void Throw();
}
