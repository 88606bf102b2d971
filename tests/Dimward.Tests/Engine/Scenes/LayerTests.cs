/*
 * Checks which layers a joined set, All and None contain, up to index 31.
 */
namespace Dimward.Tests.Engine.Scenes;

public sealed class LayerTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(31, false)]
    public void A_set_holds_exactly_its_layers(int index, bool isHeld)
    {
        // Joining the indexes instead of the sets would give 1 | 3 = 3 and lose layer 1.
        var held = new Layer(1) | new Layer(3);

        Assert.Equal(isHeld, held.Contains(new Layer(index)));
        Assert.True(Layers.All.Contains(new Layer(index)));
        Assert.False(Layers.None.Contains(new Layer(index)));
    }
}
