using Dimward.Game;
using Dimward.Game.Interaction;
using static Dimward.Tests.Soak.Ordeal;

namespace Dimward.Tests.Soak;

public sealed class AgreementTests
{
    private static readonly float[] Distances = [0.55f, 0.8f, 1.2f, 1.6f, 1.95f];
    private static readonly float[] EyeHeights = [1.6f, 0.85f];
    private const int Bearings = 8;
    private const int Aims = 5;

    // So close to a wall or a piece that his body would be inside it.
    private const float Body = 0.25f;

    public static TheoryData<string> Levels => [.. Ordeal.Levels];

    /// <summary>
    /// From ground all round every usable thing, standing and crouched, he aims at its middle and towards its corners. Whatever
    /// shows an outline at the middle of the view is what E takes and, if it has a label, what is labelled; a label names what E
    /// takes; and a use that hurts is always outlined and labelled.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void What_is_outlined_is_what_is_labelled_and_what_E_takes(string level)
    {
        using var play = Begin(level).WithoutMonsters().LayPlayersGround();
        var camera = play.Player.playerCamera!;
        var aim = InteractableSystem.Instance!;
        var eyeAbove = camera.Owner.Position - play.Player.Owner.Position;
        var (checkers, prompts) = (play.Stage.All<OutlineChecker>(), play.Stage.All<InteractionPromptUI>());
        var (nearby, complaints) = (new List<Collider>(), new SortedSet<string>());
        foreach (var thing in play.Usables())
        {
            foreach (var eye in Eyes(thing))
            {
                play.Player.Owner.Position = eye - eyeAbove;
                foreach (var target in thing.Targets.Take(Aims))
                {
                    play.LookAt(target).Frames();
                    var taken = aim.AimedAt?.Owner;
                    var seen = ViewRay.Cast(play.Run.Physics, camera, aim.InteractionRange, Layers.All);
                    var outlined = checkers.Where(checker => checker.Owner.Get<Highlight>() is { Enabled: true } && seen?.IsWithin(checker.Owner) == true)
                        .Select(checker => checker.Owner).MaxBy(owner => owner.Path.Length);
                    var labelled = prompts.FindAll(prompt => prompt.IsShown).ConvertAll(prompt => prompt.Owner);
                    var where = $"from {Where(camera.Owner.Position)} towards {Where(target)}";
                    if (labelled.Count > 1)
                        complaints.Add($"{string.Join(" and ", labelled.Select(Name))} are labelled at once {where}");
                    if (outlined is not null && taken is not null && taken != outlined)
                        complaints.Add($"{Name(outlined)} is outlined while E takes {Name(taken)} {where}");
                    if (outlined?.Get<InteractionPromptUI>() is { Enabled: true } && !labelled.Contains(outlined))
                        complaints.Add($"{Name(outlined)} is outlined and not labelled {where}");
                    if (labelled.Count == 1 && taken is not null && taken != labelled[0])
                        complaints.Add($"{Name(labelled[0])} is labelled while E takes {Name(taken)} {where}");
                    if (aim.AimedAt is { isHarmful: { } isHarmful } && isHarmful() && (outlined != taken || !labelled.Contains(taken!)))
                        complaints.Add($"{Name(taken)} would hurt without its outline and label {where}");
                }
            }
        }

        AssertNone(complaints);

        IEnumerable<Vector3> Eyes(ObjectUseEvent thing) =>
            from distance in Distances
            from bearing in Enumerable.Range(0, Bearings)
            let beside = thing.Middle + Quaternion.FromYaw(360f * bearing / Bearings).Turn(new(0, 0, distance))
            let ground = play.Run.Navigation.Nearest(beside + Vector3.Down * 0.8f, 1.5f)
            where ground is { } feet && (feet - beside).Flat.Length() < 0.25f
            from height in EyeHeights
            let eye = ground.Value + Vector3.Up * height
            where IsClear(eye)
            select eye;

        bool IsClear(Vector3 eye)
        {
            play.Run.Physics.OverlapSphere(eye, Body, Layer.Default | GameLayers.Interactable, nearby);
            return nearby.Count == 0;
        }
    }

    private static string Name(SceneObject? thing) => thing?.Name ?? "nothing";
}
