using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game can save before it ends.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private readonly CancellationTokenSource _requested = new();
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _endsAtOnce;
    private volatile bool _isEnding;

    public ShutdownSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public CancellationToken Token => _requested.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    /// <summary>
    /// Lets a signal end the process at once, as it ends a program that handles none, until disposed. For a wait
    /// in which nothing is left to save and no loop would hear the request, such as a message box's.
    /// </summary>
    public IDisposable EndAtOnce()
    {
        _endsAtOnce = true;
        return new Scope(this);
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (_endsAtOnce)
        {
            // On X11 the box is a process of its own, which would outlive this one. Once it has gone, its wait
            // returns, and the scope holds the process there until the signal has ended it here.
            _isEnding = true;
            ChildProcesses.Kill();
            DefaultSignal.EndBy(context.Signal);

            // Where that does not return, the runtime gives the signal back to the system, which ends the process.
            context.Cancel = false;
            return;
        }

        context.Cancel = true;
        _requested.Cancel();
    }

    private sealed class Scope(ShutdownSignals signals) : IDisposable
    {
        public void Dispose()
        {
            if (signals._isEnding)
            {
                Thread.Sleep(Timeout.Infinite);
            }

            signals._endsAtOnce = false;
        }
    }
}
