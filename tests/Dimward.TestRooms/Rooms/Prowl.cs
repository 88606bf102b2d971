using Dimward.Content.Levels.Architecture;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game;
using Dimward.Game.Monsters;

namespace Dimward.TestRooms.Rooms;

/// <summary>
/// A monster patrols a corridor until it comes upon a decoy, follows it up the stairs and loses it on the floor above, all seen
/// through the decoy's eyes.
/// </summary>
public sealed class Prowl : TestRoom
{
    public override IEnumerable<Scene> Scenes =>
    [
        new("HunterProwl", Build),
        new("ScreamerProwl", root => Build(root, Bestiary.Screamer)),
        new("SkarvelProwl", root => Build(root, Bestiary.Skarvel)),
    ];

    public override void Build(SceneObject root) => Build(root, Bestiary.Hunter);

    private static void Build(SceneObject root, Func<Vector3, float, SceneObject> make)
    {
        var building = new Building(root);
        var finish = new Finish(Materials.CheckerTile, Materials.CreamPaint) { Dado = Materials.GreenTile };
        var stairwell = building.Room("Stairwell", finish, (-2, 2), (0, Staircase.Length), height: Staircase.Height);
        for (var storey = 0; storey < 2; storey++)
        {
            var corridor = building.Room("Corridor", finish, (-1.6f, 1.6f), (-20, 0), storey);
            building.Doorway(corridor, stairwell, at: 0);
            root.Bulb(corridor.Ceiling(0, -11).Up(-0.4f).Position);
        }

        Staircase.Fill(stairwell, stairwell.At(0, 0), Materials.Concrete);
        building.Raise();
        root.AddChild("Floor").Add(new NavigationFloor());

        var monster = root.AddChild(make(new(0, 0, -18), 0));
        root.AddChild(new SceneObject("Decoy") { Position = new(0, 1, -3) })
            .With(new Agent { Speed = 5.5f, Acceleration = 30, BaseOffset = 1, TurnsItself = false }, new Decoy(monster));
    }

    /// <summary>Keeps a few steps ahead of the monster, and makes off with its body once it has reached its goal.</summary>
    private sealed class Decoy(SceneObject monster) : Behaviour
    {
        private const float Lead = 3.2f;

        private static readonly Vector3 Goal = new(0, Building.StoreyHeight + 1, -14);

        private SceneObject body = null!;
        private SceneObject eye = null!;

        protected override void OnAttach()
        {
            body = Owner.AddChild(new SceneObject("Body") { Tag = Tags.Player, Layer = GameLayers.Player })
                .With(new Collider { Shape = Shape.Capsule(0.35f, 2, default) });
            eye = Owner.Eye(Vector3.Up * 0.6f, lookingAt: monster.Position).Owner;
            eye.Torch(new(0.2f, -0.2f, 0));
        }

        protected override void OnLateFrame()
        {
            var legs = Owner.GetOrAdd<Agent>();
            (legs.Destination, legs.IsStopped) = (Goal, Owner.DistanceTo(monster) > Lead);
            eye.Face(monster.Position + Vector3.Up * 0.3f);
            if (Owner.Position.DistanceTo(Goal) < 1)
                body.LocalPosition = Vector3.Up * 100;
            else if (Owner.Position.Y > 2)
                monster.Get<ScreamerMonsterAI>()?.ReceiveAlert(Owner.Position); // She would lose it at the turn of the stairs.
        }
    }
}
