namespace Wagonway.Game;

/// <summary>
/// Amounts by resource id, in the order first set. There is no capacity, and amounts may go negative.
/// </summary>
public sealed class StorageData(IReadOnlyList<string>? zeroRes = null) : IStorage
{
    private const int ComparedDecimals = 4;

    private readonly StorageStatistics _stats = new();
    private Dictionary<string, double> _resourceIdAmountMap = [];

    static StorageData() => ProcessState.OnReset(() => IsPrinting = false);

    /// <summary>Traces every change of every store, for debugging.</summary>
    public static bool IsPrinting { get; set; }

    /// <summary>The resources that views list even while the store has none of them.</summary>
    public IReadOnlyList<string>? ZeroRes { get; set; } = zeroRes;

    public int StorageVersion { get; private set; }

    public double AmountSum
    {
        get
        {
            double sum = 0;
            foreach (var entry in _resourceIdAmountMap)
            {
                sum += entry.Value;
            }

            return sum;
        }
    }

    public string? FirstNonEmptyResourceId
    {
        get
        {
            foreach (var (resourceId, amount) in _resourceIdAmountMap)
            {
                if (amount > 0)
                {
                    return resourceId;
                }
            }

            return null;
        }
    }

    public GlobalConfig.Resource? FirstNonEmptyResource =>
        FirstNonEmptyResourceId is { } id ? CMConfig.Instance.Global.resources.GetValueOrDefault(id) : null;

    public double Get(string? resourceId) =>
        resourceId is not null && _resourceIdAmountMap.TryGetValue(resourceId, out double amount) ? amount : 0;

    public void Set(string resourceId, double amount)
    {
        _resourceIdAmountMap[resourceId] = amount;
        StorageVersion++;
    }

    /// <summary>Replaces the whole content.</summary>
    public void Set(Dictionary<string, double> resources)
    {
        Clear();
        foreach (var (resourceId, amount) in resources)
        {
            Set(resourceId, amount);
        }
    }

    /// <summary>Adds an amount, or pays a negative one, and returns what is held afterwards.</summary>
    /// <exception cref="ArithmeticException">The sum is not finite. Once saved, it would outlive its cause.</exception>
    public double Inc(double gameTime, string resourceId, double amount, bool ignoreStats = false)
    {
        double old = Get(resourceId);
        if (!double.IsFinite(old + amount))
        {
            throw new ArithmeticException(FormattableString.Invariant($"{amount} {resourceId} can't be stored."));
        }

        if (!ignoreStats)
        {
            _stats.Inc(resourceId, amount, gameTime);
        }

        if (IsPrinting && amount != 0)
        {
            HVLog.Print("inc", resourceId, old, "+", amount, "=", old + amount);
        }

        Set(resourceId, old + amount);
        return old + amount;
    }

    /// <summary>Adds every amount times the multiplier, or, if any sum would not be finite, none of them.</summary>
    /// <exception cref="ArithmeticException">A sum is not finite.</exception>
    public void Inc(double gameTime, Dictionary<string, double> resources, double multiplier)
    {
        foreach (var (resourceId, amount) in resources)
        {
            // Checked ahead, or a payment would stop halfway, with its first resources paid.
            if (!double.IsFinite(Get(resourceId) + (amount * multiplier)))
            {
                throw new ArithmeticException(
                    FormattableString.Invariant($"{amount * multiplier} {resourceId} can't be stored."));
            }
        }

        foreach (var (resourceId, amount) in resources)
        {
            Inc(gameTime, resourceId, amount * multiplier);
        }
    }

    public void Clear() => _resourceIdAmountMap.Clear();

    /// <summary>
    /// Whether every amount is covered, overlooking the dust that sums of doubles leave. An amount that is not finite
    /// never is, as no store could pay it.
    /// </summary>
    public bool HasAtLeast(Dictionary<string, double> resources)
    {
        foreach (var (resourceId, needed) in resources)
        {
            if (!double.IsFinite(needed)
                || Math.Round(Get(resourceId), ComparedDecimals) < Math.Round(needed, ComparedDecimals))
            {
                return false;
            }
        }

        return true;
    }

    public IEnumerable<HVTuple<string, double>> EnumAll() =>
        _resourceIdAmountMap.Select(entry => new HVTuple<string, double>(entry.Key, entry.Value));

    public Dictionary<string, double> GetAll() => new(_resourceIdAmountMap);

    /// <summary>A store with the same amounts and no statistics.</summary>
    public StorageData CloneAmounts() => new(ZeroRes) { _resourceIdAmountMap = GetAll(), StorageVersion = 1 };

    public void ReadStorageContent(Dictionary<string, double> content)
    {
        foreach (var (resourceId, amount) in _resourceIdAmountMap)
        {
            content[resourceId] = amount;
        }

        ExtendByZeros(content, ZeroRes);
    }

    public void ReadStorageStats(Dictionary<string, double> incPerSec, Dictionary<string, double> decPerSec)
    {
        foreach (string resourceId in _resourceIdAmountMap.Keys)
        {
            incPerSec[resourceId] = _stats.GetIncPerSec(resourceId);
            decPerSec[resourceId] = _stats.GetDecPerSec(resourceId);
        }
    }

    /// <summary>Closes the statistics bin if it is due.</summary>
    public void CheckStats(double currentTime) => _stats.CheckBin(currentTime);

    internal static void ExtendByZeros(Dictionary<string, double> amounts, IReadOnlyList<string>? resourceIds)
    {
        for (int i = 0; i < resourceIds?.Count; i++)
        {
            amounts.TryAdd(resourceIds[i], 0);
        }
    }

    /// <summary>Takes over saved amounts without counting as a change.</summary>
    internal void Restore(Dictionary<string, double> amounts) => _resourceIdAmountMap = amounts;
}
