namespace Wagonway.Game;

/// <summary>Receives the commands of the buttons below it, and ignores those that it does not know.</summary>
public interface UIEvent
{
    /// <param name="firstRun">False only for the second and later repeats of a held button.</param>
    void OnUIEvent(string command, bool firstRun);
}
