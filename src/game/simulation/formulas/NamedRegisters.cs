namespace Wagonway.Game;

/// <summary>A dense bank of formula variables, indexed through one process-wide table of names.</summary>
public sealed class NamedRegisters
{
    private static readonly List<string> Names = [];

    private double[] _values = new double[Names.Count];
    private bool[] _isWritten = new bool[Names.Count];

    static NamedRegisters() => ProcessState.OnReset(Names.Clear);

    public NamedRegisters()
    {
    }

    public NamedRegisters(IReadOnlyDictionary<string, double>? values)
    {
        foreach (var (name, value) in values ?? Enumerable.Empty<KeyValuePair<string, double>>())
        {
            Set(RegisterName(name), value);
        }
    }

    /// <summary>One more than the highest register ever written; the gaps below it hold 0.</summary>
    public int Count { get; private set; }

    internal ReadOnlySpan<double> Values => _values.AsSpan(0, Count);

    /// <summary>The index of a name, which is added to the table when it is new.</summary>
    public static int RegisterName(string name)
    {
        int index = Names.IndexOf(name);
        if (index >= 0)
        {
            return index;
        }

        Names.Add(name);
        return Names.Count - 1;
    }

    public double Get(int idx) => idx < Count ? _values[idx] : 0;

    public void Set(int idx, double val)
    {
        Extend(idx + 1);
        _values[idx] = val;
        _isWritten[idx] = true;
    }

    /// <summary>Copies every register of the other bank, the zeros in its gaps included.</summary>
    public void Set(NamedRegisters other)
    {
        Extend(other.Count);
        other.Values.CopyTo(_values);
        _isWritten.AsSpan(0, other.Count).Fill(true);
    }

    /// <summary>Copies only the registers that were written in the other bank, and leaves its gaps alone.</summary>
    public void Overlay(NamedRegisters other)
    {
        for (int i = 0; i < other.Count; i++)
        {
            if (other._isWritten[i])
            {
                Set(i, other._values[i]);
            }
        }
    }

    public void Clear() => Array.Clear(_values);

    /// <summary>Whether both banks have the same length and values; NaN equals nothing.</summary>
    public bool IsEqual(NamedRegisters other)
    {
        if (Count != other.Count)
        {
            return false;
        }

        for (int i = 0; i < Count; i++)
        {
            if (_values[i] != other._values[i])
            {
                return false;
            }
        }

        return true;
    }

    public IEnumerable<HVTuple<string, double>> EnumNameValue()
    {
        for (int i = 0; i < Count; i++)
        {
            yield return new HVTuple<string, double>(Names[i], _values[i]);
        }
    }

    internal static string NameOf(int idx) => Names[idx];

    private void Extend(int count)
    {
        if (count <= Count)
        {
            return;
        }

        if (count > _values.Length)
        {
            int capacity = Math.Max(count, Names.Count);
            Array.Resize(ref _values, capacity);
            Array.Resize(ref _isWritten, capacity);
        }

        Count = count;
    }
}
