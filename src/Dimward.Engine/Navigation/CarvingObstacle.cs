namespace Dimward.Engine.Navigation;

/// <summary>A box that paths go round for as long as it carves. Each change traces the mesh anew, so it should seldom move.</summary>
public sealed class CarvingObstacle : Component
{
    private const float SmallestMove = 0.1f;

    private bool hasMoved;

    /// <summary>The size of the box in the object's own space.</summary>
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The middle of the box in the object's own space.</summary>
    public Vector3 Centre { get; set => Change(ref field, value); }

    /// <summary>Whether it is cut out of the mesh.</summary>
    public bool IsCarving { get; set => Change(ref field, value); } = true;

    /// <summary>What of it is cut out of the mesh.</summary>
    internal Footprint? Carving { get; private set; }

    private Footprint Footprint => Footprint.Of(Extent.Around(Centre, Size), Owner.WorldMatrix);

    internal void Watch()
    {
        if (hasMoved && Carving is { } carved && Footprint.ShiftFrom(carved) > SmallestMove)
            Recarve();

        hasMoved = false;
    }

    /// <inheritdoc/>
    protected internal override void OnMoved() => hasMoved = true;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Run.Navigation.Obstacles.Add(this);
        Recarve();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Run.Navigation.Obstacles.Remove(this);
        Recarve();
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsLive)
            Recarve();
    }

    private void Recarve()
    {
        Footprint? carving = IsLive && IsCarving ? Footprint : null;
        if (carving != Carving)
            Run.Navigation.Retrace();

        Carving = carving;
    }
}
