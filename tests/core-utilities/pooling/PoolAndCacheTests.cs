/*
 * Checks HVObjectPool and the two caches, one bounded and one unbounded. Pooled records each spawn
 * as + and each despawn as -, while Compute records each miss in _misses, so hits leave no trace.
 */
namespace Wagonway.Core.Tests;

public sealed class PoolAndCacheTests
{
    private string _misses = "";

    [Fact]
    public void A_pool_notifies_its_objects_and_a_scope_returns_its_own_once()
    {
        var pool = new HVObjectPool<Pooled>(() => new Pooled());
        var first = pool.Get();
        var scope = pool.ScopedObj();
        pool.Put(first);
        scope.Dispose();
        scope.Dispose();

        Assert.Equal([first, scope.Obj], [pool.Get(), pool.Get()]);
        // Had the second Dispose returned the object again, the last Get would yield it instead of
        // a new one with the history "+".
        Assert.Equal(("+-+", "+"), (scope.Obj.History, pool.Get().History));
    }

    /// <summary>
    /// With two slots, c displaces a although a was just read, and a then displaces b: misses a, b,
    /// c, a. Clear empties the slots but keeps the turn, so in the second run c displaces b and a
    /// still hits. With capacity 0 nothing is kept.
    /// </summary>
    [Theory]
    [InlineData(2, "abacac", "abca")]
    [InlineData(2, "abc|abcab", "abcabcb")]
    [InlineData(0, "aa", "aa")]
    public void The_bounded_cache_replaces_its_slots_in_turn(int capacity, string keys, string misses)
    {
        var cache = new HVRUCache<char, char>(capacity);
        foreach (string run in keys.Split('|'))
        {
            cache.Clear();
            Assert.Equal(run.ToUpperInvariant(), string.Concat(run.Select(key => cache.Get(key, Compute))));
        }

        Assert.Equal(misses, _misses);
    }

    [Fact]
    public void The_unbounded_cache_computes_each_key_once_until_cleared()
    {
        var cache = new HVCache<char, char>(Compute);
        Assert.Equal("ABAB", string.Concat("abab".Select(cache.Get)));
        cache.Clear();
        cache.Get('a');
        Assert.Equal("aba", _misses);
    }

    private char Compute(char key)
    {
        _misses += key;
        return char.ToUpperInvariant(key);
    }

    private sealed class Pooled : HVObjectPool<Pooled>.IObj
    {
        public string History { get; private set; } = "";

        public void OnPoolSpawn() => History += "+";

        public void OnPoolDespawn() => History += "-";
    }
}
