/*
 * Compares the generator with known output sequences, then checks how the other kinds of draw are
 * derived from those raw outputs. Fresh restarts the generator from one fixed seed, so every
 * expected number in the derived draws follows from the start of the same sequence.
 */
namespace Wagonway.Geometry.Tests;

public sealed class MersenneTwisterTests
{
    private const int ReferenceSeed = 5489;

    [Fact]
    public void A_seed_gives_the_published_sequence()
    {
        // The generator refills its 624-word state in blocks, so 10,000 draws take the last check
        // through many refills that the first five outputs do not reach.
        uint[] outputs = Draw(new HVMersenneTwister(ReferenceSeed), 10_000);

        Assert.Equal([3499211612, 581869302, 3890346734, 3586334585, 545404204], outputs[..5]);
        Assert.Equal(4123659995, outputs[^1]);
    }

    [Fact]
    public void A_key_gives_the_published_sequence()
    {
        uint[] outputs = Draw(new HVMersenneTwister([0x123, 0x234, 0x345, 0x456]), 1000);

        Assert.Equal([1067595299, 955945823, 477289528, 4107218783, 4228976476], outputs[..5]);
        Assert.Equal(3460025646, outputs[^1]);
    }

    [Fact]
    public void Each_kind_of_draw_is_made_from_the_raw_outputs()
    {
        // Built from two outputs: the top 27 bits of 3499211612 followed by the top 26 bits of
        // 581869302, divided by 2^53.
        Assert.Equal(0.8147236863931789, Fresh().NextDouble());
        Assert.Equal(0.814723686393179, Fresh().NextDouble(includeOne: true), 1e-15);
        Assert.Equal(0.814723686393179, Fresh().NextDoublePositive(), 1e-15);
        Assert.Equal((0.8147237f, -1f), (Fresh().NextSingle(), Fresh().NextSign()));
        Assert.Equal(18.147237f, Fresh().NextFloat(10, 20), 1e-5f);
        // The same fraction is scaled and cut: 0.8147 * 1000 gives 814, and -50 + 0.8147 * 100
        // gives 31.
        Assert.Equal((1749605793, 814, 31), (Fresh().Next(), Fresh().Next(1000), Fresh().Next(-50, 50)));
        Assert.Equal((0u, 81u, 181u), (Fresh().NextUInt32(0), Fresh().NextUInt32(100), Fresh().NextUInt32(100, 200)));

        var twister = Fresh();
        byte[] bytes = new byte[4];
        // Next(0) uses up no output and each byte uses two, so the following raw draw is the
        // ninth. The first byte is 0.8147 * 256, cut to 208.
        twister.Next(0);
        twister.NextBytes(bytes);
        Assert.Equal([208, 231, 32, 233], bytes);
        Assert.Equal(Draw(Fresh(), 9)[^1], twister.NextUInt32());
    }

    [Fact]
    public void Bad_bounds_and_keys_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Fresh().Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Fresh().Next(5, 5));
        // The distance between these bounds does not fit in an int.
        Assert.Throws<ArgumentOutOfRangeException>(() => Fresh().Next(int.MinValue, int.MaxValue));
        Assert.Throws<ArgumentOutOfRangeException>(() => Fresh().NextUInt32(6, 5));
        Assert.Throws<ArgumentNullException>("initKey", () => new HVMersenneTwister(null!));
        Assert.Throws<IndexOutOfRangeException>(() => new HVMersenneTwister([]));
    }

    private static HVMersenneTwister Fresh() => new(ReferenceSeed);

    /// <summary>
    /// Advances the given generator; the spread runs the lazy query at once and in order.
    /// </summary>
    private static uint[] Draw(HVMersenneTwister twister, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => twister.NextUInt32())];
}
