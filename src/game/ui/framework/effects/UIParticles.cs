namespace Wagonway.Game;

/// <summary>Plays particle effects above the interface.</summary>
public static class UIParticles
{
    public const string Stars = "UIPFX_Stars1";
    public const string Coins = "UIPFX_CoinsGravity";

    /// <summary>Starts an effect at a screen position. It removes itself when it is over.</summary>
    public static void SpawnUIPFx(string pfx, Vector3 position) =>
        Global.Instance.Blueprints.Get(pfx)?.Create(Global.Instance.UIPFX).Transform.Position = position;
}
