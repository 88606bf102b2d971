using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Tests.Playthroughs;

// He does not plan his way round the monsters: he walks until one is at his heels or right before him, and then runs for cover.
// He knows where a monster is only while he sees or hears it, and for a moment after.
internal sealed partial class Autopilot
{
    private const float ReactionSeconds = 0.5f;
    private const float AlarmingDistance = 5;
    private const float HalfTheView = 45;
    private const float SafeDistance = 10;
    private const float LongestWait = 30;
    private const float DetourPerWound = 20;
    private const float Berth = 2;
    private const float CostOfPassingAMonster = 50;
    private const int RefugesConsidered = 10;
    private const float MemorySeconds = 3;

    private bool MustFlee => diary.Killers.Exists(Frightens) && play.IsOnMonstersGround;

    /// <summary>A pursuer that is out of sight and far behind is no reason to turn back, or he would never get past the trail.</summary>
    private bool Frightens(SceneObject killer) => KnownPlace(killer) is { } place
        && (diary.HuntedFor > ReactionSeconds, place.DistanceTo(play.Player.Owner.Position)) switch
        {
            (true, < AlarmingDistance) => true,
            (true, < SafeDistance) or (false, < AlarmingDistance) => Sees(killer),
            _ => false,
        };

    private bool Sees(SceneObject killer) => MathF.Abs(play.TurnTo(killer.Position).X) < HalfTheView && diary.Witness.Sees(killer);

    /// <summary>Where he last saw or heard a monster, if that was a moment ago.</summary>
    private Vector3? KnownPlace(SceneObject killer) => diary.Witness.LastKnown(killer, MemorySeconds);

    private IEnumerable<Vector3> KnownPlaces => diary.Killers.Select(KnownPlace).OfType<Vector3>();

    /// <summary>Hidden, he bears in mind for longer where he last heard a monster, since one that stands still makes no sound.</summary>
    private IEnumerable<Vector3> RememberedPlaces => diary.Killers.Select(killer => diary.Witness.LastKnown(killer, LongestWait)).OfType<Vector3>();

    private void LookAfterHimself()
    {
        diary.AssertHeCanGoOn();
        if (MustFlee)
            TakeCover();
        else
            Heal();
    }

    private void TakeCover()
    {
        var (refuge, front) = play.Stage.All<HidingPlace>()
            .Where(place => play.Run.Navigation.Connects(play.Feet, place.Owner.Position))
            .OrderBy(place => play.WalkingDistanceTo(place.Owner.Position))
            .Take(RefugesConsidered)
            .SelectMany(place => play.PlacesToUse(place.Owner).Take(1), ValueTuple.Create)
            .MinBy(choice => play.WalkingDistanceTo(choice.Item2) + (PassesAMonster(choice.Item2) ? CostOfPassingAMonster : 0));
        Assert.True(refuge is not null, $"There is nowhere to hide from {play.Feet:F1}");

        legs.Travel(front, running: true, breakOff: () => false);
        if (!Aims(refuge.Owner))
            return;

        diary.Note($"hid in {refuge.Owner}");
        hands.Use();
        var latest = play.Until(() => refuge.IsHiding, within: 3).Clock.Now + LongestWait;
        play.Until(() => IsCoastClear() || play.Clock.Now > latest, within: 2 * LongestWait);
        hands.Use();
        play.Until(() => !refuge.IsHiding, within: 3).Frames();
    }

    private bool IsCoastClear() => diary.HuntedFor == 0 && RememberedPlaces.All(place =>
        place.DistanceTo(play.Player.Owner.Position) > SafeDistance || MathF.Abs(place.Y - play.Eye.Y) > 2.5f);

    private bool PassesAMonster(Vector3 goal)
    {
        var way = play.WayTo(goal);
        var places = KnownPlaces.ToList();
        return way.Prepend(play.Feet).Zip(way).Any(leg => places.Exists(place =>
            Vector3.Dot(place - leg.First, (leg.Second - leg.First).Flat) > 0
            && place.DistanceTo(leg.First) + place.DistanceTo(leg.Second) < leg.First.DistanceTo(leg.Second) + Berth));
    }

    /// <summary>The worse he is hurt, the farther he goes out of his way for a first-aid kit.</summary>
    private void Heal()
    {
        var health = HealthSystem.Instance!;
        var detour = (health.maxHealth - health.currentHealth) * DetourPerWound;
        var (kit, front) = play.Stage.All<HealthRestorer>()
            .Where(kit => kit.Owner.DistanceTo(play.Player.Owner) < detour)
            .SelectMany(kit => play.PlacesToUse(kit.Owner).Take(1), ValueTuple.Create)
            .FirstOrDefault(choice => play.WalkingDistanceTo(choice.Item2) < detour);
        if (kit is null || !legs.Travel(front, running: false, breakOff: () => MustFlee) || !Aims(kit.Owner))
            return;

        hands.Use();
        diary.Note("healed");
    }
}
