namespace Wagonway.Core;

/// <summary>Logs all the keys that are held whenever one goes down.</summary>
public sealed class HVKeyCodeFinderHelper : Component
{
    protected override void OnFrame()
    {
        if (!Stage.Input.WasAnyKeyPressed)
        {
            return;
        }

        foreach (var key in Enum.GetValues<KeyCode>().Where(Stage.Input.IsHeld))
        {
            Log.Info(key.ToString());
        }
    }
}
