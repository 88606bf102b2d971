using Dimward.Content.Glue.FrontEnd;
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Tests.Soak;

/// <summary>Finds places in a level: any ground, and the ground from which something can be used.</summary>
internal static class Surveying
{
    private const int Bearings = 16;

    private static readonly float[] Distances = [0.9f, 0.5f, 1.3f, 1.7f];
    private static readonly float[] EyeHeights = [1.6f, 0.85f];

    // A corner of the box around a tilted thing may be air, so aim a little inside it.
    private const float TowardsCorners = 0.75f;

    private static readonly Vector3[] Corners =
        [.. from x in (float[])[-1, 1] from y in (float[])[-1, 1] from z in (float[])[-1, 1] select new Vector3(x, y, z)];

    extension(ObjectUseEvent thing)
    {
        public Vector3 Middle => thing.Box.Centre;

        /// <summary>The middle, then points most of the way out to each corner.</summary>
        public IEnumerable<Vector3> Targets => Corners.Select(corner => thing.Box.Centre + TowardsCorners * thing.Box.Size / 2 * corner)
            .Prepend(thing.Box.Centre);

        private Extent Box =>
            thing.Owner.Components.OfType<Collider>().Aggregate(Extent.Empty, (all, collider) => all.Including(collider.Extent));
    }

    extension(Play play)
    {
        public List<ObjectUseEvent> Usables() =>
            play.Stage.All<ObjectUseEvent>().FindAll(thing => thing.Owner.Layer == GameLayers.Interactable);

        public IEnumerable<RoomOpening> Openings() =>
            play.Run.Graphics.CellMap!.Cells.SelectMany(room => room.Openings.ToArray()).Distinct();

        public IEnumerable<RoomOpening> LowOpenings() => play.Openings().Where(way => way.Extent.Size.Y < play.Player.standHeight);

        public Play StandOn(Vector3 ground)
        {
            play.Player.Owner.Position = ground + Vector3.Up * (play.Player.characterController!.Height / 2 + 0.1f);
            return play.Frames();
        }

        /// <summary>
        /// Takes away the boards, grates, steam and locks, and the bolts of a way out together with the leaves that they hold:
        /// leaves that nobody opens by hand, with their bolts gone, would be a shut door that paths lead through and no monster
        /// can open.
        /// </summary>
        public Play Unbar()
        {
            play.Stage.All<DoorWithKey>().ForEach(door => door.keyWasUsed = true);
            foreach (var bar in play.Stage.All<CarvingObstacle>())
            {
                var way = play.Openings().FirstOrDefault(opening => opening.Extent.Grown(0.5f).Contains(bar.Owner.Position));
                if (!bar.IsCarving || way is null)
                    continue;

                bar.Owner.Destroy();
                foreach (var leaf in play.Stage.All<DoorScript>())
                {
                    if (leaf.Owner.Layer != GameLayers.Interactable && way.Extent.Grown(0.5f).Contains(leaf.Owner.Position))
                        leaf.SetDoorState(true);
                }
            }

            return play.Frames();
        }

        public Play WithoutMonsters()
        {
            play.Stage.All<Agent>().ForEach(monster => monster.Owner.SetActive(false));
            play.Stage.All<ScareController>().ForEach(scares => scares.Owner.Destroy());
            return play.Frames();
        }

        /// <summary>Undoes a scalding or the ending, for a test that wanders at random and is about neither.</summary>
        public Play Disregard()
        {
            HealthSystem.Instance!.Heal(HealthSystem.Instance.maxHealth);
            Modal.Open?.Owner.SetActive(false);
            play.Clock.Scale = 1;
            return play;
        }

        /// <summary>Replaces the monsters' ground with that which the player can reach from where he is, crouching where he must.</summary>
        public Play LayPlayersGround()
        {
            play.Stage.Add(new SceneObject("Player's ground").With(new NavigationFloor
            {
                Solid = Warden.Solids,
                AgentRadius = play.Player.characterController!.Radius,
                AgentHeight = play.Player.crouchHeight,
                Seeds = [play.Player.Owner.Position + Vector3.Down],
            }));
            return play.Frames();
        }

        public Vector3 AnyGround(Dice dice)
        {
            var room = dice.Pick(play.Run.Graphics.CellMap!.Cells).Extent;
            var point = room.Min + room.Size * new Vector3(dice.Fraction(), dice.Fraction() / 2, dice.Fraction());
            return play.Run.Navigation.Nearest(point, float.MaxValue)!.Value;
        }

        /// <summary>
        /// Walkable ground from which the player's aim finds a thing, standing or crouched; null if there is none. Ground from which
        /// he can aim at its middle comes first.
        /// </summary>
        public Vector3? PlaceToUse(ObjectUseEvent thing, Func<Vector3, bool>? isAllowed = null) =>
            play.PlaceToAim(thing, [thing.Middle], isAllowed) ?? play.PlaceToAim(thing, thing.Targets, isAllowed);

        /// <summary>
        /// Whether the aim finds a thing from over these feet, standing or crouched, at its middle or towards one of its corners:
        /// what lies half hidden is taken by aiming at the part of it that shows.
        /// </summary>
        public bool CanAimAt(ObjectUseEvent thing, Vector3 feet) => play.CanAimAt(thing, feet, thing.Targets);

        private Vector3? PlaceToAim(ObjectUseEvent thing, IEnumerable<Vector3> targets, Func<Vector3, bool>? isAllowed) => (
            from distance in Distances
            from bearing in Enumerable.Range(0, Bearings)
            let beside = thing.Middle + Quaternion.FromYaw(360f * bearing / Bearings).Turn(new(0, -0.8f, distance))
            let ground = play.Run.Navigation.Nearest(beside, 1.5f)
            where ground is { } feet && play.CanAimAt(thing, feet, targets) && isAllowed?.Invoke(feet) != false
            select ground).FirstOrDefault();

        private bool CanAimAt(ObjectUseEvent thing, Vector3 feet, IEnumerable<Vector3> targets) => (
            from height in EyeHeights
            let eye = feet + Vector3.Up * height
            from target in targets
            select (eye, target)).Any(sight =>
            InteractableSystem.Instance is { } aim
            && play.Run.Physics.SweepSphere(sight.eye, aim._rayRadius, sight.target - sight.eye, aim._interactionRange, aim._interactableLayer)
                is { } hit
            && hit.Object == thing.Owner
            && play.Run.Physics.Line(sight.eye, hit.Point, aim._obstacleLayer) is null);
    }
}
