/*
 * Checks that the game's JSON design tables stop the start when one is broken, are taken over when
 * they were read ahead, and answer lookups by id. The start-up tests run a HeadlessHost over a
 * temporary folder from CopyOfTables, so they can spoil or delete tables without touching the
 * repository, and they remove the folder in a finally block. The lookup tests instead hand JSON
 * text to a table's Initialize on a BareStage. Tables are reached through static Instance members,
 * so each test creates its host or stage before it uses them.
 */
namespace Haokui.Tests;

public sealed class DesignTableTests
{
    /// <summary>
    /// A null text leaves the file missing; the other rows replace it with cut-off JSON, a wrong
    /// value type, an empty list or lacking columns. Rows are counted from 1 in the message: with
    /// "unti" in the second of two rows, the failure must say row 2 and report both the unknown
    /// name and the absent "unit".
    /// </summary>
    [Theory]
    [InlineData("Json_en/factory", null)]
    [InlineData("Json_en/factorySub", """{"factoryList": [{"ID": 1""")]
    [InlineData("Json_en/unit", """{"unitList": [{"pow": "many"}]}""")]
    [InlineData("Json_en/unit", """{"unitList": []}""")]
    [InlineData("Language/language", "{}")]
    [InlineData("Json_en/unit", """{"unitList": [{"pow": 3, "unit": "K"}, {"pow": 6, "unti": "M"}]}""",
        "row 2: unknown column \"unti\", missing column \"unit\"")]
    [InlineData("Json_en/sign", """{"signList": [{"id": 1}]}""", "row 1: missing column \"money\"")]
    [InlineData("Json_en/unit", "{}", "", "Json_en/factory")]
    public void A_missing_or_malformed_table_stops_the_start_names_its_file_and_leaves_the_save_alone(
        string table, string? text, string says = "", string? laterBroken = null)
    {
        DirectoryInfo assets = CopyOfTables();
        try
        {
            string broken = Path.Combine(assets.FullName, table + ".json");
            // Deleted in every case, so that a null text means a missing file and not the
            // untouched copy.
            File.Delete(broken);
            if (text is not null)
            {
                File.WriteAllText(broken, text);
            }

            // Of two broken files, the one read first is named, though the files are read side by side.
            if (laterBroken is not null)
            {
                File.WriteAllText(Path.Combine(assets.FullName, laterBroken + ".json"), "{}");
            }

            // Whether the desktop's host has begun to read the tables before the stage was built, or not.
            foreach (bool isReadAhead in new[] { false, true })
            {
                // Each pass gets its own host, disposed before the next one is made, so nothing
                // that the first pass stored or read can help the second.
                using var host = new HeadlessHost(assets.FullName, GameScene.LayoutSize, GameScene.Build);
                if (isReadAhead)
                {
                    // The reading is not waited for, so the start may meet it half done. Its
                    // failure has to surface from the launch below, inside Assert.Throws, not
                    // here.
                    DataTableManager.ReadAhead(host.Resources, host.Device.Language);
                }

                // Stored before the launch, as the one entry that the failed start must leave as
                // it was.
                host.Preferences.SetInt(LocalStore.LOCAL_MONEYS, 77);
                // Launch and Play stand in one delegate because the failure may come from either;
                // the test does not fix which.
                CannotStartException failure = Assert.Throws<CannotStartException>(() =>
                {
                    host.Launch();
                    host.Play(5);
                });
                // Writes out whatever the failed start may have left pending in the preferences;
                // without this, stray changes would not reach the store that is compared below.
                host.Preferences.Commit();

                Assert.Contains(table + ".json", failure.Message);
                Assert.Contains(says, failure.Message);
                if (laterBroken is not null)
                {
                    Assert.DoesNotContain(laterBroken, failure.Message);
                }
                // Compares the whole store, so one extra key written by the start fails the test.
                // The 77 was set as an int but is loaded as a long.
                Assert.Equal(new Dictionary<string, object> { [LocalStore.LOCAL_MONEYS] = 77L }, host.Store.Load());
            }
        }
        finally
        {
            assets.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_start_takes_every_table_that_was_read_ahead_and_reads_none_of_them_again()
    {
        DirectoryInfo assets = CopyOfTables();
        try
        {
            using var host = new HeadlessHost(assets.FullName, GameScene.LayoutSize, GameScene.Build);
            // The reading has to be over before the folders are deleted, or it would itself run
            // into missing files.
            Blocking.ForWorkItBegan(DataTableManager.ReadAhead(host.Resources, host.Device.Language));
            foreach (string folder in new[] { "Language", "Json_en" })
            {
                // With both folders gone, the launch can only succeed on rows that were read
                // ahead.
                Directory.Delete(Path.Combine(assets.FullName, folder), recursive: true);
            }

            host.Launch();
            host.Play(5);
            Assert.True(FactoryTable.Instance.factoryList.Count > 0);

            // A scene switch reads its tables anew, which are gone.
            Assert.Throws<CannotStartException>(DataTableManager.Instance.ChangeTable);
        }
        finally
        {
            assets.Delete(recursive: true);
        }
    }

    [Fact]
    public void What_was_read_ahead_in_a_language_that_the_game_does_not_take_is_let_go_of_once_it_has_started()
    {
        DirectoryInfo assets = CopyOfTables();
        try
        {
            using var host = new HeadlessHost(assets.FullName, GameScene.LayoutSize, GameScene.Build);
            // Reads Spanish although the host's own language is left as it is, so the start takes
            // other tables and has no use for these.
            Blocking.ForWorkItBegan(DataTableManager.ReadAhead(host.Resources, DeviceLanguage.Spanish));
            Directory.Delete(Path.Combine(assets.FullName, "Json_sp"), recursive: true);
            // The start has to run before the file is asked for again, as what was read ahead is
            // let go of only once the game has started.
            host.Launch();
            host.Play(5);

            // Held on to, the reading would still give the rows of a file that is gone.
            Task<string> again = host.Resources.ParseJson("Json_sp/battle", json => json);
            // The missing folder must show as a failure of the returned task, since ParseJson is
            // called outside the assertion. GetResult rethrows the exception itself, where Wait
            // would wrap it in an AggregateException and miss the exact type.
            Assert.Throws<DirectoryNotFoundException>(() => again.GetAwaiter().GetResult());
        }
        finally
        {
            assets.Delete(recursive: true);
        }
    }

    /// <summary>A folder of assets with copies of the game's tables, and its sprites.</summary>
    private static DirectoryInfo CopyOfTables()
    {
        DirectoryInfo assets = Directory.CreateTempSubdirectory("haokui-");
        // Keeps only the name of the folder directly above each file, so any deeper nesting is
        // flattened: a/Json_en/unit.json lands in Json_en/unit.json. Two files that agree in both
        // names would make File.Copy throw, as it does not overwrite.
        foreach (string file in Directory.EnumerateFiles(Repository.Assets, "*.json", SearchOption.AllDirectories))
        {
            DirectoryInfo folder = assets.CreateSubdirectory(new FileInfo(file).Directory!.Name);
            File.Copy(file, Path.Combine(folder.FullName, Path.GetFileName(file)));
        }

        // Linked rather than copied; the recursive delete at the end of a test removes the link
        // and leaves the sprites it points to.
        Directory.CreateSymbolicLink(Path.Combine(assets.FullName, "Sprites"), Path.Combine(Repository.Assets, "Sprites"));
        return assets;
    }

    [Fact]
    public void The_first_row_of_an_id_wins_and_a_miss_is_logged_and_answered_as_its_table_does()
    {
        using var stage = new BareStage();
        CityTable.Instance.Initialize("""{"cityList": [{"id": 4}, {"id": 5}, {"id": 5}]}""");
        BattleTable.Instance.Initialize("""{"battleList": [{"id": 4}]}""");

        // Rows 1 and 2 have the same content, so only a comparison by reference can tell that the
        // first one won.
        Assert.Same(CityTable.Instance.cityList[1], CityTable.Instance.GetCityInfo(5));
        // A miss is answered differently by each table: the city table gives its first row, here
        // id 4, the battle and question tables give null, and the factory table gives a row whose
        // ID is 0.
        Assert.Equal(4, CityTable.Instance.GetCityInfo(99).id);
        Assert.Null(BattleTable.Instance.GetBattleInfo(99));
        Assert.Equal(0, FactoryTable.Instance.GetFactoryInfo(99).ID);
        Assert.Null(QuestionTable.Instance.GetQuestionInfo(1));
        // Takes the third word of each logged text. The three entries follow the order of the
        // lookups; neither the hit on city 5 nor the miss in the question table logs anything.
        Assert.Equal(["city", "battle", "FACTORY"], stage.Errors.Select(error => error.Text.Split(' ')[2]));
    }

    [Fact]
    public void Investments_are_ordered_by_price_as_numbers()
    {
        using var stage = new BareStage();
        // Sorted as text, "1E+400" would come before "2E+4" and "5000" would be last. 1E+400 also
        // lies beyond the range of a double, so the prices need a wider number type to be told
        // apart at that size.
        InvestTable.Instance.Initialize(
            """{"investList": [{"spend": "2E+4"}, {"spend": "1E+400"}, {"spend": "5000"}, {"spend": "1E+3"}]}""");
        Assert.Equal(["1E+3", "5000", "2E+4", "1E+400"], InvestTable.Instance.investList.Select(row => row.spend));
    }
}
