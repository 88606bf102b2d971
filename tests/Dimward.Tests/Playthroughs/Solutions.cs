/*
 * Holds one fixed order of steps for finishing each level, as calls on the autopilot. For picks
 * the script by the level's name, and the script then runs from top to bottom. The order matters:
 * a tool is taken before it is used and discarded only afterwards, and the key comes before the
 * unlocking.
 */
using Dimward.Game.Items;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Playthroughs;

/// <summary>One way through each level.</summary>
internal static class Solutions
{
    /// <summary>
    /// A level added to the tests needs a script here, or its playthrough ends in this exception.
    /// </summary>
    public static Action<Autopilot> For(string level) => level switch
    {
        "Wards" => Wards,
        "BoilerHouse" => BoilerHouse,
        _ => throw new ArgumentException($"Nobody knows the way through {level}."),
    };

    private static void Wards(Autopilot pilot)
    {
        pilot.TakeFlashlight();
        pilot.Read("Fitter's note");
        pilot.StartGenerator("Switch room");
        pilot.Take<AxeItem>();
        pilot.Use<AxeItem, WoodItem>();
        pilot.Discard<AxeItem>();
        pilot.Take<CrowbarItem>();
        pilot.StartGenerator("Morgue");

        pilot.Take<Ventil>();
        // The wire cutter is picked up in this callback but used after it, so he must still be
        // carrying it when he comes out.
        pilot.BehindGrate(() =>
        {
            pilot.Discard<CrowbarItem>();
            pilot.Take<WireCutter>();
            pilot.StartGenerator("Dark room");
        });
        pilot.Use<WireCutter, ElectronicBox>();
        pilot.Discard<WireCutter>();
        // One fuse is taken before the unlocking and one after it, and both before FitFuses.
        pilot.Take<FuseItem>();
        pilot.Take<KeyItem>();

        pilot.Unlock();
        pilot.Take<FuseItem>();
        pilot.FitFuses();
        pilot.CloseValve();
        pilot.Rewire();
        pilot.LeaveThrough("Yard");
    }

    private static void BoilerHouse(Autopilot pilot)
    {
        pilot.TakeFlashlight();
        pilot.Read("Working the coal lift");
        pilot.Take<KeyItem>();
        pilot.StartGenerator("Pump room");
        pilot.Unlock();
        pilot.Take<CrowbarItem>();
        pilot.Take<FuseItem>();
        pilot.StartGenerator("Coal bunker");

        pilot.Use<CrowbarItem, MetalStructure>();
        pilot.Discard<CrowbarItem>();
        pilot.Take<Ventil>();
        pilot.Take<FuseItem>();
        pilot.CloseValve();

        pilot.StartGenerator("Winding room");
        pilot.FitFuses();
        pilot.RideLift();
    }
}
