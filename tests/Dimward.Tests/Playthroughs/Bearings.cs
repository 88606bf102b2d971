using Dimward.Game;
using Dimward.Game.Props;

namespace Dimward.Tests.Playthroughs;

/// <summary>What the autopilot reads off the level to find its way. None of it changes anything.</summary>
internal static class Bearings
{
    public static readonly Layers Solid = Layer.Default | GameLayers.Interactable;

    private const float EyeHeight = 1.6f;
    private const float ArmsLength = 1.85f;
    private const float AimRadius = 0.1f;
    private const float BodyRadius = 0.38f;
    private const float MeshGap = 1;
    private const float OnTheMesh = 0.15f;
    private const int Sides = 16;

    private static readonly float[] StandingDistances = [0.7f, 1.1f, 1.5f];

    extension(SceneObject thing)
    {
        public Vector3 Middle => thing.Get<Collider>()!.Extent.Centre;

        /// <summary>What he aims at to get it: the thing itself, or the drawer that it lies in.</summary>
        public SceneObject Handle => thing.GetAbove<ToggleMove>()?.Owner ?? thing;
    }

    extension(Play play)
    {
        public Vector3 Eye => play.Player.playerCamera!.Owner.Position;

        public Vector3 Feet => play.Player.Owner.Position + Vector3.Down * play.Player.characterController!.Height / 2;

        /// <summary>False behind a crawlway, where no monster goes and there is no navigation mesh.</summary>
        public bool IsOnMonstersGround => play.HasMeshNear(play.Feet, MeshGap);

        /// <summary>The corners of his way to a point, the end included.</summary>
        public List<Vector3> WayTo(Vector3 goal)
        {
            List<Vector3> corners = [goal];
            if (play.IsOnMonstersGround)
                play.Run.Navigation.FindPath(play.Feet, goal, corners);

            return corners;
        }

        public float WalkingDistanceTo(Vector3 goal)
        {
            var way = play.WayTo(goal);
            return way.Prepend(play.Feet).Zip(way, Vector3.Distance).Sum();
        }

        /// <summary>The places that he can walk to and use a thing from, nearest first.</summary>
        public List<Vector3> PlacesToUse(SceneObject thing) =>
        [
            .. play.GroundInReachOf(thing).Where(ground => play.CanWalkTo(ground)).OrderBy(ground => play.WalkingDistanceTo(ground)),
        ];

        private bool HasMeshNear(Vector3 point, float distance) => play.Run.Navigation.Nearest(point, distance) is not null;

        private IEnumerable<Vector3> GroundInReachOf(SceneObject thing) =>
            from distance in StandingDistances
            from side in Enumerable.Range(0, Sides)
            let above = thing.Middle + Quaternion.FromYaw(360f * side / Sides).Turn(Vector3.Forward) * distance + Vector3.Up * 0.3f
            let floor = play.Run.Physics.Ray(above, Vector3.Down, 2.5f, Solid)
            where floor is not null && play.CanAim(floor.Value.Point + Vector3.Up * EyeHeight, thing)
            select floor.Value.Point;

        private bool CanAim(Vector3 eye, SceneObject thing) =>
            play.Run.Physics.SweepSphere(eye, AimRadius, eye.DirectionTo(thing.Middle), ArmsLength, GameLayers.Interactable) is { } hit
            && hit.Object == thing
            && play.Run.Physics.Line(eye, hit.Point, Layer.Default) is null;

        private bool CanWalkTo(Vector3 ground)
        {
            if (play.IsOnMonstersGround)
                return play.HasMeshNear(ground, OnTheMesh) && play.Run.Navigation.Connects(play.Feet, ground);

            var (feet, knee) = (play.Feet, Vector3.Up * 0.5f);
            return MathF.Abs(ground.Y - feet.Y) < 0.2f
                && play.Run.Physics.SweepSphere(feet + knee, BodyRadius, feet.DirectionTo(ground), feet.DistanceTo(ground), Solid) is null;
        }
    }
}
