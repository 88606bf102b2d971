using Dimward.Content.Sounds;
using Dimward.Game.Interaction;

namespace Dimward.Content.Glue.Props;

/// <summary>Sounds a door as it starts to swing, whoever pushed it.</summary>
public sealed class Creak : Behaviour
{
    private DoorScript? door;
    private bool wasOpen;

    protected override void OnStart() => door = Owner.Get<DoorScript>();

    protected override void OnFrame()
    {
        if (Required(door).isOpen == wasOpen)
            return;

        wasOpen = !wasOpen;
        Required(Owner.Get<Speaker>()).PlayOnce(wasOpen ? DoorSounds.Open : DoorSounds.Close);
    }
}
