namespace Wagonway.Game;

/// <summary>Builds a team: the era's horse and the line's carts of that era, each from a template of its own.</summary>
public sealed class HorseCartFactory : ITrainFactory
{
    public IEnumerable<ITrainVisual> CreateTrains(
        LevelConfig levelConfig, LevelConfig.Transport config, Template trainVisualBlueprint, string era, bool isActive)
    {
        string horse = levelConfig.eras[era].horseCart ?? throw new KeyNotFoundException($"{era} has no horseCart.");
        string[] row = [horse, .. config.carts[era] ?? []];
        return row.Select(id => levelConfig.horseCarts[id])
            .Select(cart => CreateHorseCart(cart, BlueprintOf(cart), isActive));
    }

    public ITrainVisual CreateHorseCart(LevelConfig.HorseCart config, Template horseCartBlueprint, bool isActive) =>
        VehiclePool.Take(horseCartBlueprint, config, isActive);

    private static Template BlueprintOf(LevelConfig.HorseCart cart) =>
        Global.Instance.AssetManager.GetBlueprint(cart.asset)
        ?? throw new KeyNotFoundException($"There is no template {cart.asset}.");
}
