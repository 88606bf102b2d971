using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Props;
using static Dimward.Tests.Soak.Ordeal;

namespace Dimward.Tests.Soak;

public sealed class AgreementTests
{
    private static readonly float[] Distances = [0.55f, 0.8f, 1.2f, 1.6f, 1.95f];
    private static readonly float[] EyeHeights = [1.6f, 0.85f];
    private const int Bearings = 8;
    private const int Aims = 5;

    // A piece that lies over a usable thing by no more than this hides the thing's label where its outline shows.
    private const float Skin = 0.05f;

    // So close to a wall or a piece that his body would be inside it.
    private const float Body = 0.25f;

    public static TheoryData<string> Levels => [.. Ordeal.Levels];

    /// <summary>
    /// From ground all round every usable thing, standing and crouched, he aims at its middle and towards its corners, with the
    /// drawers shut and then open. Whatever is outlined, where some of it shows, is what E takes and, if it has a label, what
    /// is labelled; a label names what E takes; and a use that hurts is always outlined and labelled. A drawer and what
    /// lies in it count as one, as using an open drawer takes what is in it.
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
        Survey("shut");
        play.Stage.All<ToggleMove>().ForEach(drawer => drawer.ToggleMovement());
        Survey("open");
        AssertNone(complaints);

        void Survey(string drawers)
        {
            play.For(1);
            foreach (var thing in play.Usables())
            {
                foreach (var eye in Eyes(thing))
                {
                    play.Player.Owner.Position = eye - eyeAbove;
                    foreach (var target in thing.Targets.Take(Aims))
                    {
                        play.LookAt(target).Frames();
                        Judge($"from {Where(camera.Owner.Position)} towards {Where(target)}, drawers {drawers}");
                    }
                }
            }
        }

        void Judge(string where)
        {
            var taken = aim.AimedAt?.Owner;
            var seen = ViewRay.Cast(play.Run.Physics, camera, aim.InteractionRange, Layers.Seen);
            // What the outline's ray meets lights its own checker and those of the things that hold it: the innermost is the thing.
            var outlined = checkers.Where(checker => checker.Owner.Get<Highlight>() is { Enabled: true } && IsInSight(checker.Owner, seen))
                .Select(checker => checker.Owner).MaxBy(owner => owner.Path.Length);
            var labelled = prompts.FindAll(prompt => prompt.IsShown).ConvertAll(prompt => prompt.Owner);
            if (labelled.Count > 1)
                complaints.Add($"{string.Join(" and ", labelled.Select(Name))} are labelled at once {where}");
            // The outline's ray looks only for usable things, and where a wall or a piece of furniture hides the thing from the
            // view it passes on through and finds it; E then rightly refuses what the eye cannot see. Only usable colliders laid
            // over the walls and furniture could turn that outline off, and those would take the aim where nothing is to be used.
            // So without a use, what counts is an outline where the view meets the thing itself, but not just past the edge of a
            // piece of furniture nearer than the width of E's aim: into a drawer over the far edge of its desk, past a post of the
            // racking. There the aim touches the thing behind that edge and rightly refuses it, and only furniture that no longer
            // covered what it holds would mend that. The walls and door frames are held to it: a door is taken wherever it shows.
            bool IsPlainlySeen(SceneObject thing) => seen?.IsWithin(thing) == true && !IsJustPastFurniture();
            if (outlined is not null && (taken is not null ? !AreOne(outlined, taken) : IsPlainlySeen(outlined)))
                complaints.Add($"{Name(outlined)} is outlined while E takes {Name(taken)} {where}");
            if (outlined is not null && outlined == taken && outlined.Get<InteractionPromptUI>() is { Enabled: true } && !labelled.Contains(outlined)
                && IsSkinnedOver())
                complaints.Add($"{Name(outlined)} is outlined and taken, and not labelled, under the skin of {Name(seen)} {where}");
            if (labelled.Count == 1 && (taken is not null ? !AreOne(labelled[0], taken) : IsPlainlySeen(labelled[0])))
                complaints.Add($"{Name(labelled[0])} is labelled while E takes {Name(taken)} {where}");
            if (aim.AimedAt is { isHarmful: { } isHarmful } && isHarmful() && (outlined != taken || !labelled.Contains(taken!)))
                complaints.Add($"{Name(taken)} would hurt without its outline and label {where}");
        }

        // E's aim, as wide as it is, meets a piece of furniture in front of what the view meets.
        bool IsJustPastFurniture() =>
            play.Run.Physics.Ray(camera.Owner.Position, camera.Owner.Forward, aim.InteractionRange, Layers.Seen) is { } view
            && play.Run.Physics.SweepSphere(camera.Owner.Position, aim._rayRadius, camera.Owner.Forward, view.Distance, aim._obstacleLayer)
                is { } edge && edge.Object.Name != "Shell" && edge.Object.Get<DoorScript>() is null;

        // The view meets something else first, but only just before the thing's own collider: a piece laid over it.
        bool IsSkinnedOver() =>
            play.Run.Physics.Ray(camera.Owner.Position, camera.Owner.Forward, aim.InteractionRange, Layers.Seen) is { } first
            && play.Run.Physics.Ray(camera.Owner.Position, camera.Owner.Forward, aim.InteractionRange, aim._interactableLayer) is { } own
            && own.Distance - first.Distance < Skin;

        // Its outline shows if some of it does, where the middle of the view meets it or elsewhere.
        bool IsInSight(SceneObject thing, SceneObject? seen) =>
            seen?.IsWithin(thing) == true
            || thing.Get<ObjectUseEvent>()!.Targets.Any(point => play.Run.Physics.Line(camera.Owner.Position, point, Layer.Default) is null);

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

    private static bool AreOne(SceneObject thing, SceneObject other) => thing.IsWithin(other) || other.IsWithin(thing);

    private static string Name(SceneObject? thing) => thing?.Name ?? "nothing";
}
