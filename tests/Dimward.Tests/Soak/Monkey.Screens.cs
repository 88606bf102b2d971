/*
 * Handles whatever screen is open: it pokes at the controls at random, checks that a screen which
 * stops time lets nothing through to the world behind it, and then insists on getting out.
 * WorkScreen does this in that order, and its clicks and strokes go through Drag, which feeds the
 * hands one position per step. A screen that closes early cuts the poking short.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Game.Items;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Soak;

internal sealed partial class Monkey
{
    private static readonly string[] WaysBack = ["Resume", "Back", "Put down"];
    private static readonly string[] WaysOut = ["Try again", "Restart", "Main menu"];

    /// <summary>Clicks and drags at random for a while, and then must get out by the screen's own buttons or by Escape.</summary>
    private void WorkScreen(Modal screen)
    {
        coverage.Count(screen.Owner.Name);
        var before = World();
        var controls = screen.Owner.AllBelow<Control>().ConvertAll(control => control.Owner);
        var (back, leave) = (controls.Find(Among(WaysBack)), controls.FindAll(Among(WaysOut)));
        var (wires, sockets) = (screen.Owner.AllBelow<WireController>(), screen.Owner.AllBelow<WireTarget>());
        // Taken out so that random clicks do not leave the screen before it has been tried.
        controls.RemoveAll(Among([.. WaysBack, .. WaysOut]));

        for (var moves = dice.Below(40); moves > 0 && screen.IsLive; moves--)
        {
            var deed = (Deed)dice.Below((int)Deed.Slot5 + 1);
            // Pause could close the screen, so it is kept for the way out. The other deeds are
            // struck on purpose, to see whether they leak through.
            if (deed != Deed.Pause)
                hands.Do(deed);
            hands.Gait = Vector2.UnitY * dice.Below(2);

            if (wires.Count > 0)
                Drag(dice.Pick(wires).Owner.ScreenCentre(), dice.Pick(sockets).Owner.ScreenCentre());
            else if (controls.Count > 0 && Chance(0.9f))
                Click(dice.Pick(controls));
            else
                Drag(Anywhere(), Anywhere());
        }

        // Compares the clock, his crouch and his slot, which the deeds above would have changed
        // had they got through.
        if (screen.IsLive && screen.stopsTime)
            Assert.True(World() == before, $"Behind {screen.Owner.Name} the world went from {before} to {World()}");

        hands.Gait = default;
        Insist($"a way out of {screen.Owner.Name}", () => !screen.IsLive, () =>
        {
            // A screen without a way back is left by one of the other exits. With both at hand, an
            // exit that ends the life is taken in about one attempt of 25.
            if (back is null || leave.Count > 0 && Chance(0.04f))
                Click(dice.Pick(leave));
            else if (touch || Chance(0.5f))
                Click(back);
            else
                Do(Deed.Pause);
            // Gives the screen up to 0.2 s to close before the next attempt.
            While(() => screen.IsLive, 0.2f);
        });

        (double, bool, int) World() => (play.Clock.Now, player!.IsCrouching, Inventory.instance!.selectedSlot);

        static Predicate<SceneObject> Among(string[] names) => control => names.Contains(control.Name);
    }

    private Vector2 Anywhere() => play.Run.ScreenSize * new Vector2(dice.Fraction(), dice.Fraction());

    private void Click(SceneObject control) => Drag(control.ScreenCentre(), control.ScreenCentre());

    private void Drag(Vector2 from, Vector2 to)
    {
        // The closing null lifts the press, so none is left over for later steps. A click is the
        // same stroke with both ends in one place.
        foreach (var point in new Vector2?[] { from, (from + to) / 2, to, null })
        {
            hands.Pressing = point;
            Step();
        }
    }
}
