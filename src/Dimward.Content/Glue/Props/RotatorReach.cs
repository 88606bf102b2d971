using Dimward.Content.Glue.FrontEnd;
using Dimward.Game.Props;

namespace Dimward.Content.Glue.Props;

/// <summary>Lets the mouse turn a thing only while the player stands by it, and takes back the cursor that the turning frees.</summary>
public sealed class RotatorReach(MouseRotator rotator, SceneObject player) : Behaviour
{
    private const float Reach = 2.5f;

    protected override void OnLateFrame()
    {
        var isFree = Modal.Open is null;
        var isNear = isFree && player.Position.DistanceTo(Owner.Position) < Reach;
        if (rotator.Enabled)
        {
            if (!isNear)
                rotator.SetRotationEnabled(false);
            if (isFree)
                Input.Cursor.IsLocked = true;
        }

        rotator.Enabled = isNear;
    }
}
