using System.Runtime.InteropServices;

namespace Wagonway.Game;

/// <summary>Sums the changes of a store in bins of game time and turns each closed bin into rates.</summary>
public sealed class StorageStatistics
{
    private readonly Dictionary<string, double> _inc = [];
    private readonly Dictionary<string, double> _dec = [];
    private readonly Dictionary<string, double> _incPerSec = [];
    private readonly Dictionary<string, double> _decPerSec = [];
    private double _lastBinClearTime;

    public void Inc(string resourceId, double amount, double currentTime)
    {
        CheckBin(currentTime);
        CollectionsMarshal.GetValueRefOrAddDefault(amount > 0 ? _inc : _dec, resourceId, out _) += amount;
    }

    public void CheckTime(double currentTime) => CheckBin(currentTime);

    public double GetIncPerSec(string resourceId) => _incPerSec.GetValueOrDefault(resourceId);

    /// <summary>The rate of decrease, which is zero or negative.</summary>
    public double GetDecPerSec(string resourceId) => _decPerSec.GetValueOrDefault(resourceId);

    internal void CheckBin(double currentTime)
    {
        double timeout = CMConfig.Instance.Global.statsBinTimeout;
        if (timeout > 0 && timeout < currentTime - _lastBinClearTime)
        {
            Close(_inc, _incPerSec, timeout);
            Close(_dec, _decPerSec, timeout);

            // Bins close on whole multiples of the timeout, so a long gap yields one rate, not many empty ones.
            _lastBinClearTime += timeout * Math.Max(1, Math.Ceiling((currentTime - _lastBinClearTime) / timeout) - 1);
        }
    }

    private static void Close(Dictionary<string, double> sums, Dictionary<string, double> rates, double length)
    {
        rates.Clear();
        foreach (var (resourceId, sum) in sums)
        {
            rates[resourceId] = sum / length;
        }

        sums.Clear();
    }
}
