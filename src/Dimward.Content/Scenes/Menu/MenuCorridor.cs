using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Glue.Props;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Models.Creatures;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Scenes.Menu;

/// <summary>What is behind the menu: a corridor with one failing lamp, its moths, and somebody at the far end.</summary>
internal sealed class MenuCorridor
{
    private const int MothCount = 4;
    private const int MothPoints = 9;

    private readonly SceneObject light;
    private readonly SceneObject moths;

    public MenuCorridor(SceneObject root, SceneObject sheet)
    {
        root.AddChild("Gloom").With(new Gloom { Ambient = Colour.Hex(0x1E252C), FogDensity = 0.04f });
        root.AddChild(new SceneObject("Camera") { LocalPosition = new(0.6f, 1.35f, 0), LocalEuler = new(0, -19, 2) })
            .With(new Camera { FieldOfView = 52 });

        var building = new Building(root);
        var finish = new Finish(Materials.CheckerTile, Materials.CreamPaint) { Dado = Materials.GreenTile };
        var corridor = building.Room("Corridor", finish, x: (-1.8f, 1.8f), z: (-3, 16));
        building.Raise();
        Furnish(corridor);

        var fitting = Lamps.Pendant.Body.ShowOn(corridor.Add("Lamp", corridor.Ceiling(0.2f, 5)));
        Lamps.Pendant.Dead.ShowOn(fitting.AddChild("Dead bulb")).LocalScale = new(0.95f, 1, 0.95f);
        light = Lamps.Pendant.Glow.ShowOn(fitting.AddChild("Light"));
        var lamp = new Lamp { Colour = Colour.Hex(0xFFD9A0), Range = 7 };
        var bulb = light.AddChild("Bulb", Lamps.Pendant.LightPosition)
            .With(lamp, new Bulb { lamp = lamp, whileLit = [.. light.AllBelow<Visual>()], isFailing = true });

        var figure = corridor.Add(Wraith.Build(), corridor.At(0.35f, 14.2f, yaw: 180).Up(1.9f))
            .With(new Puppet { Chart = Wraith.Watching });
        var voice = figure.Add(Mix.Personal());
        Patient = figure.Add(new Apparition { nearPlace = new(0.55f, 1.45f, 0.85f), speaker = voice, sting = Score.Sting });

        moths = AddMoths(sheet, bulb);
        sheet.AddPicture("Shade", Area.Filling(), Shade, Palette.Night);
    }

    public Apparition Patient { get; }

    /// <summary>Darkest at the left, behind the words, and in the corners.</summary>
    private static Texture Shade => Once.Make(ref field, () => Skins.Wash(place =>
        0.9f * float.Saturate(MathF.Pow(Vector2.Distance(place * new Vector2(1, 0.75f), new(0.67f, 0.375f)) * 1.9f, 2))));

    private static Model FramedDoor => Model.Shared(ref field, m => m.Add(Doors.Ward, new(-Doors.Width / 2, 0, 0.03f))
        .Use(Materials.DarkWood).Frame(new(0, Doors.Height / 2, 0.04f), new(Doors.Width + 0.2f, Doors.Height + 0.2f, 0.12f), 0.1f));

    public void SwitchLight(bool isOn)
    {
        light.SetActive(isOn);
        moths.SetActive(isOn);
    }

    private static void Furnish(Room corridor)
    {
        foreach (var z in (float[])[3.4f, 7.4f, 11.4f])
            corridor.Put(FramedDoor, corridor.West(z), corridor.East(z + 1.2f));

        corridor.Put(Seats.Wheelchair, corridor.At(1, 5.3f, yaw: 215));
        corridor.Put(Clinic.ShroudedBody, corridor.Put(Clinic.Gurney, corridor.At(-1.15f, 7.2f, yaw: 4)));
        corridor.Put(Clinic.DripStand, corridor.At(-1.2f, 5.6f));
        corridor.Put(Clutter.Papers, corridor.At(-0.3f, 4.2f, yaw: 30));
        corridor.Put(Decals.BloodTrail, corridor.At(0.2f, 6.2f, yaw: -6), corridor.At(0.15f, 8.4f, yaw: 4));
        corridor.Put(Decals.BloodSmear, corridor.East(6.6f).Up(1.7f));
        corridor.Put(Lamps.Pendant.Body, corridor.Ceiling(0.2f, 10));

        var alarm = corridor.North(0.1f).Up(2.65f);
        corridor.Put(Lamps.Emergency.Body, alarm);
        corridor.Put(Lamps.Emergency.Glow, alarm);
        corridor.Shine("Red light", alarm.Ahead(0.8f).Up(-0.5f), 0xFF3A22, intensity: 1.6f, range: 5);
        corridor.Shine("Moonlight", corridor.At(1.2f, -0.5f).Up(2), 0x6F8FB8, intensity: 0.45f, range: 6);
    }

    private static SceneObject AddMoths(SceneObject sheet, SceneObject bulb)
    {
        var swarm = sheet.AddGroup("Moths", At.Centre(0, 0));
        var mover = swarm.Add(new MultipleImagesRandomMover());
        for (var i = 0; i < MothPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / MothPoints);
            var radius = 26 + i * 17 % 46;
            swarm.AddGroup($"Point {i}", At.Centre(0, 0, cos * radius * 1.3f, sin * radius * 0.7f));
        }

        for (var i = 0; i < MothCount; i++)
        {
            var moth = swarm.AddPicture("Moth", At.Centre(14 + 2 * i, 14 + 2 * i), Engravings.Moth);
            mover.imagesSettings.Add(new() { image = moth, moveDuration = 0.6f + 0.09f * i });
        }

        return swarm.With(new MothSwarm { lamp = bulb, mover = mover });
    }
}
