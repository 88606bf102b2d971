/*
 * Holds a play to its rules and fails at the first one broken: a logged message, screens at odds
 * with the clock and the cursor, a walker or item that goes through something solid or out of the
 * level, or a walker who stays in one place too long. The constructor notes the monsters and doors
 * once, so later ones are not followed. Check must run after each frame, because it measures steps
 * from what the call before it kept.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Monsters;
using Dimward.Game.Player;
using static Dimward.Tests.Soak.Ordeal;

namespace Dimward.Tests.Soak;

/// <summary>Checks after every frame of one life in a level what must hold whatever the player does.</summary>
internal sealed class Warden
{
    public static readonly Layers Solids = Layer.Default | GameLayers.Interactable;

    private const float LongestStandstill = 60;

    private readonly Play play;
    private readonly PlayerController player;
    private readonly List<Modal> screens;
    private readonly List<ItemPickup> items;
    private readonly List<Track> monsters;
    private readonly Dictionary<SceneObject, Quaternion> doors;
    private readonly Track track;
    private readonly List<Collider> touched = [];
    /// <summary>
    /// Where each item was at the last check, if it was moving then; one at rest or picked up has
    /// no entry.
    /// </summary>
    private readonly Dictionary<ItemPickup, Vector3> flights = [];
    private bool wasWalking;

    public Warden(Play play)
    {
        (this.play, player) = (play, play.Player);
        screens = play.Stage.All<Modal>(includeInactive: true);
        items = play.Stage.All<ItemPickup>(includeInactive: true);
        monsters = play.Stage.All<Agent>(includeInactive: true).ConvertAll(agent => new Track(agent.Owner));
        doors = play.Stage.All<DoorScript>().ToDictionary(door => door.Owner, door => door.Owner.Rotation);
        track = new Track(player.Owner);
    }

    public void Check()
    {
        Assert.True(play.Log.Count == 0, play.Log.Count > 0 ? play.Log[0].Text : "");
        CheckScreens();
        CheckPlayer();
        foreach (var monster in monsters)
        {
            Follow(monster, isOnFoot: true);
            // These have a reason to stand still, so their time in place starts afresh.
            if (HealthSystem.Instance!.isDead || !monster.Object.IsActive || monster.Object.Get<Skarvel>() is { IsStunned: true })
                monster.Rest();
            if (monster.SecondsInPlace > LongestStandstill)
            {
                var goal = monster.Object.Get<Agent>()!.Destination;
                Assert.Fail($"{monster.Object.Name} is stuck at {Where(monster.Last)} on the way to {Where(goal)}");
            }
        }

        items.ForEach(CheckItem);
        // Renewed last, because IsFixed tells a moving door by its difference from the rotation of
        // the frame before.
        foreach (var door in doors.Keys)
            doors[door] = door.Rotation;
    }

    private void CheckScreens()
    {
        var up = screens.FindAll(screen => screen.IsLive);
        var mustBeFree = up.Count > 0 || player.useMobileControls || play.Run.IsInBackground;
        var (isFree, timeStands) = (!play.Run.Input.Cursor.IsCaptured, play.Clock.Scale == 0);
        // At most one screen may be up. The cursor must be free exactly when mustBeFree says so,
        // and time must stand exactly when a screen that stops it is up.
        if (up.Count > 1 || isFree != mustBeFree || timeStands != up.Exists(screen => screen.stopsTime))
            Assert.Fail($"With [{string.Join(", ", up)}] up, time stands: {timeStands}, and the cursor is free: {isFree}");
    }

    private void CheckPlayer()
    {
        var isWalking = player.characterController!.Enabled;
        var eye = player.playerCamera!.Owner.Position;
        // When his controller has just come back on, the line from his last position need not be a
        // path he walked, so two walking frames in a row are needed.
        Follow(track, isWalking && wasWalking);
        wasWalking = isWalking;

        AssertInside("His eye", eye);
        play.Run.Physics.OverlapSphere(eye, 0.05f, Layer.Default, touched);

        // Crouched and looking straight down, his eye is a few centimetres over his crown, and may brush what he creeps under.
        if (isWalking && !player.IsCrouching && !HealthSystem.Instance!.isDead && touched.Find(IsFixed) is { } solid)
            Assert.Fail($"His eye is inside {solid} at {Where(eye)}");
        if (track.SecondsInPlace > 2 * LongestStandstill)
            Assert.Fail($"The player cannot get away from {Where(track.Last)}");
    }

    private void CheckItem(ItemPickup item)
    {
        // Taken out before anything returns, so that an item picked up and dropped elsewhere does
        // not seem to have flown there.
        var flew = flights.Remove(item, out var from);
        if (!item.IsLive || item.IsPickedUp)
            return;

        var to = item.Owner.Get<Collider>()!.Extent.Centre;
        AssertInside(item.Owner.Name, to);
        if (item.Owner.Get<Body>()!.Velocity == Vector3.Zero)
            return;

        flights[item] = to;
        var map = play.Run.Graphics.CellMap!;
        // A change of room is allowed if an opening of the room it left lies on the way: an open
        // one that the box around both points touches, or a shut one within 0.3 of the start.
        if (flew && map.CellAt(from) is { } room && room != map.CellAt(to) && !room.Openings.ToArray().Any(IsOnTheWay))
            Assert.Fail($"{item.Owner.Name} flew through a wall from {Where(from)} to {Where(to)}");

        // A door may be shut on what lies on its threshold, or beside the frame where its leaf folds back, and squeeze it out to
        // either side.
        bool IsOnTheWay(RoomOpening way) =>
            way.IsShut ? way.Extent.Grown(0.3f).Contains(from) : way.Extent.Touches(new Extent(from, from).Including(to));
    }

    private void Follow(Track walker, bool isOnFoot)
    {
        var (from, to) = (walker.Last, walker.Object.Position);
        if (isOnFoot && play.Run.Physics.Line(from, to, Solids) is { } hit && IsFixed(hit.Collider) && !MayBrushThrough(walker, hit.Object))
            Assert.Fail($"{walker.Object.Name} went through {hit.Object} from {Where(from)} to {Where(to)}");

        // Under a bed his middle is below the floor.
        if (isOnFoot)
            AssertInside(walker.Object.Name, to);
        // Comes after the checks, since it overwrites Last, from which the line above starts. It
        // runs off foot too, so that Last stays up to date.
        walker.Note(play.Clock.FrameTime);
    }

    /// <summary>Whether a collider is no monster, no item and no door that has moved in this frame.</summary>
    private bool IsFixed(Collider collider) =>
        collider.Body is null && (!doors.TryGetValue(collider.Owner, out var rotation) || rotation == collider.Owner.Rotation);

    /// <summary>An open leaf lets a monster out from behind it, rather than trap it there.</summary>
    private bool MayBrushThrough(Track walker, SceneObject thing) => walker != track && thing.Get<DoorScript>() is { isOpen: true };

    private void AssertInside(string what, Vector3 point)
    {
        if (!point.HasFiniteParts || play.Run.Graphics.CellMap!.CellAt(point) is null)
            Assert.Fail($"{what} is outside the level, at {Where(point)}");
    }

    private sealed class Track(SceneObject walker)
    {
        private const float Place = 1.5f;

        /// <summary>
        /// Where the count began, not where he was a frame ago. Steps of 0.02 in one direction
        /// start it afresh at the 76th, 1.52 away, while pacing to and fro within 1.5 counts as
        /// standing.
        /// </summary>
        private Vector3 anchor = walker.Position;

        public SceneObject Object => walker;

        public Vector3 Last { get; private set; } = walker.Position;

        public float SecondsInPlace { get; private set; }

        public void Rest() => (anchor, SecondsInPlace) = (Last, 0);

        public void Note(float seconds)
        {
            (Last, SecondsInPlace) = (walker.Position, SecondsInPlace + seconds);
            if (Last.DistanceTo(anchor) > Place)
                Rest();
        }
    }
}
