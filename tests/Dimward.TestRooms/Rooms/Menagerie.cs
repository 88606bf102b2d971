/*
 * Builds still scenes of creatures in front of a viewer with a flashlight. Light sets up the cell
 * and the viewer for each scene; Poses then stands one kind of monster in a row, a copy to each
 * pose, while Portrait shows a single figure close by. Pose does the freezing: it strips the
 * behaviours, steps the puppet by hand through the wanted time and switches it off.
 */
using Dimward.Content.Models;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Monsters;

namespace Dimward.TestRooms.Rooms;

/// <summary>Every creature by flashlight, a scene each. The monsters stand in a row, frozen in the poses of their clips.</summary>
public sealed class Menagerie : TestRoom
{
    /// <summary>
    /// Pose steps until it reaches the wanted time, so it may overshoot by less than one step: 0.45
    /// s takes 23 steps, or 0.46 s.
    /// </summary>
    private const float PoseSeconds = 0.02f;

    /// <summary>
    /// Each pose pairs the parameters to set, parted by spaces, with the seconds to play. "Injured
    /// Walk" sets two parameters.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
    [
        .. base.Scenes,
        Poses("Hunter", Bestiary.Hunter, 1.6f, ("", 1), ("Walk", 0.85f), ("Run", 0.9f), ("Attack", 0.36f), ("Attack", 0.56f),
            ("Injured Walk", 1), ("Stunned", 3)),
        Poses("Screamer", Bestiary.Screamer, 1, ("", 1), ("Walk", 0.95f), ("Walk", 1.6f), ("Run", 0.45f), ("Run", 0.75f)),
        Poses("Skarvel", Bestiary.Skarvel, 2, ("Idle", 1), ("Walk", 0.5f), ("Run", 0.5f), ("Attack", 0.32f), ("Attack", 0.47f)),
        Portrait("Hunter", () => Pose(Bestiary.Hunter(default, 195), "Run", 0.9f), 2.1f, 1.65f),
        Portrait("Screamer", () => Pose(Bestiary.Screamer(default, 190), "Run", 0.45f), 1.4f, 1.4f),
        Portrait("Skarvel", () => Pose(Bestiary.Skarvel(default, 200), "Run", 0.5f), 2.1f, 0.6f),
        Portrait("Scare", () => Pose(Turned(Haunts.ScareFigure.Build()), "", 0.6f), 1.4f, 1.6f),
    ];

    /// <summary>The harmless ones.</summary>
    public override void Build(SceneObject root)
    {
        // The viewer is kept because the Watcher further down needs it.
        var viewer = Light(root, distance: 1.3f, height: 1.1f);
        root.AddChild(Model.Build(m => m.Use(Materials.DarkWood).Block(new(-1, 0, -0.3f), new(0.2f, 0.9f, 0.3f))
            .Use(Materials.GreenPaint).Block(new(-1, 0, 0.3f), new(0.2f, 3, 0.4f)).Solid(new(-0.4f, 0.45f, 0), new(1.2f, 0.9f, 0.6f)))
            .ToObject("Shelf"));
        root.AddChild(Haunts.EyesInVent(new(-0.45f, 1.35f, 0.3f), 180));
        root.AddChild(Haunts.Doll(new(0, 0.9f, 0.1f), 200));
        root.AddChild(Haunts.Cockroach(new(-0.3f, 0.9f, -0.1f), 0.15f));
        root.AddChild(Haunts.Watcher(viewer, new(0.9f, 0, 2.6f), new(0.9f, 0, 2.6f)));
    }

    private static Scene Poses(
        string name, Func<Vector3, float, SceneObject> make, float gap, params (string Parameters, float Seconds)[] poses) =>
        new($"{name}Poses", root =>
        {
            // The distance grows with the row, and the cone is widened to light its ends. Seven
            // hunters 1.6 m apart are seen from about 6.3 m.
            Light(root, distance: gap * poses.Length * 0.56f, height: 1).GetBelow<Lamp>()!.Cone = 130;
            // Centres the row on the origin: seven hunters stand from x = -4.8 to 4.8.
            for (var i = 0; i < poses.Length; i++)
                root.AddChild(Pose(make(Vector3.Right * gap * (i - (poses.Length - 1) / 2f), 130), poses[i].Parameters, poses[i].Seconds));
        });

    private static Scene Portrait(string name, Func<SceneObject> make, float distance, float height) => new($"{name}Portrait", root =>
    {
        Light(root, distance, height);
        root.AddChild(make());
    });

    private static SceneObject Turned(SceneObject figure)
    {
        (figure.Position, figure.LocalEuler) = (Vector3.Up * 1.6f, new(0, 180, 0));
        return figure;
    }

    /// <summary>Takes a creature's mind away, plays its chart for a time as if it were under way, and stops it there.</summary>
    private static SceneObject Pose(SceneObject creature, string parameters, float seconds)
    {
        // Goes first, so that the creature's own behaviours cannot move it out of its pose once
        // the scene runs.
        creature.AllBelow<Behaviour>().ForEach(behaviour => behaviour.Remove());
        var puppet = creature.GetOrAdd<Puppet>();
        foreach (var name in parameters.Split(' '))
        {
            // The list does not say which kind a parameter is, so each name is set both as a bool
            // and as a trigger.
            puppet.SetBool(name, true);
            puppet.SetTrigger(name);
        }

        puppet.SetFloat(MonsterParameters.Speed, 1);
        // Follows the creature's facing, so make must have turned it already. Run is tested before
        // Walk, "Injured Walk" counts as a walk, and a creature without an Agent is skipped.
        creature.Get<Agent>()?.Velocity = creature.Forward * (parameters.Contains("Run") ? 3.8f : parameters.Contains("Walk") ? 1.2f : 0);
        for (var played = 0f; played < seconds; played += PoseSeconds)
            puppet.Advance(PoseSeconds);

        // Without this the puppet could play on from the pose.
        puppet.Enabled = false;
        return creature;
    }

    /// <summary>
    /// Puts the eye 1.6 m up and the given distance south of the origin, where the subject stands;
    /// height is the point it looks at, not its own. The wall behind the subject starts at z = 4.
    /// </summary>
    private static SceneObject Light(SceneObject root, float distance, float height)
    {
        root.AddChild(Model.Build(m => m
            .Use(Materials.CheckerTile).Block(new(-9, -1, -9), new(9, 0, 4))
            .Use(Materials.GreenPaint).Block(new(-9, 0, 4), new(9, 4, 5))).ToObject("Cell", isStatic: true));
        var viewer = root.Eye(new(0, 1.6f, -distance), lookingAt: Vector3.Up * height).Owner;
        viewer.Tag = Dimward.Game.Tags.Player;
        viewer.Get<Camera>()!.HeldLayers = Dimward.Game.GameLayers.HandLayer;
        viewer.Torch(new(0.2f, -0.2f, 0));
        return viewer;
    }
}
