namespace Dimward.Content.Glue.FrontEnd;

/// <summary>A figure that stands far off until it is called, and is then suddenly near for a moment.</summary>
public sealed class Apparition : Behaviour
{
    public Vector3 nearPlace;
    public float seconds = 1.3f;
    public Speaker? speaker;
    public Sound? sting;

    private Vector3 farPlace;

    public void Appear()
    {
        Owner.Position = nearPlace;
        speaker?.PlayOnce(sting);
        CancelCalls();
        CallAfter(seconds, () => Owner.Position = farPlace);
    }

    protected override void OnCreate() => farPlace = Owner.Position;
}
