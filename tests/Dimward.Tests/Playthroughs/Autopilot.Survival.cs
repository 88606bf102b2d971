using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Tests.Playthroughs;

// He does not plan his way round the monsters: he walks until one is at his heels or right before him, and then runs for cover.
internal sealed partial class Autopilot
{
    private const float ReactionSeconds = 0.5f;
    private const float AlarmingDistance = 5;
    private const float HalfTheView = 45;
    private const float SafeDistance = 10;
    private const float LongestWait = 30;
    private const float DetourPerWound = 20;
    private const float Berth = 2;
    private const float CostOfPassingAMonster = 15;
    private const int RefugesConsidered = 5;

    private bool MustFlee => diary.Killers.Exists(Frightens) && play.IsOnMonstersGround;

    /// <summary>A pursuer that is out of sight and far behind is no reason to turn back, or he would never get past the trail.</summary>
    private bool Frightens(SceneObject killer) => (diary.HuntedFor > ReactionSeconds, killer.DistanceTo(play.Player.Owner)) switch
    {
        (true, < AlarmingDistance) => true,
        (true, < SafeDistance) or (false, < AlarmingDistance) => Sees(killer),
        _ => false,
    };

    private bool Sees(SceneObject killer) =>
        MathF.Abs(play.TurnTo(killer.Position).X) < HalfTheView && play.Run.Physics.Line(play.Eye, killer.Position, Bearings.Solid) is null;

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

    private bool IsCoastClear() => diary.HuntedFor == 0 && diary.Killers.TrueForAll(killer =>
        killer.DistanceTo(play.Player.Owner) > SafeDistance || MathF.Abs(killer.Position.Y - play.Eye.Y) > 2.5f);

    private bool PassesAMonster(Vector3 goal)
    {
        var way = play.WayTo(goal);
        return way.Prepend(play.Feet).Zip(way).Any(leg => diary.Killers.Exists(killer =>
            Vector3.Dot(killer.Position - leg.First, (leg.Second - leg.First).Flat) > 0
            && killer.Position.DistanceTo(leg.First) + killer.Position.DistanceTo(leg.Second) < leg.First.DistanceTo(leg.Second) + Berth));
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
