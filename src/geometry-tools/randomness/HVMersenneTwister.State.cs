/*
 * Keeps the generator's 624 state words and the steps that seed, renew and read them. Both init
 * overloads leave _mti at N, so the first GenerateUInt32 call runs Twist, which renews the whole
 * array and rewinds _mti; each call then tempers one word. Calls on one instance must not overlap,
 * since they share _mt and _mti.
 */
namespace Wagonway.Geometry;

public partial class HVMersenneTwister
{
    private const int N = 624;
    private const int M = 397;
    private const uint MatrixA = 0x9908B0DF;
    private const uint UpperMask = 0x80000000;
    private const uint LowerMask = 0x7FFFFFFF;
    private const uint TemperingMaskB = 0x9D2C5680;
    private const uint TemperingMaskC = 0xEFC60000;

    private static readonly uint[] _mag01 = [0, MatrixA];

    private readonly uint[] _mt = new uint[N];
    private short _mti;

    private void init(uint seed)
    {
        _mt[0] = seed;
        for (int i = 1; i < N; i++)
        {
            _mt[i] = (1812433253 * Folded(i - 1)) + (uint)i;
        }

        _mti = N;
    }

    private void init(int[] key)
    {
        init(19650218);
        int i = 1;
        // Runs max(624, key.Length) times, so a short key is reused and a long one is read to its
        // end.
        for (int left = Math.Max(N, key.Length), j = 0; left > 0; left--, j = (j + 1) % key.Length)
        {
            Mix(ref i, 1664525, key[j] + j);
        }

        for (int left = N - 1; left > 0; left--)
        {
            Mix(ref i, 1566083941, -i);
        }

        // Whatever the key was, the state must not be all zeros.
        _mt[0] = UpperMask;
    }

    private void Mix(ref int i, uint factor, int addend)
    {
        _mt[i] = (_mt[i] ^ (Folded(i - 1) * factor)) + (uint)addend;
        if (++i == N)
        {
            // Slot 0 takes the last word, so that Folded(0) continues the chain when i restarts at
            // 1.
            _mt[0] = _mt[N - 1];
            i = 1;
        }
    }

    private uint Folded(int i) => _mt[i] ^ (_mt[i] >> 30);

    private uint GenerateUInt32()
    {
        if (_mti >= N)
        {
            Twist();
        }

        uint y = _mt[_mti++];
        y ^= y >> 11;
        y ^= (y << 7) & TemperingMaskB;
        y ^= (y << 15) & TemperingMaskC;
        return y ^ (y >> 18);
    }

    private void Twist()
    {
        // The order matters: from i = 227 on, (i + M) % N reads words already renewed in this
        // pass.
        for (int i = 0; i < N; i++)
        {
            uint y = (_mt[i] & UpperMask) | (_mt[(i + 1) % N] & LowerMask);
            _mt[i] = _mt[(i + M) % N] ^ (y >> 1) ^ _mag01[y & 1];
        }

        _mti = 0;
    }
}
