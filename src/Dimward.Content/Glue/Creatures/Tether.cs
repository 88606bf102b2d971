namespace Dimward.Content.Glue.Creatures;

/// <summary>Turns an insect back when it strays too far from where it began, as nothing else keeps it out of the walls.</summary>
public sealed class Tether : Behaviour
{
    public float length = 1;

    private Vector3 home;

    protected override void OnStart() => home = Owner.Position;

    protected override void OnFrame()
    {
        var homewards = (home - Owner.Position).Flat;
        if (homewards.Length() > length && Vector3.Dot(homewards, Owner.Forward) < 0)
            Owner.Rotation = Quaternion.Facing(Quaternion.FromYaw(Dice.Between(-50, 50)).Turn(homewards));
    }
}
