using Dimward.Content.Glue.Creatures;
using Dimward.Content.Models.Creatures;
using Dimward.Content.Sounds;
using Dimward.Game;
using Dimward.Game.Atmosphere;

namespace Dimward.Content.Templates;

/// <summary>What unsettles the player and cannot harm him. Each faces along Z unless it is turned by a yaw.</summary>
public static class Haunts
{
    private const float WraithEyeHeight = 1.87f;
    private const float EyeSpacing = 0.09f;
    private const string RoachLegs = "Legs";

    private static readonly StateChart Scurrying = new(
        new Clip("Scurry", 0.11f) { Loops = true, Tracks = [Moves.Swung(RoachLegs, 0, 16)] });

    /// <summary>
    /// The figure of a jump scare, with its origin between its eyes: spawn it at eye height, 1.4 m away, for 2 s at most. It is
    /// drawn over the world, because there may be a wall behind the player's back.
    /// </summary>
    public static Template ScareFigure => Once.Make(ref field, () =>
    {
        // Sculpted and painted while the level loads, and not in the frame of the first scare.
        Wraith.Build();
        return new Template(() =>
        {
            var figure = Wraith.Build().With(new Puppet { Chart = Wraith.Pouncing });
            figure.Family().ForEach(part => part.Layer = GameLayers.HandLayer);
            return figure;
        });
    });

    /// <summary>
    /// A shrouded figure that slides half-way from behind a corner into the open when the player is 9 to 14 m off, and is gone
    /// when he comes within 5.5 m. Both points are on the floor of the world; half-way should be just at the corner's edge.
    /// </summary>
    public static SceneObject Watcher(SceneObject player, Vector3 behindCorner, Vector3 inTheOpen)
    {
        var watcher = new SceneObject("Watcher") { Position = behindCorner };
        watcher.AddChild(Wraith.Build()).LocalPosition = Vector3.Up * WraithEyeHeight;
        return watcher.With(
            new Puppet { Chart = Wraith.Watching },
            new LookAtPlayer { xAxisLock = false },
            new CornerPeekEffect
            {
                player = player,
                hiddenPosition = behindCorner,
                peekPosition = (behindCorner + inTheOpen) / 2,
                fullViewPosition = inTheOpen,
                maxDetectionDistance = 14,
                reappearDistance = 9,
                hideDistance = 5.5f,
            });
    }

    /// <summary>An air vent, centred on a point of a wall's surface, from which two eyes follow the player.</summary>
    public static SceneObject EyesInVent(Vector3 onWall, float yaw = 0)
    {
        var vent = Oddities.Vent.ShowOn(Placed("Vent", onWall, yaw));
        foreach (var side in Joints.Sides)
        {
            vent.Joint("Socket", Oddities.Eyelids, new(side * EyeSpacing / 2, 0.005f, 0.016f))
                .Joint("Eye", Oddities.Eyeball, default)
                .Add(new EyeTracking { minHorizontalAngle = -55, maxHorizontalAngle = 55, minVerticalAngle = -12, maxVerticalAngle = 12 });
        }

        return vent;
    }

    /// <summary>
    /// A porcelain doll that sits on a surface, 0.4 m tall, and slowly turns its head after the player, all the way round.
    /// </summary>
    public static SceneObject Doll(Vector3 seat, float yaw = 0)
    {
        var doll = Oddities.DollBody.ShowOn(Placed("Doll", seat, yaw));
        doll.Joint(Joints.Head, Oddities.DollHead, Vector3.Up * 0.335f)
            .Add(new LookAtPlayer { smoothness = 0.88f, extraRotation = new(0, 0, 14) });
        return doll;
    }

    /// <summary>A cockroach that keeps within a range of a point on the floor.</summary>
    public static SceneObject Cockroach(Vector3 floor, float range = 1)
    {
        // Several placed together must not set off in file.
        var roach = Oddities.Roach.ShowOn(Placed("Cockroach", floor, yaw: (floor.X + floor.Z) * 997));
        roach.Joint(RoachLegs, Oddities.RoachLegs, default);
        roach.AllBelow<Visual>().ForEach(visual => visual.CastsShadow = false);
        return roach.With(
            Mix.Droning(Ambience.InsectsLoop, range: 3, volume: 0.5f),
            new Puppet { Chart = Scurrying }, new BugMover { speed = 0.35f, changeDirTime = 0.9f }, new Tether { length = range });
    }

    /// <summary>Something unseen that is heard every now and then, as far as a range.</summary>
    public static SceneObject CreatureSounds(Vector3 position, float range = 20) => Placed("Creature sounds", position, yaw: 0)
        .With(Mix.Placed(range),
            new RandSoundTobrin { soundClips = [.. Ambience.Creatures], minDelay = 14, maxDelay = 35, minVolume = 0.6f });

    private static SceneObject Placed(string name, Vector3 position, float yaw) =>
        new(name) { Position = position, LocalEuler = new(0, yaw, 0) };
}
