/*
 * Damages stored saves between two runs of a game and checks what the next run makes of them. The
 * level's save uses the prefix "valley_" and the global one "global_"; beside the state there are
 * a spare copy, a checksum and a version, and rejected documents are kept under numbered "damaged"
 * keys. PlayALittle gives the tests a known progress, Restart or Kill ends that run, and the
 * callback passed as meanwhile edits the store before the next one starts.
 */
namespace Wagonway.Game.Tests;

public sealed class SaveRecoveryTests
{
    /// <summary>
    /// Turns a sound document into a damaged one, by name. The names become the theory's cases, so
    /// a new entry here is tested both with and without a spare.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["truncated"] = document => document[..(document.Length / 2)],
        ["empty"] = _ => "",
        ["another document"] = document => document.Replace("\"List\"", "\"Lost\""),
        ["a null record"] = document => document.Replace("[{\"id\"", "[null,{\"id\""),
        ["a garbled last record"] = document =>
        {
            // The document as a whole stays readable. The failure lies in the data of an extra
            // last record, so it appears after earlier records have been read.
            var records = Persist.DataObjects.TryParse(document)!;
            return StoredSaves.Document([.. records, records[0] with { data = "{\"" }]);
        },
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>
    /// Level and global saves are damaged together, and both must come back from their spares with
    /// the damaged texts set aside unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Damaged_saves_give_way_to_their_spare_copies(string damage)
    {
        using var game = PlayALittle();
        string level = "", global = "";

        game.Restart(meanwhile: store =>
        {
            store.SetText("valley_state", level = Damages[damage](store.Text("valley_state")!));
            store.SetText("global_state", global = Damages[damage](store.Text("global_state")!));
        });

        Assert.True(game.App.IsSimulating);
        Assert.Equal((2, 10), (game.Find<Node>("lumber_camp_001").Level, game.Wallet.Get("penny")));
        Assert.Equal((level, global), (game.Store.Text("valley_damaged1"), game.Store.Text("global_damaged1")));
        game.Step();
        Assert.Contains(TR._("notice_save_restored"), game.Ui.Texts());
    }

    /// <summary>
    /// SetSave replaces the level's save so that no spare can help. The level then begins again at
    /// time zero with its area visible, while the 7 cash in the global save stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Without_a_spare_the_level_starts_afresh_and_nothing_else_is_lost(string damage)
    {
        using var game = PlayALittle();
        string damaged = "";

        game.Restart(meanwhile: store =>
            store.SetSave("valley_", damaged = Damages[damage](store.Text("valley_state")!)));

        Assert.InRange(game.Global.GameTime.CurrentTime, 0, 0.1);
        Assert.Equal((1, 1), (game.Find<Node>("lumber_camp_001").Level, game.Global.Achievements.CurrentEraLevel));
        Assert.True(game.Find<Area>("area1").Visible);
        Assert.Equal(7, game.Wallet.Get("cash"));
        // Longer than the ten seconds between regular saves, so the damaged text must also outlast
        // the new level's first save.
        game.Run(11);
        Assert.Contains(TR._("notice_save_restarted"), game.Ui.Texts());
        Assert.Equal(damaged, game.Store.Text("valley_damaged1"));
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// A level of 9 instead of 2 leaves the document well formed, so its syntax gives nothing away.
    /// A null digit removes the key altogether. An error is logged just when the main state is hit;
    /// losing the spare, checksum or version goes by without one.
    /// </summary>
    [Theory]
    [InlineData("valley_state", "9")]
    [InlineData("valley_state", null)]
    [InlineData("valley_spare", "9")]
    [InlineData("valley_checksum", null)]
    [InlineData("valley_version", null)]
    public void A_changed_digit_or_a_lost_key_costs_no_progress(string key, string? digit)
    {
        using var game = PlayALittle();

        game.Restart(meanwhile: store =>
        {
            store.Values.Remove(key, out var value);
            if (digit is not null)
            {
                // An object's data is JSON inside a JSON string, so its quotes are preceded by
                // backslashes in the stored text.
                store.SetText(key, value.Text!.Replace("\\\"Level\\\":2", $"\\\"Level\\\":{digit}"));
                // Guards the test itself: had the replacement found nothing, the case would pass
                // without any damage.
                Assert.NotEqual(value.Text, store.Text(key));
            }
        });

        Assert.Equal((2, false), (game.Find<Node>("lumber_camp_001").Level, game.Find<Area>("area1").Visible));
        Assert.Equal(key == "valley_state" ? 1 : 0, game.Errors.Count);
    }

    /// <summary>
    /// Here the replacement works on a record's data after parsing, so the quotes are plain. Era 9
    /// is well-formed data that the level cannot use, and it must be reported as an unreadable save
    /// rather than fail later on.
    /// </summary>
    [Fact]
    public void A_node_in_an_era_that_does_not_exist_counts_as_damage()
    {
        using var game = PlayALittle();

        game.Restart(meanwhile: store => store.SetText("valley_state", StoredSaves.Document(
            store.Records("valley_").Select(record => record.type == "Node"
                ? record with { data = record.data!.Replace("\"EraLevel\":1", "\"EraLevel\":9") }
                : record))));
        game.Run(2);

        Assert.Equal(1, game.Find<Node>("lumber_camp_001").EraLevel);
        Assert.IsType<UnreadableSaveException>(Assert.Single(game.Errors).Exception);
    }

    [Fact]
    public void A_second_damaged_save_does_not_replace_the_first_one_kept()
    {
        using var game = PlayALittle();

        game.Restart(meanwhile: store => store.SetText("valley_state", "first"));
        game.Restart(meanwhile: store => store.SetText("valley_state", "second"));

        Assert.Equal(("first", "second"), (game.Store.Text("valley_damaged1"), game.Store.Text("valley_damaged2")));
    }

    /// <summary>
    /// The first restart runs with the node renamed in the map, so its record has no object. The
    /// level can return only if that run wrote the unmatched record back.
    /// </summary>
    [Fact]
    public void A_node_that_the_map_lost_for_a_while_has_its_progress_again_afterwards()
    {
        using var game = PlayALittle();

        game.Content.Replace("Maps/level0.json", "lumber_camp_001", "lumber_cramp");
        game.Restart();
        game.Content.Replace("Maps/level0.json", "lumber_cramp", "lumber_camp_001");
        game.Restart();

        Assert.Equal(2, game.Find<Node>("lumber_camp_001").Level);
    }

    /// <summary>
    /// While the name in the global list is wrong, the wallet belongs to no global object, and its
    /// record has to be carried along until the list is right again.
    /// </summary>
    [Fact]
    public void A_wallet_that_was_not_listed_as_global_for_a_while_keeps_its_content()
    {
        using var game = PlayALittle();

        game.Content.Replace("Configs/global.yaml", "MetaStorage", "MetalStorage");
        game.Restart();
        game.Content.Replace("Configs/global.yaml", "MetalStorage", "MetaStorage");
        game.Restart();

        Assert.Equal(7, game.Wallet.Get("cash"));
    }

    /// <summary>
    /// Puts one random character into a sound save 150 times. The characters are mostly JSON
    /// syntax, to hit the parser as well as the values, and the fixed seed makes a failure
    /// repeatable. Rounds 0, 3, 6 and so on damage the global save, the others the level's.
    /// </summary>
    [Fact]
    public void No_single_changed_character_in_a_save_keeps_the_game_from_running_soundly()
    {
        const string Alphabet = "\"\\{}[],:-e09nX";
        using var game = PlayALittle();
        game.Restart();
        var sound = game.Store.Snapshot().Values;
        var random = new Random(5);

        for (int round = 0; round < 150; round++)
        {
            string key = round % 3 == 0 ? "global_state" : "valley_state";
            char[] text = sound[key].Text!.ToCharArray();
            text[random.Next(text.Length)] = Alphabet[random.Next(Alphabet.Length)];
            game.Kill(meanwhile: store =>
            {
                // The previous round has played on and may have saved, so the sound values are put
                // back before the next damage.
                sound.ToList().ForEach(entry => store.Values[entry.Key] = entry.Value);
                store.SetText(key, new string(text));
            });
            game.CollectIdleCash();
            game.Run(3, frameTime: 0.5f);

            // Errors are allowed here as long as they are reports of an unreadable save; another
            // exception means that bad data got into the running game.
            Assert.All(game.Host.Problems.Where(entry => entry.Level == LogLevel.Error), error =>
                Assert.IsType<UnreadableSaveException>(error.Exception));
        }
    }

    /// <summary>
    /// Leaves marks in both saves: 7 cash in the global one, and a node at level 2 and an unlocked,
    /// hidden area in the level's. The caller disposes of the game.
    /// </summary>
    private static TestGame PlayALittle()
    {
        var game = TestGame.Playing();
        game.Run(1);
        game.Give("cash", 7);
        game.Find<Node>("lumber_camp_001").DoUpgrade(false);
        game.Find<Area>("area1").DoUnlock();
        return game;
    }
}
