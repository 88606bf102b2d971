/*
 * Checks when triggers report enter, stay and exit, and that the trigger's side and the visitor's
 * side hear the same story. The tests hang a Diary, which writes each callback down as a word, on
 * the trigger, on the visitor or on both, then move or switch things and let frames run, since
 * visits are noticed as frames pass. The expected lists are therefore exact in order and number,
 * except that a run of stays is written once.
 */
namespace Dimward.Tests.Engine.Physics;

public sealed class TriggerTests
{
    [Theory]
    [InlineData("mover")]
    [InlineData("monster")]
    [InlineData("item")]
    public void A_thin_trigger_notices_whatever_rushes_through_it_in_slow_frames(string visitor)
    {
        using var yard = new Yard(framesPerSecond: 10);
        var (zone, guest) = (new Diary { Enabled = false }, new Diary());
        yard.Put(new(0, 1, 2.25f), new Collider { Shape = Shape.Box(new(4, 4, 0.01f)), IsTrigger = true }, zone);
        // At 10 frames a second this is 1.5 metres a frame, from z = 1.5 to 3, while the trigger
        // is 0.01 thick at 2.25. No frame ends with the visitor touching it, so only the path
        // between can tell, and no stay is expected.
        var velocity = Vector3.Forward * 15;
        if (visitor == "mover")
        {
            yard.Stand().Mover.Owner.Add(guest);
            yard.Walk(velocity, 0.5f);
        }
        else
        {
            var body = new Body { IsKinematic = visitor == "monster" };
            var thing = yard.Put(Vector3.Up, new Collider { Shape = Shape.Sphere(0.05f) }, body, guest);
            // The impulse carries the item, while the monster is kinematic and is moved by hand
            // below.
            body.AddImpulse(velocity);
            for (var frame = 0; frame < 5; frame++)
            {
                yard.Play.Frames();
                if (body.IsKinematic)
                    thing.Position += velocity * yard.Play.FrameTime;
            }
        }

        // The zone's diary is switched off and must hear the visit all the same.
        Assert.Equal(["enter", "exit"], zone.Entries);
        Assert.Equal(["enter", "exit"], guest.Entries);
    }

    [Fact]
    public void Every_way_of_ending_a_visit_gives_both_sides_one_exit()
    {
        Action<Collider>[] endings =
        [
            collider => collider.Owner.SetActive(false),
            collider => collider.Owner.Destroy(),
            collider => collider.Remove(),
            collider => collider.Owner.Position += Vector3.Right * 9,
        ];

        // A mover that is only switched off has not gone anywhere, which the next test is about.
        var cases = endings.SelectMany(end => new[] { (end, true), (end, false) }).Append((collider => collider.Enabled = false, false));
        foreach (var (end, byVisitor) in cases)
        {
            using var yard = new Yard();
            var (zone, guest, trigger) = (new Diary(), new Diary(), new Collider { IsTrigger = true });
            yard.Stand().Mover.Owner.Add(guest);
            yard.Put(Vector3.Up, trigger, zone);
            yard.Play.Frames(3);
            end(byVisitor ? yard.Mover : trigger);
            yard.Play.Frames(3);

            // Even a side that was destroyed or removed has to have its exit written down, exactly
            // once.
            Assert.Equal(["enter", "stay", "exit"], zone.Entries);
            Assert.Equal(zone.Entries, guest.Entries);
        }
    }

    [Fact]
    public void A_mover_switched_off_stays_in_its_triggers_until_it_is_back_elsewhere_or_gone()
    {
        (string Case, Action<CapsuleMover, Collider> Then, bool Leaves)[] cases =
        [
            ("back where it was", (mover, _) => mover.Enabled = true, false),
            ("back elsewhere", (mover, _) => (mover.Owner.Position, mover.Enabled) = (mover.Owner.Position + Vector3.Right * 9, true), true),
            ("its object switched off", (mover, _) => mover.Owner.SetActive(false), true),
            ("its object destroyed", (mover, _) => mover.Owner.Destroy(), true),
            ("removed", (mover, _) => mover.Remove(), true),
            ("the trigger switched off", (_, trigger) => trigger.Enabled = false, true),
        ];

        foreach (var (name, then, leaves) in cases)
        {
            using var yard = new Yard();
            var (zone, guest, trigger) = (new Diary(), new Diary(), new Collider { IsTrigger = true });
            var mover = yard.Stand().Mover;
            mover.Owner.Add(guest);
            yard.Put(Vector3.Up, trigger, zone);
            yard.Play.Frames(3);

            // Carried off and back while switched off, as a player who slides under a bed and out again; unheard meanwhile.
            mover.Enabled = false;
            // Entries folds repeated stays into one word, so only this count can show that none
            // were heard while the mover was off.
            var stays = zone.Stays;
            mover.Owner.Position += Vector3.Right * 9;
            yard.Play.Frames(3);
            mover.Owner.Position -= Vector3.Right * 9;
            yard.Play.Frames(3);
            Assert.True(zone.Entries is ["enter", "stay"], $"{name}: {string.Join(", ", zone.Entries)} while away");
            Assert.Equal(stays, zone.Stays);

            then(mover, trigger);
            yard.Play.Frames(3);
            // Coming back in the same place continues the old visit, so there is neither an exit
            // nor a second enter.
            Assert.Equal(leaves ? ["enter", "stay", "exit"] : ["enter", "stay"], zone.Entries);
            Assert.Equal(zone.Entries, guest.Entries);
        }
    }

    [Fact]
    public void A_trigger_that_switches_itself_off_on_entry_is_heard_in_order_by_all()
    {
        using var yard = new Yard();
        var (trigger, guest) = (new Collider { IsTrigger = true }, new Diary());
        yard.Stand().Mover.Owner.Add(guest);
        // The zone ends the visit from inside its own enter callback. The guest must still hear
        // the enter before the exit, whichever of the two is told first.
        yard.Put(Vector3.Up, trigger, new Diary { Entered = () => trigger.Enabled = false });
        yard.Play.Frames(3);

        Assert.Equal(["enter", "exit"], guest.Entries);
    }

    [Fact]
    public void Being_put_beyond_a_trigger_is_no_visit_and_a_flat_one_ignores_depth()
    {
        using var yard = new Yard();
        var (zone, flat) = (new Diary(), new Diary());
        yard.Put(new(0.7f, 1, 0), new Collider { Shape = Shape.Box(new(0.1f)), IsTrigger = true }, zone);
        yard.Put(new(1.5f, 1, 40), new Collider { IsTrigger = true, IsFlat = true }, flat);
        // Setting the position jumps from 0 to 1.4, over the small trigger at 0.7. With a radius
        // of 0.35 he touches it at neither end, and a jump, unlike a walk, must not count the
        // space between.
        yard.Stand().Mover.Owner.Position += Vector3.Right * 1.4f;
        yard.Walk(default, 0.1f).Walk(Vector3.Right * 3, 1);

        Assert.Empty(zone.Entries);
        // The flat trigger is 40 metres away in depth but in line sideways, and it reports through
        // the 2D callback.
        Assert.Equal(["flat"], flat.Entries);
    }

    [Fact]
    public void Standing_beside_a_trigger_or_rushing_past_one_is_no_visit()
    {
        // In the corner of the box around his head, and in that of all he swept in one long stride, but touching neither; and
        // just ahead of where a long stride stops.
        (Vector3 Trigger, Vector3 Stride)[] cases =
            [(new(0.32f, 1.97f, 0.32f), default), (new(2.5f, 1, 0.5f), new(3, 0, 3)), (new(0, 1, 2.2f), new(0, 0, 1.5f))];
        foreach (var (trigger, stride) in cases)
        {
            using var yard = new Yard();
            var zone = new Diary();
            var mover = yard.Stand().Mover;
            yard.Put(trigger, new Collider { Shape = Shape.Box(new(0.04f)), IsTrigger = true }, zone);
            mover.Move(stride);
            yard.Play.Frames(3);

            Assert.Empty(zone.Entries);
        }
    }

    [Fact]
    public void A_mover_back_from_being_away_has_not_walked_the_stride_it_took_as_it_went()
    {
        using var yard = new Yard();
        var zone = new Diary();
        var mover = yard.Stand().Mover;
        yard.Put(new(9, 1, 0.5f), new Collider { Shape = Shape.Box(new(4, 4, 0.01f)), IsTrigger = true }, zone);
        // A stride from z = 0 to 1, made at x = 0. Were it still remembered when he comes back at
        // x = 9, it would seem to cross the trigger there, at z = 0.5.
        mover.Move(Vector3.Forward);
        mover.Enabled = false;
        yard.Play.Frames(3);
        (mover.Owner.Position, mover.Enabled) = (mover.Owner.Position + Vector3.Right * 9, true);
        yard.Play.Frames(3);

        Assert.Empty(zone.Entries);
    }

    [Fact]
    public void A_trigger_reshaped_or_told_again_what_it_is_keeps_its_visitor_and_one_made_solid_lets_him_go()
    {
        using var yard = new Yard();
        var (zone, trigger) = (new Diary(), new Collider { IsTrigger = true });
        yard.Stand();
        yard.Put(Vector3.Up, trigger, zone);
        yard.Play.Frames(3);

        trigger.Shape = Shape.Box(new(3));
        yard.Play.Frames(3);
        // Setting the value it already has must not restart the visit.
        trigger.IsTrigger = true;
        yard.Play.Frames(3);
        Assert.Equal(["enter", "stay"], zone.Entries);

        // A solid collider has no visitors, so the change itself ends the visit, though he has not
        // moved.
        trigger.IsTrigger = false;
        yard.Play.Frames(3);
        Assert.Equal(["enter", "stay", "exit"], zone.Entries);
    }

    private sealed class Diary : Behaviour
    {
        public List<string> Entries { get; } = [];

        public Action? Entered { get; init; }

        protected internal override void OnTriggerEnter(Collider other)
        {
            Entries.Add("enter");
            // Called after the word is written, so whatever it sets off comes later in the list.
            Entered?.Invoke();
        }

        public int Stays { get; private set; }

        protected internal override void OnTriggerStay(Collider other)
        {
            Stays++;
            // Relies on an enter having been written first; a stay with nothing before it would
            // throw on the empty list and fail the test.
            if (Entries[^1] != "stay")
                Entries.Add("stay");
        }

        protected internal override void OnTriggerExit(Collider other) => Entries.Add("exit");

        protected internal override void OnTriggerEnter2D(Collider other) => Entries.Add("flat");
    }
}
