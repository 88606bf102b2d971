using Dimward.Content.Glue.Props;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Game.Props;

namespace Dimward.Content.Templates;

/// <summary>Puts up lights and their switches.</summary>
public static class Lighting
{
    private const float SwitchHeight = 1.25f;
    private const float WindowHeight = 2;
    private static readonly Vector3 SwitchSize = new(0.18f, 0.18f, 0.05f);

    // Keeps the wall eased out beside a switch off the switch itself, where the aim meets its sides.
    private const float FairingGap = 0.015f;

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

        /// <summary>Light that comes from no fitting: the moon, a fire.</summary>
        public Lamp Shine(string name, Spot spot, int rgb, float intensity, float range) =>
            room.Add(name, spot).Add(new Lamp { Colour = Colour.Hex(rgb), Intensity = intensity, Range = range });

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
                room.Shine("Moonlight", middle.Ahead(0.9f), 0x88A8E0, intensity: 0.4f, range: 7);
        }

        /// <summary>A switch on a wall for lamps that are on.</summary>
        public void Switch(Spot wall, params List<Lamp?> lamps)
        {
            room.Put(Machines.LightSwitch, wall.Up(SwitchHeight));
            // None of its box lies in the wall, where the view would meet the wall first while the outline showed the switch.
            var pivot = room.Add("Light switch", wall.Up(SwitchHeight)).WithBox(Extent.Around(Vector3.Forward * SwitchSize.Z / 2, SwitchSize));
            foreach (var side in (float[])[-1, 1])
            {
                var (across, outwards) = (pivot.Rotation.Turn(Vector3.Right) * side, pivot.Rotation.Turn(Vector3.Forward));
                var foot = pivot.Position + across * (SwitchSize.X / 2 + FairingGap) - Vector3.Up * SwitchSize.Y / 2;
                room.Object.AddChild(Fairing.For(foot, across, outwards, SwitchSize.Z, SwitchSize.Y));
            }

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
