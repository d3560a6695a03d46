/*
 * Checks how two palettes turn positive and negative indices into colours. They differ at
 * int.MinValue, where HVColor.ById throws and HVDebug.GetColor still answers.
 */
namespace Wagonway.Core.Tests;

public sealed class PaletteTests
{
    [Fact]
    public void Palettes_repeat_with_the_size_of_the_index()
    {
        Assert.Equal([Color.Blue, Color.Cyan, Color.Gray], new[] { 7, -1, -9 }.Select(HVColor.ById));
        Assert.Equal([Color.Red, Color.Blue, Color.Cyan], new[] { 6, -1, int.MinValue }.Select(HVDebug.GetColor));
        Assert.Equal(Color.FromBytes(255, 235, 4), HVDebug.GetColor(11));
        Assert.ThrowsAny<ArgumentException>(() => HVColor.ById(int.MinValue));
    }
}
