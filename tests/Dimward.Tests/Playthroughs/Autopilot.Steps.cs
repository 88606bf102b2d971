/*
 * Turns the moves of a solution, such as fetching, unlocking, rewiring and leaving, into work done
 * through the player's hands and legs. Most steps choose the nearest fitting thing and pass it to
 * Work, with a test for being done and an action, and Work repeats the trip and the action until
 * the test holds. Tools go through Apply, which selects them first, and machines through
 * WorkPanel, which expects a panel to open. Steps check their result with assertions, so a
 * solution stops at the step that failed. Their order matters, since each relies on what is
 * carried and which ways are open.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Player;
using Dimward.Game.Puzzles;
using Dimward.Tests.Content.Templates;

namespace Dimward.Tests.Playthroughs;

// The steps that a solution is written in. Things are named by their component, and by their room where there are several.
internal sealed partial class Autopilot
{
    private const float CrawlwayMouth = 0.9f;
    /// <summary>
    /// Use returns as soon as the slot asks for nothing more, so CloseValve lets this time pass for
    /// the turning itself.
    /// </summary>
    private const float ValveSeconds = 2;
    private const float LiftLanding = 2.4f;

    /// <summary>
    /// Looked up at each use instead of being kept, so that it follows the current instance after a
    /// death and a new try.
    /// </summary>
    private static Inventory Inventory => Inventory.instance!;

    public void TakeFlashlight()
    {
        Take<FlashlightController>();
        hands.ToggleFlashlight();
        Assert.True(FlashlightController.Instance!.IsFlashlightOn());
    }

    /// <summary>
    /// The title is both the object's name and a text that must be on the screen. The note is put
    /// down only after Work has ended, because Work takes the open note as its sign of success.
    /// </summary>
    public void Read(string title)
    {
        Work(play.Stage.Named(title)!, () => play.Shows("Note"), hands.Use);
        Assert.Contains(title, play.ScreenTexts());
        play.Click("Put down");
    }

    /// <summary>Fetches the nearest item of a kind that he can get at, out of its drawer if it lies in one.</summary>
    public void Take<TItem>() where TItem : Component
    {
        var item = Nearest(play.Stage.All<TItem>().Select(found => found.Owner.Get<ItemPickup>()!).Where(found => !found.IsPickedUp));
        // Checked before he sets out, so that a full inventory is reported as such and not as a
        // use without effect.
        Assert.True(Inventory.CanAddItem(), $"He has no slot free for {item.Owner}");
        Work(item.Owner.Handle, () => item.IsPickedUp, hands.Use);
    }

    /// <summary>Uses a tool on the nearest obstacle of a kind, until that is gone or has nothing more to ask for.</summary>
    public void Use<TTool, TObstacle>() where TTool : Component where TObstacle : Component
    {
        // The obstacle is chosen once, so that every try and the test refer to the same one.
        // IsDestroyed comes first, so the layer of a destroyed object is not read.
        var obstacle = Nearest(Unfinished<TObstacle>()).Owner;
        Apply<TTool>(obstacle, () => obstacle.IsDestroyed || obstacle.Layer != GameLayers.Interactable);
    }

    /// <summary>
    /// Holds the first KeyItem in his slots, without matching it to the door.
    /// </summary>
    public void Unlock()
    {
        var door = Nearest(Unfinished<DoorWithKey>().Where(found => !found.keyWasUsed));
        Apply<KeyItem>(door.Owner, () => door.keyWasUsed);
        play.For(1);
    }

    /// <summary>Fits every fuse that he carries.</summary>
    public void FitFuses()
    {
        // A fuse counts as fitted when the first slot with a fuse is another one. With fuses in
        // slots 1 and 3, the answer goes from 1 to 3 and then to -1, which ends the loop. This
        // needs a used fuse to leave its slot empty without the others moving up.
        while (SlotOf<FuseItem>() is >= 0 and var slot)
            Apply<FuseItem>(play.The<FuseBoxController>().Owner, () => SlotOf<FuseItem>() != slot);
    }

    /// <summary>Fits the wheel, and waits until it has turned.</summary>
    public void CloseValve()
    {
        Use<Ventil, VentilSlot>();
        play.For(ValveSeconds);
    }

    /// <summary>
    /// Meant for a kind of which he carries one: a second would still be found after the throw and
    /// fail the assertion.
    /// </summary>
    public void Discard<TItem>() where TItem : Component
    {
        Hold<TItem>();
        hands.Throw();
        Assert.True(SlotOf<TItem>() < 0, $"He cannot get rid of the {typeof(TItem).Name}");
    }

    public void StartGenerator(string room)
    {
        var generator = play.Stage.Named(room)!.GetBelow<GeneratorController>()!;
        WorkPanel(generator.Owner, () =>
        {
            // Only the switches that must be on are clicked, and labels count from 1: true, false,
            // true means Switch 1 and Switch 3. The others keep the position they are in.
            foreach (var (index, _) in generator.correctCombination.Index().Where(position => position.Item))
                play.For(GlanceSeconds).Click($"Switch {index + 1}");

            play.For(GlanceSeconds).Click("Start");
        });
    }

    public void Rewire() => WorkPanel(play.Stage.Named("Building")!.Descendant("Wire panel")!, () =>
        play.For(4 * GlanceSeconds).ConnectWires().Until(() => Modal.Open is null, within: 3));

    /// <summary>Levers the grate off a crawlway, does something in the room behind it, and crawls back.</summary>
    public void BehindGrate(Action errand)
    {
        var grate = Nearest(Unfinished<MetalStructure>()).Owner;
        // Worked out before the crowbar is used, while the grate still has a place. Its forward
        // side is the one he comes from. Use looks for the nearest grate again and finds the same
        // one, as he has not moved.
        var (outside, inwards) = (grate.Position + grate.Forward * CrawlwayMouth, -grate.Forward);
        Use<CrowbarItem, MetalStructure>();

        // Starts 0.9 behind the grate and moves on by 0.1 until he can stand both there and 0.9
        // nearer the grate. If the low part ends 1.5 behind the grate, he goes on to about 2.4.
        var inside = outside + inwards * 2 * CrawlwayMouth;
        while (!HasHeadRoom(inside) || !HasHeadRoom(inside - inwards * CrawlwayMouth))
            inside += inwards * 0.1f;

        Crawl(outside, inside);
        errand();
        // Crawl first walks to its starting point, so the errand may end anywhere that has a way
        // back to it.
        Crawl(inside, outside);
    }

    /// <summary>Walks into the zone that a room keeps for the purpose, until the ending comes up.</summary>
    public void LeaveThrough(string room)
    {
        var exit = play.Stage.Named(room)!.GetBelow<PlayerCollisionDetector>()!.Owner.Position;
        play.Until(() => play.Run.Navigation.Connects(play.Feet, exit), within: 10);
        while (Modal.Open is null)
        {
            LookAfterHimself();
            // Travel is true only on arrival. A monster or an open screen breaks it off, and the
            // loop then decides whether to go on; arriving with no ending on the screen is a
            // failure.
            if (legs.Travel(exit, running: false, breakOff: () => MustFlee || Modal.Open is not null))
                Assert.Fail("The way out leads nowhere");
        }

        Assert.Equal("Ending", Modal.Open.Owner.Name);
    }

    /// <summary>Steps off the monsters' ground into the lift's cage, and waits in it until the ending comes up.</summary>
    public void RideLift()
    {
        var cage = play.Stage.Named("Cage")!;
        var landing = cage.Position + cage.Forward * LiftLanding;
        do
            LookAfterHimself();
        while (!legs.Travel(landing, running: false, breakOff: () => MustFlee));

        // The landing is the last point he finds by navigation; from there he walks straight in,
        // without breaking off for monsters.
        legs.WalkStraightTo(cage.Position);
        play.Until(() => Modal.Open is not null, within: 15);
        Assert.Equal("Ending", Modal.Open!.Owner.Name);
        // The landing was worked out before the ride, while the cage's position is read anew. He
        // must be over 3 below the one and within 1.5 of the other.
        Assert.True(play.Feet.Y < landing.Y - 3 && play.Feet.DistanceTo(cage.Position) < 1.5f, "The lift has not taken him down");
    }

    /// <summary>
    /// Gives the first matching slot, or -1 if there is none; empty slots and items no longer alive
    /// are passed over.
    /// </summary>
    private static int SlotOf<TItem>() where TItem : Component =>
        Inventory.items.FindIndex(item => item.IfAlive()?.Owner.Get<TItem>() is not null);

    private IEnumerable<T> Unfinished<T>() where T : Component =>
        play.Stage.All<T>().Where(found => found.Owner.Layer == GameLayers.Interactable);

    /// <summary>
    /// A thing without a place to use it from drops out, and the rest are ranked by the walk to
    /// their first place. If none is left it throws, naming where he stands.
    /// </summary>
    private T Nearest<T>(IEnumerable<T> things) where T : Component => things
        .SelectMany(thing => play.PlacesToUse(thing.Owner.Handle).Take(1), (thing, place) => (Thing: thing, Place: place))
        .OrderBy(choice => play.WalkingDistanceTo(choice.Place))
        .Select(choice => choice.Thing)
        .FirstOrDefault()
        ?? throw new InvalidOperationException($"From {play.Feet:F1} he can get at none of [{string.Join(", ", things)}]");

    private void Hold<TItem>() where TItem : Component
    {
        var slot = SlotOf<TItem>();
        Assert.True(slot >= 0, $"He carries no {typeof(TItem).Name}");
        if (slot != Inventory.selectedSlot)
            hands.Select(slot);
    }

    /// <summary>
    /// The tool is selected within the action, so each try holds it again, whatever he did on the
    /// way.
    /// </summary>
    private void Apply<TTool>(SceneObject thing, Func<bool> isDone) where TTool : Component => Work(thing, isDone, () =>
    {
        Hold<TTool>();
        hands.Use();
    });

    private void WorkPanel(SceneObject machine, Action solve) => Work(machine, () => machine.Layer != GameLayers.Interactable, () =>
    {
        hands.Use();
        Assert.True(Modal.Open is not null, $"{machine} offers itself but does not open from {play.Feet:F1}");
        solve();
    });

    /// <summary>
    /// The ray starts 0.5 above the ground and ends at standing height; hitting nothing solid means
    /// that he fits.
    /// </summary>
    private bool HasHeadRoom(Vector3 ground) =>
        play.Run.Physics.Ray(ground + Vector3.Up * 0.5f, Vector3.Up, play.Player.standHeight - 0.5f, Bearings.Solid) is null;

    /// <summary>
    /// He must arrive standing, because crouching is a toggle and the two calls have to pair up. He
    /// does not flee in here, and the last check catches a ceiling too low to rise under.
    /// </summary>
    private void Crawl(Vector3 from, Vector3 to)
    {
        legs.Travel(from, running: false, breakOff: () => false);
        hands.ToggleCrouch();
        legs.WalkStraightTo(to);
        hands.ToggleCrouch();
        Assert.False(play.For(GlanceSeconds).Player.IsCrouching, $"He cannot stand up at {play.Feet:F1}");
    }
}
