using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Dimward.Engine.Physics;

/// <summary>A volume as the rigid-body solver sees it, in the space of the solver's body that it is added to.</summary>
internal sealed class SolverShape(Volume volume) : RigidBodyShape
{
    public override void SupportMap(in JVector direction, out JVector result) => volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => volume.GetCenter(out point);
}
