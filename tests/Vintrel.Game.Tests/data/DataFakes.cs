using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Data;

/// <summary>Tables held in memory by link, counting how often each is read.</summary>
internal sealed class MemoryTables : ITableTextSource
{
    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, int> Reads { get; } = new(StringComparer.Ordinal);

    public List<string> ReadOrder { get; } = [];

    public MemoryTables Set(string tableName, string text)
    {
        Texts[CSVLoad.LinkOf(tableName)] = text;
        return this;
    }

    public string ReadTableText(string link)
    {
        Reads[link] = Reads.GetValueOrDefault(link) + 1;
        ReadOrder.Add(link);
        return Texts.GetValueOrDefault(link, string.Empty);
    }
}

/// <summary>Draws taken from a script first, then from a seeded source.</summary>
internal sealed class ScriptedRandom : IDataRandom
{
    private readonly Queue<int> script = new();
    private readonly Random fallback = new(7);

    public void Enqueue(params int[] values)
    {
        foreach (int value in values)
        {
            script.Enqueue(value);
        }
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (script.Count > 0)
        {
            int value = script.Dequeue();
            Assert.InRange(value, minInclusive, Math.Max(minInclusive, maxExclusive - 1));
            return value;
        }
        return maxExclusive <= minInclusive ? minInclusive : fallback.Next(minInclusive, maxExclusive);
    }

    /// <summary>Float draws: scripted values first, then seeded ones.</summary>
    public Queue<float> Floats { get; } = new();

    public float Range(float minInclusive, float maxInclusive) =>
        Floats.Count > 0 ? Floats.Dequeue() : minInclusive + (maxInclusive - minInclusive) * (float)fallback.NextDouble();
}

/// <summary>Records every grant and save; saves answer with <see cref="SaveSucceeds"/>.</summary>
internal sealed class RecordingGrants : IRewardGrants, IRareDropBonus
{
    public List<string> Calls { get; } = [];

    public bool SaveSucceeds { get; set; } = true;

    public float RareBonus { get; set; }

    public void AddItem(RewardType rewardType, int amount) => Calls.Add($"AddItem {rewardType} {amount}");

    public void AddItemLocal(RewardType rewardType, int amount) => Calls.Add($"AddItemLocal {rewardType} {amount}");

    public void AddMaterialToList(int idMaterial, int amount) => Calls.Add($"Material {idMaterial} {amount}");

    public void AddPrefixToList(int idPrefix, int amount) => Calls.Add($"Prefix {idPrefix} {amount}");

    public void AddRuneToList(int idRune, int amount) => Calls.Add($"Rune {idRune} {amount}");

    public void AddRuneToListHasLevel(int idRune, int amount, int levelIncrease) => Calls.Add($"Rune {idRune} {amount} +{levelIncrease}");

    public void UpdateRunesInfoOwner() => Calls.Add("UpdateRunes");

    public void AddWeaponToList(int idWeapon, int amount) => Calls.Add($"Weapon {idWeapon} {amount}");

    public void UpdateWeaponsInfoOwner() => Calls.Add("UpdateWeapons");

    public void AddDataToLib(LibraryType libType, int id) => Calls.Add($"Library {libType} {id}");

    public void SyncData(Action<bool> onResult)
    {
        Calls.Add("Save");
        onResult(SaveSucceeds);
    }

    public float GetValueIncreaseChanceGettingRareItem(PropertyStatsType type) => RareBonus;
}

/// <summary>Records the start-up steps in the order they run.</summary>
internal sealed class RecordingStartup : ILoaderStartup
{
    public List<string> Steps { get; } = [];

    public int? Language { get; set; }

    public Action<string>? OnStep { get; set; }

    public List<Action> EndOfLoading { get; } = [];

    public void AddActionEndLoading(Action action) => EndOfLoading.Add(action);

    /// <summary>Whether this start-up holds the end of loading when asked to (the game's bar does).</summary>
    public bool HoldsEndOfLoading { get; set; }

    public List<Func<bool>> EndOfLoadingHolds { get; } = [];

    public bool HoldEndLoadingUntil(Func<bool> ready)
    {
        if (HoldsEndOfLoading) EndOfLoadingHolds.Add(ready);
        return HoldsEndOfLoading;
    }

    public int? GetRecordLanguage() => Language;

    public void BuildUserRecord() => Step(nameof(BuildUserRecord));

    public void LoadCurrentClan() => Step(nameof(LoadCurrentClan));

    public void InitWeaponsData() => Step(nameof(InitWeaponsData));

    public void RunLoadDone() => Step(nameof(RunLoadDone));

    public void InitRunesData() => Step(nameof(InitRunesData));

    public void SetNameForWeapon() => Step(nameof(SetNameForWeapon));

    public void UnlockFirstHero() => Step(nameof(UnlockFirstHero));

    public void InitDataClan() => Step(nameof(InitDataClan));

    public void TryGetToken() => Step(nameof(TryGetToken));

    public void RequestMessagingTokenIfMissing() => Step(nameof(RequestMessagingTokenIfMissing));

    public void CheckContinentsUnlocked() => Step(nameof(CheckContinentsUnlocked));

    public void InitUIDAttribution() => Step(nameof(InitUIDAttribution));

    private void Step(string name)
    {
        Steps.Add(name);
        OnStep?.Invoke(name);
    }
}

/// <summary>
/// A table loader over in-memory tables with recording fakes, on a headless engine. Making a new
/// fixture shuts the previous one of the same test down, so each test sees its own loader; the
/// last one ends with its test (<see cref="EndsDataFixturesAttribute"/>). Tests running side by side
/// each keep their own.
/// </summary>
internal sealed class DataFixture
{
    /// <summary>The engine of the test's last fixture; one box per test, so tests side by side never share it.</summary>
    private sealed class LastHost
    {
        public HeadlessHost? Host;
    }

    private static readonly AsyncLocal<LastHost?> s_Last = new();

    private static LastHost Last => s_Last.Value ??= new LastHost();

    private readonly HeadlessHost host;

    public DataFixture(MemoryTables? tables = null, ITableTextSource? source = null, bool leagueBattle = false, IItemSprites? sprites = null)
    {
        ShutDownLast();
        host = Last.Host = new HeadlessHost(logSink: new LineSink(Logged));
        Tables = tables ?? new MemoryTables();
        Loader = CSVLoad.AddTo(new SceneObject("Tables"), new DataServices
        {
            Tables = source ?? Tables,
            Random = Random,
            Grants = Grants,
            RareDropBonus = Grants,
            Startup = Startup,
            GameMode = new FixedGameMode(leagueBattle),
            Sprites = sprites ?? new PositionSprites(),
        });
        RecordTables.Hand(Loader);
    }

    public HeadlessHost Host => host;

    /// <summary>Gives the test that starts now its own last-fixture box (made here, it outlives the test's own async frames).</summary>
    public static void BeginTest() => s_Last.Value = new LastHost();

    /// <summary>Shuts this test's last fixture's engine down, so its scene managers do not outlive it into the test's next engine.</summary>
    public static void ShutDownLast()
    {
        var last = Last;
        last.Host?.Dispose();
        last.Host = null;
    }

    public List<string> Logged { get; } = [];

    public MemoryTables Tables { get; }

    public ScriptedRandom Random { get; } = new();

    public RecordingGrants Grants { get; } = new();

    public RecordingStartup Startup { get; } = new();

    public CSVLoad Loader { get; }

    /// <summary>A loader with the small item tables of <see cref="SmallItemTables"/>, second batch loaded.</summary>
    public static DataFixture WithSmallItems()
    {
        var fixture = new DataFixture(SmallItemTables.Create());
        fixture.Loader.LoadDataToScriptableObjects();
        return fixture;
    }
}

/// <summary>A game mode that is or is not a league battle.</summary>
internal sealed class FixedGameMode(bool isLeagueBattle) : IGameModeQuery
{
    public bool IsLeagueBattle => isLeagueBattle;
}

/// <summary>Keeps the engine log's lines.</summary>
internal sealed class LineSink(List<string> lines) : ILogSink
{
    public void Write(LogLevel level, string text, string detail) => lines.Add(text);
}

/// <summary>Sprite names "list/position" for every position, so a test sees which list and place an icon came from.</summary>
public sealed class PositionSprites : IItemSprites
{
    public string? GetUnitOnItem(RewardType rewardType) =>
        rewardType == RewardType.Limit ? null : GetSprite(ItemSpriteList.spriteUnitPrice, (int)rewardType);

    public string? GetSprite(ItemSpriteList list, int index) =>
        index < 0 ? null : list + "/" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>A server time that stands still.</summary>
internal sealed class FixedClock(DateTime utcNow) : Vintrel.Game.Framework.IServerTime
{
    public DateTime UtcNow { get; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
}
