using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Wagonway.Testing;

/// <summary>
/// The accounts of a stored game in which only logs are made, and sold for a penny each. Whatever is paid twice, or
/// lost, puts two successive ledgers out of balance.
/// </summary>
/// <param name="SavedAt">Unix seconds.</param>
/// <param name="Made">The logs ever made.</param>
/// <param name="Owned">Pennies in the wallet, and logs not yet sold.</param>
/// <param name="OnOffer">Pennies that the idle and the time-warp dialog hold.</param>
/// <param name="LineLevel">The level of the camp's line, which is bought in pennies.</param>
public sealed record Ledger(double SavedAt, double Made, double Owned, double OnOffer, double Gems, int LineLevel = 0)
{
    public const string Line = "line_lumber_camp";

    private const string Good = "logs";

    /// <summary>Reads a settings file, also while the game is writing to it.</summary>
    /// <exception cref="InvalidDataException">A save is not whole.</exception>
    public static Ledger Read(string file)
    {
        var texts = ReadTexts(file);
        List<Persist.DataObject> records = [.. RecordsOf(texts, "valley_"), .. RecordsOf(texts, "global_")];
        var wallet = AmountsOf(nameof(Global.MetaStorage));
        double stock = All<Node.Data>(nameof(Node)).Sum(node => Logs(node.StorageKeys, node.StorageValues))
            + All<Transport.Data>(nameof(Transport)).Sum(line => Logs(line.StorageKeys, line.StorageValues));
        double idle = double.Parse(texts.GetValueOrDefault("idleCashGenerated", "0"), CultureInfo.InvariantCulture);
        double warp = All<Boosters.Data>(nameof(Boosters)).Single().timewarpBooster?.uncollectedCash ?? 0;
        return new Ledger(
            All<GameTime.Data>(nameof(GameTime)).Single().UnixTime,
            AmountsOf(nameof(Global.TotalProduction)).GetValueOrDefault(Good),
            wallet["penny"] + stock,
            idle + warp,
            wallet["cash"],
            Json.Read<Transport.Data>(records.Single(record => record.id == Line).data!).Level);

        IEnumerable<T> All<T>(string type) =>
            records.Where(record => record.type == type).Select(record => Json.Read<T>(record.data!));

        Dictionary<string, double> AmountsOf(string id)
        {
            var data = Json.Read<Storage.Data>(records.Single(record => record.id == id).data!);
            return Persist.DictZip(data.ResourceIdAmountMapKeys, data.ResourceIdAmountMapValues);
        }
    }

    private static double Logs(List<string>? keys, List<double>? values) =>
        Persist.DictZip(keys, values).GetValueOrDefault(Good);

    private static List<Persist.DataObject> RecordsOf(Dictionary<string, string> texts, string prefix)
    {
        var keys = new SaveKeys(prefix);
        return texts[keys.State] == texts[keys.Spare] && Persist.DataObjects.TryParse(texts[keys.State]) is { } records
            ? records
            : throw new InvalidDataException($"{keys.State} is not whole.");
    }

    private static Dictionary<string, string> ReadTexts(string file)
    {
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT key, value FROM settings", connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, string> texts = [];
        while (rows.Read())
        {
            texts[rows.GetString(0)] = rows.GetString(1);
        }

        return texts;
    }
}
