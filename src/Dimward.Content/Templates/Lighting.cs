using Dimward.Content.Glue;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Game.Props;

namespace Dimward.Content.Templates;

/// <summary>A kind of light: its fitting and what it sheds.</summary>
public sealed record Light(LampModel Fitting, int Rgb, float Intensity, float Range)
{
    public static Light Pendant => new(Lamps.Pendant, 0xFFD9A0, 1, 7);

    /// <summary>A pendant whose shade throws a hard pool straight down.</summary>
    public static Light Downlight => Pendant with { Intensity = 2.4f, Range = 5, Cone = 105 };

    public static Light Tube => new(Lamps.Fluorescent, 0xC8F0DC, 0.9f, 7);

    public static Light Caged => new(Lamps.Caged, 0xFFC888, 0.8f, 6);

    public static Light Emergency => new(Lamps.Emergency, 0xFF3820, 0.9f, 6);

    public static Light Desk => new(Lamps.Desk, 0xFFE0A0, 0.5f, 5);

    public static Light ExitSign => new(Lamps.ExitSign, 0x58F090, 0.35f, 4);

    /// <summary>The angle of the cone in which it shines down; null if it shines all round.</summary>
    public float? Cone { get; init; }

    /// <summary>Whether it gutters and hums.</summary>
    public bool IsFailing { get; init; }

    /// <summary>Whether it is dark until something switches its lamp on.</summary>
    public bool StartsOff { get; init; }

    public Light Failing => this with { IsFailing = true };

    /// <summary>A smaller pool of the same light.</summary>
    public Light Dim => this with { Intensity = Intensity * 0.7f, Range = Range * 0.75f };

    public Light Off => this with { StartsOff = true };
}

/// <summary>Puts up lights and their switches.</summary>
public static class Lighting
{
    private const float SwitchHeight = 1.25f;
    private const float WindowHeight = 2;

    extension(Room room)
    {
        public Lamp Hang(Light light, Spot spot)
        {
            var fitting = light.Fitting.Body.ShowOn(room.Add("Light", spot), isStatic: true);
            var filament = new SceneObject("Lamp") { LocalPosition = light.Fitting.LightPosition, LocalEuler = new(90, 0, 0) };
            var lamp = fitting.AddChild(filament).Add(new Lamp
            {
                Colour = Colour.Hex(light.Rgb),
                Intensity = light.Intensity,
                Range = light.Range,
                Cone = light.Cone,
                Enabled = !light.StartsOff,
            });
            var bulb = fitting.Add(new Bulb
            {
                lamp = lamp,
                isFailing = light.IsFailing,
                whileLit = [.. light.Fitting.Glow.ShowOn(fitting.AddChild("Lit glass")).Components],
                whileDark = [.. light.Fitting.Dead.ShowOn(fitting.AddChild("Dead glass")).Components],
            });
            if (light.IsFailing)
                bulb.whileLit.Add(fitting.Add(Mix.Droning(MachineSounds.LampHumLoop, range: 6, volume: 0.6f)));

            return lamp;
        }

        /// <summary>Fittings that will never shine again.</summary>
        public void HangDead(Light light, params ReadOnlySpan<Spot> spots) =>
            room.Put(light.Fitting.Body, spots).Put(light.Fitting.Dead, spots);

        /// <summary>A barred window over a radiator; the moon shines through some.</summary>
        public void Window(Spot wall, bool isMoonlit = false, bool hasCurtains = false)
        {
            var middle = wall.Up(WindowHeight);
            room.Put(Decor.BarredWindow, middle);
            room.Put(Decor.Radiator, wall);
            if (hasCurtains)
                room.Put(Decor.Curtains, middle);
            if (isMoonlit)
                room.Add("Moonlight", middle.Ahead(0.9f)).Add(new Lamp { Colour = Colour.Hex(0x88A8E0), Intensity = 0.4f, Range = 7 });
        }

        /// <summary>A switch on a wall for lamps that are on.</summary>
        public void Switch(Spot wall, params List<Lamp?> lamps)
        {
            room.Put(Machines.LightSwitch, wall.Up(SwitchHeight));
            var pivot = room.Add("Light switch", wall.Up(SwitchHeight)).WithBox(Extent.Around(default, new(0.18f, 0.18f, 0.1f)));
            Machines.SwitchLever.ShowOn(pivot.AddChild(new SceneObject("Lever") { LocalEuler = new(-25, 0, 0) }));

            var (toggle, speaker) = (pivot.Add(new LightSwitch { lightsToToggle = lamps, flipDuration = 0.12f }), pivot.Add(Mix.Placed()));
            pivot.Prompting(new("Light", "Свет"), 0.2f).Usable(() =>
            {
                toggle.ToggleLights();
                speaker.PlayOnce(MachineSounds.LightSwitch);
            });
        }
    }
}
