/*
 * Drives the table loader through start-up with in-memory tables and checks what is read, in which
 * order, and when the start-up steps run. DataFixture ties the parts together: Loader does the
 * work, Tables counts and orders the reads, Startup logs the steps and Host.Step plays a frame.
 * Init can be called directly, or Host.Step queues it in Startup.EndOfLoading, from where a test
 * runs it by hand. If Startup.HoldsEndOfLoading is set before that step, part of the tables load
 * ahead and Init later takes the result over.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class LoaderInitTests
{
    /// <summary>
    /// Compared as a whole sequence, so adding, dropping or swapping a step in Init means editing
    /// this list. A second Init logs the same 12 again, giving 24.
    /// </summary>
    private static readonly string[] StartupSteps =
    [
        "BuildUserRecord", "LoadCurrentClan", "InitWeaponsData", "RunLoadDone", "InitRunesData", "SetNameForWeapon",
        "UnlockFirstHero", "InitDataClan", "TryGetToken", "RequestMessagingTokenIfMissing", "CheckContinentsUnlocked",
        "InitUIDAttribution",
    ];

    [Fact]
    public void Init_loads_every_table_once_before_building_the_record_then_runs_its_steps_in_order()
    {
        var data = new DataFixture(SmallItemTables.Create());
        // A count can't be negative, so a BuildUserRecord step that never ran shows up as -1
        // against 59.
        int tablesReadBeforeRecord = -1;
        data.Startup.OnStep = step =>
        {
            // The count is taken while the step runs; reading it after Init could not tell tables
            // loaded before the record from those loaded after it.
            if (step == "BuildUserRecord")
            {
                tablesReadBeforeRecord = data.Tables.Reads.Count;
            }
        };

        data.Loader.Init();

        Assert.Equal(StartupSteps, data.Startup.Steps);
        // Reads is keyed by table link, so 59 counts distinct tables; the next assertion is what
        // rules out a second read. Loading one more table before the record changes this number.
        Assert.Equal(59, tablesReadBeforeRecord);
        Assert.All(data.Tables.Reads.Values, reads => Assert.Equal(1, reads));
        Assert.Equal(3, data.Loader.GetAllWeapons().Length);
    }

    [Fact]
    public void Tables_load_in_an_order_where_each_finds_what_it_reads()
    {
        var data = new DataFixture(SmallItemTables.Create());
        data.Loader.Init();
        List<string> order = data.Tables.ReadOrder;

        // IndexOf gives -1 for a table that was not read, which is below every real position, so a
        // missing Runes or DailyRewards fails its comparison below.
        int Position(string table) => order.IndexOf(CSVLoad.LinkOf(table));
        string[] languages = ["ContinentsLang", "SkillsLang", "SpeechesLang", "LeaderBoardRankLang", "QuestLang", "HeroLang", "TipLang", "FeatureUnlockLang", "PrefixLang", "RuneLang", "WeaponPropertyLang"];
        // Language tables must be the first 11 reads in exactly this order, because later tables
        // take texts from them. link[4..] drops the four characters in front of the table name.
        Assert.Equal(languages, order.Take(11).Select(link => link[4..]));
        foreach (string item in new[] { "Materials", "Prefixes", "Runes", "Weapons" })
        {
            Assert.True(Position("ItemValues") < Position(item));
        }
        // WeaponPropertyLang is the last language table, so coming after it means coming after all
        // 11.
        foreach (string firstBatch in new[] { "BossesConfig", "DailyRewards", "Skills", "MainQuests", "DailyQuests", "XmasLoginRewards", "LimitedPromotions" })
        {
            Assert.True(Position(firstBatch) > Position("WeaponPropertyLang"), firstBatch);
        }
    }

    [Fact]
    public void Loading_the_second_batch_again_and_a_second_Init_keep_the_loaded_records()
    {
        var data = new DataFixture(SmallItemTables.Create());
        data.Loader.Init();
        // Kept to compare by reference: a reload that rebuilt an equal axe would still fail
        // Assert.Same.
        Weapon axe = data.Loader.GetWeaponDontNew(0);

        data.Loader.LoadDataToScriptableObjects();
        // Changing the language after a completed Init moves m_IndexLang to 1 but causes no new
        // read, as the counts of 1 below show.
        data.Startup.Language = 1;
        data.Loader.Init();

        Assert.Same(axe, data.Loader.GetWeaponDontNew(0));
        Assert.All(data.Tables.Reads.Values, reads => Assert.Equal(1, reads));
        Assert.Equal(1, data.Loader.m_IndexLang);
        Assert.Equal(2 * StartupSteps.Length, data.Startup.Steps.Count);
    }

    /// <summary>
    /// A record without a language (null) falls back to index 0. The prefix text proves that the
    /// index also selects the column: 0 gives "Damage +{0}", 1 gives "Daño +{0}".
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 1)]
    public void Language_index_comes_from_the_record_or_is_the_first(int? recordLanguage, int expected)
    {
        var data = new DataFixture(SmallItemTables.Create());
        data.Startup.Language = recordLanguage;
        data.Loader.Init();
        Assert.Equal(expected, data.Loader.m_IndexLang);
        Assert.Equal(expected == 0 ? "Damage +{0}" : "Daño +{0}", data.Loader.GetPrefixDescription(1));
    }

    [Fact]
    public void A_bad_first_batch_table_stops_start_up_before_the_record_is_built()
    {
        // This Skills table has no SkillCountDown column, so its first data row, index 0, fails.
        // The step log stays empty because Skills loads before BuildUserRecord.
        var data = new DataFixture(SmallItemTables.Create().Set("Skills", "ID,Name\n0,x"));

        var error = Assert.Throws<TableDataException>(data.Loader.Init);
        Assert.Equal((CSVLoad.LinkOf("Skills"), 0, "SkillCountDown"), (error.Table, error.RowIndex, error.Column));
        Assert.Empty(data.Startup.Steps);
    }

    [Fact]
    public void At_its_first_frame_the_loader_queues_Init_for_the_end_of_loading()
    {
        var data = new DataFixture(SmallItemTables.Create());
        data.Host.Step();
        Action queued = Assert.Single(data.Startup.EndOfLoading);
        Assert.Empty(data.Startup.Steps);
        Assert.Empty(data.Tables.Reads); // a start-up that cannot hold its end of loading gets no load ahead
        queued();
        Assert.Equal(StartupSteps, data.Startup.Steps);
    }

    /// <summary>
    /// Loading ahead uses language index 0. With no recorded language Init keeps that result and
    /// Weapons is read once; with language 1 it reads the second batch again, so Weapons reaches 2.
    /// Skills is not loaded ahead and stays at 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(null, "Damage +{0}", 1)]
    [InlineData(1, "Daño +{0}", 2)]
    public void The_second_batch_loads_ahead_from_the_first_frame_and_Init_takes_it_over_or_reloads_it_in_a_new_language(
        int? languageAtInit, string prefixText, int weaponReads)
    {
        var data = new DataFixture(SmallItemTables.Create());
        // Must be set before Host.Step, since the first frame decides whether to load ahead.
        data.Startup.HoldsEndOfLoading = true;
        data.Host.Step();
        Func<bool> loaded = Assert.Single(data.Startup.EndOfLoadingHolds);
        // The hold turns true once the load ahead has ended. Polling with a 30 second limit makes
        // a stuck load fail here instead of hanging the run.
        Assert.True(SpinWait.SpinUntil(loaded, TimeSpan.FromSeconds(30)));
        Assert.Equal(1, data.Tables.Reads[CSVLoad.LinkOf("Weapons")]);
        Assert.False(data.Tables.Reads.ContainsKey(CSVLoad.LinkOf("Skills")));
        Assert.Empty(data.Startup.Steps);

        data.Startup.Language = languageAtInit;
        Assert.Single(data.Startup.EndOfLoading)();

        Assert.Equal(StartupSteps, data.Startup.Steps);
        Assert.Equal(prefixText, data.Loader.GetPrefixDescription(1));
        Assert.Equal(weaponReads, data.Tables.Reads[CSVLoad.LinkOf("Weapons")]);
        Assert.Equal(1, data.Tables.Reads[CSVLoad.LinkOf("Skills")]);
        Assert.Equal(3, data.Loader.GetAllWeapons().Length);
    }

    [Fact]
    public void A_bad_table_loaded_ahead_stops_start_up_at_Init_with_the_error_the_main_loop_would_raise()
    {
        var tables = SmallItemTables.Create().Set("Mastery", "ID,SkillPoint\n0,1");
        // A direct Init on the same tables supplies the reference error, so the test needs no copy
        // of the message text.
        var onTheSpot = Assert.Throws<TableDataException>(new DataFixture(tables).Loader.Init);
        var data = new DataFixture(tables);
        data.Startup.HoldsEndOfLoading = true;
        data.Host.Step();
        // The hold is released even though the load failed; the error surfaces only when the
        // queued Init runs.
        Assert.True(SpinWait.SpinUntil(Assert.Single(data.Startup.EndOfLoadingHolds), TimeSpan.FromSeconds(30)));

        var error = Assert.Throws<TableDataException>(Assert.Single(data.Startup.EndOfLoading));

        Assert.Equal((onTheSpot.Table, onTheSpot.RowIndex, onTheSpot.Column, onTheSpot.Message), (error.Table, error.RowIndex, error.Column, error.Message));
        Assert.Equal(CSVLoad.LinkOf("Mastery"), error.Table);
        Assert.Empty(data.Startup.Steps);
        Assert.Contains(data.Logged, line => line.Contains(error.Message, StringComparison.Ordinal));
    }

    [Fact]
    public void Holders_that_are_not_set_are_skipped()
    {
        var data = new DataFixture(SmallItemTables.Create());
        // Cleared before Init: a null holder means its table is not even read, and GetAllMaterial
        // answers with an empty result.
        data.Loader.materialData = null;
        data.Loader.Init();
        Assert.Empty(data.Loader.GetAllMaterial());
        Assert.False(data.Tables.Reads.ContainsKey(CSVLoad.LinkOf("Materials")));
    }
}
