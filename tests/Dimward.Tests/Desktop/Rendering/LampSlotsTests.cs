/*
 * Checks which slot size LampSlots.For picks for a mix of bare and shaped lamps. One test tries
 * each mix up to LampSlots.Most and searches LampSlots.Sizes for a cheaper fit; the other fixes
 * the result for chosen mixes.
 */
using Dimward.Desktop.Rendering.Lighting;

namespace Dimward.Tests.Desktop.Rendering;

public sealed class LampSlotsTests
{
    [Fact]
    public void Every_mix_of_lamps_gets_the_cheapest_size_that_holds_it_in_the_same_slots()
    {
        for (var bare = 0; bare <= LampSlots.Most; bare++)
        {
            for (var shaped = 0; bare + shaped <= LampSlots.Most; shaped++)
            {
                var chosen = LampSlots.For(Shines(bare, shaped));
                Assert.True(chosen.Shaped >= shaped && chosen.Count >= bare + shaped, $"{bare} bare and {shaped} shaped in {chosen}");

                foreach (var size in LampSlots.Sizes)
                {
                    // A size is a rival only if it puts as many bare lamps in bare slots as the
                    // chosen one does.
                    var holdsAlike = size.Shaped >= shaped && size.Count >= bare + shaped
                        && Math.Min(bare, size.Bare) == Math.Min(bare, chosen.Bare);
                    Assert.False(holdsAlike && size.Cost < chosen.Cost, $"{bare} bare and {shaped} shaped fit {size}, cheaper than {chosen}");
                }
            }
        }
    }

    /// <summary>
    /// Bare lamps may take shaped slots: 2 bare and 2 shaped go into 1 bare and 3 shaped slots,
    /// with all 4 filled.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 1)]
    [InlineData(3, 0, 3, 0)]
    [InlineData(2, 1, 2, 1)]
    [InlineData(0, 3, 0, 3)]
    [InlineData(2, 2, 1, 3)]
    [InlineData(2, 3, 3, 3)]
    [InlineData(1, 4, 1, 4)]
    [InlineData(1, 6, 0, 7)]
    [InlineData(1, 7, 0, 8)]
    public void The_mixes_of_the_wards_waste_no_slot_and_keep_their_bare_lamps_where_they_were(
        int bare, int shaped, int bareSlots, int shapedSlots) =>
        Assert.Equal(new LampSlots(bareSlots, shapedSlots), LampSlots.For(Shines(bare, shaped)));

    /// <summary>
    /// A lamp given a Cone stands for a shaped one, a default lamp for a bare one.
    /// </summary>
    private static Shine[] Shines(int bare, int shaped) =>
    [
        .. Enumerable.Range(0, bare).Select(_ => new Shine(new Lamp(), Vector3.One, 1)),
        .. Enumerable.Range(0, shaped).Select(_ => new Shine(new Lamp { Cone = 60 }, Vector3.One, 1)),
    ];
}
