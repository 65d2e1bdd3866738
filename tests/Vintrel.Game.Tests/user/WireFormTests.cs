/*
 * Checks the text form in which a player record is stored: WireWriter turns UserData into the
 * string members of a SyncUser, and WireReader turns them back using a base record for some absent
 * members. One test makes the full round trip, a table of cases changes one member at a time
 * before reading, and another pins the exact text written. The last refills the same SyncUser
 * through a WireMemberTexts, which must give the text of a fresh fill while reusing the strings of
 * unchanged members. Stored records depend on these encodings, so a changed expectation here means
 * a changed storage format.
 */
using Vintrel.Engine.Json;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

public class WireFormTests
{
    [Fact]
    public void A_full_record_written_stored_as_JSON_and_read_back_writes_the_same_27_members()
    {
        var original = FullRecord.Make();
        string stored = FullRecord.Wire(original).GetStringSync();

        var read = WireReader.InitData(SyncUser.Parse(stored), UserData.CreateDefault());

        // Comparing the rewritten text covers every written member at once; the assertions after
        // it guard against a record that is equal only because it is empty or default.
        Assert.Equal(stored, FullRecord.Wire(read).GetStringSync());
        // Adding or removing a plain field of SyncUser breaks this count on purpose, so the writer
        // and reader get looked at together.
        Assert.Equal(27, PlainJson.PlainFields(typeof(SyncUser)).Count);
        Assert.Equal(FullRecord.WEAPONS, read.weapons.Count);
        Assert.Equal(987654, read.userInfo.gold);
        Assert.Equal(LanguageType.Lang2, read.language);
        Assert.Equal(FullRecord.MAILS, read.userMail.listMail.Count);
        Assert.True(stored.Length > 30_000, $"a full record is {stored.Length} characters");
    }

    /// <summary>
    /// Each row holds a label, one change to a valid SyncUser and a check of the result; a null
    /// check means the read must throw. Tables are key.amount pieces split by bars: in "x.1|2|4.4"
    /// the first key is no number and the second piece has no amount, so only 4 with 4 remains. In
    /// lists 99999999999 is dropped because it exceeds the int maximum of 2147483647. Absent and
    /// empty differ by member: an absent weapon text fails, an empty one is an empty list, while an
    /// absent shop keeps the base's and an empty one gives a new default.
    /// </summary>
    public static TheoryData<string, Action<SyncUser>, Action<UserData>?> Cases => new()
    {
        { "table 7.1|3.10 reads in any order", s => s.userMaterials = "7.1|3.10", r => Assert.Equal(new SortedDictionary<int, int> { [3] = 10, [7] = 1 }, r.materials) },
        { "table: the first entry of a key wins", s => s.userMaterials = "5.1|5.9", r => Assert.Equal(new SortedDictionary<int, int> { [5] = 1 }, r.materials) },
        { "table: bad pieces are dropped", s => s.userPrefixes = "x.1|2|4.4", r => Assert.Equal(new SortedDictionary<int, int> { [4] = 4 }, r.prefixes) },
        { "list: blank pieces are skipped", s => s.userWeapons = "4||12|", r => Assert.Equal([4, 12], r.weapons) },
        { "list: pieces that are not integers are dropped", s => s.userRunes = "4|abc|12|99999999999", r => Assert.Equal([4, 12], r.runes) },
        { "an empty weapon text is an empty list", s => s.userWeapons = "", r => Assert.Empty(r.weapons) },
        { "an absent weapon member fails the read", s => s.userWeapons = null, null },
        { "an absent table member fails the read", s => s.userMaterials = null, null },
        { "a second hero item that is not JSON fails the read", s => s.userHeroes = "{\"heroType\":0}|not json", null },
        { "an unknown language fails the read", s => s.userLanguage = "Lang9", null },
        { "a language number is not a name", s => s.userLanguage = "1", null },
        { "an empty profile fails the read", s => s.userInfo = "", null },
        { "an absent tower fails the read", s => s.userTOE = null, null },
        { "a present but empty chest fails the read", s => s.userChest = "", null },
        { "invalid JSON in an optional member fails the read", s => s.userQuests = "{", null },
        { "an absent shop keeps the reading client's shop", s => s.userShop = null, r => Assert.Same(BaseShop, r.userShop) },
        { "an empty shop gives a new default shop", s => s.userShop = "", r => Assert.True(r.userShop is { listShopNormal: null, isEnableRefreshShopNormal: true } && !ReferenceEquals(BaseShop, r.userShop)) },
        { "an absent team list keeps the base's teams", s => s.userTeamEditors = null, r => Assert.Same(BaseTeams, r.teamEditors) },
        { "an empty mailbox member gives an empty mailbox", s => s.userMessageReceive = "", r => Assert.Empty(r.userMail.listMail) },
        { "an absent clan member gives no clan record", s => s.userClan = null, r => Assert.Null(r.userClan) },
        { "absent lists give empty lists", s => s.userHeroes = s.userTutorial = s.lstDataTimers = null, r => Assert.True(r.usersHeroes.Count == 0 && r.tutorialCompletedList.Count == 0 && r.lstDataTimers!.Count == 0) },
        { "a 10-day calendar comes back as a fresh 30-day one", s => s.dailyReward = "{\"numDailyLogin\":4,\"daysLogin\":[true,true,true,true,true,true,true,true,true,true]}", r => Assert.True(r.dailyReward.daysLogin.Length == 30 && !r.dailyReward.daysLogin[0] && r.dailyReward.numDailyLogin == 0) },
        { "missing seasonal flags become seven unclaimed days", s => s.dailyReward = s.dailyReward!.Replace("\"daysXmasLogin\":[false,true,false,false,false,false,false]", "\"daysXmasLogin\":[]"), r => Assert.Equal(new bool[7], r.dailyReward.daysXmasLogin) },
        { "an empty continent list is initialised", s => s.continentSave = "{\"continentState\":[],\"continentPass\":1,\"mapPass\":4}", r => Assert.Equal(2, r.continentSave.continentState.Count) },
        { "the two unused members are ignored", s => s.libItemsUnlocked = s.userHeroAssigList = "{not read", r => Assert.Equal(5, r.usersHeroes.Count) },
    };

    /// <summary>
    /// Held in static fields so that the rows above can test by reference that the base's own
    /// object was kept, which an equal copy would not satisfy. The cases share them, so a read must
    /// not modify them.
    /// </summary>
    private static readonly UserShop BaseShop = new();
    private static readonly List<TeamEditor> BaseTeams = new();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reading_a_member(string name, Action<SyncUser> change, Action<UserData>? check)
    {
        using var host = new Vintrel.Engine.Hosting.HeadlessHost(); // dropped pieces are logged
        // Starts from a complete, readable record each time, so a failed read can only come from
        // the one member the case changes.
        var sync = SyncUser.Parse(FullRecord.Wire(FullRecord.Make()).GetStringSync());
        change(sync);
        var baseRecord = UserData.CreateDefault();
        baseRecord.userShop = BaseShop;
        baseRecord.teamEditors = BaseTeams;

        // An expected failure must be a WireRecordException; another exception type, such as a raw
        // JSON error, fails the case.
        if (check == null)
        {
            Assert.Throws<WireRecordException>(() => WireReader.InitData(sync, baseRecord));
            return;
        }
        check(WireReader.InitData(sync, baseRecord));
        // The name only labels the case in the test results; this line gives the parameter a use.
        Assert.False(string.IsNullOrEmpty(name));
    }

    [Fact]
    public void Member_encodings_as_written()
    {
        var record = UserData.CreateDefault();
        // Key 7 goes in before key 3, yet the text expected below starts with 3: tables are
        // written in key order, which keeps equal contents equal as text.
        record.materials[7] = 1;
        record.materials[3] = 10;
        record.weapons.AddRange([4, 12]);
        record.language = LanguageType.Lang2;
        record.usersHeroes.Add(new UsersHeroes(ClassType.Knight));
        record.usersHeroes.Add(new UsersHeroes(ClassType.Mage));
        // A default reference and one with the extreme int values show that neither is left out or
        // altered when written.
        record.weaponRefs.AddRange([new ItemReference(), new ItemReference { posInList = int.MaxValue, level = 3, idPrefix = int.MinValue }]);
        record.runeRefs.Add(new ItemReference { posInList = 12, level = -4, idPrefix = 15 });
        var sync = FullRecord.Wire(record);

        // A table ends each entry with a bar, the last one included, whereas the weapon list puts
        // bars only between its items. The reader accepts both, since it skips blank pieces.
        Assert.Equal("3.10|7.1|", sync.userMaterials);
        Assert.Equal("", sync.userPrefixes);
        Assert.Equal("4|12", sync.userWeapons);
        Assert.Equal("Lang2", sync.userLanguage);
        // Heroes are JSON objects joined by bars, not a JSON array, with enum values written as
        // numbers; the language member above is written by name instead.
        Assert.Equal("{\"heroType\":0,\"runes\":[-1,-1,-1,-1],\"position\":0,\"posWeapon\":-1}|{\"heroType\":4,\"runes\":[-1,-1,-1,-1],\"position\":4,\"posWeapon\":-1}", sync.userHeroes);
        // Built from the serializer so that this checks the joining and order of the items,
        // leaving the JSON of a single item to PlainJson.
        Assert.Equal(string.Join("|", record.weaponRefs.Select(item => PlainJson.Serialize(item))), sync.userWeaponReference);
        Assert.Equal(PlainJson.Serialize(record.runeRefs[0]), sync.userRuneReference);
        Assert.Equal("", sync.libItemsUnlocked);
        Assert.Equal("", sync.userHeroAssigList);
        Assert.StartsWith("{\"name\":\"OV\",\"id\":\"\",\"pushServiceID\":\"\",\"exp\":0,", sync.userInfo);
    }

    [Fact]
    public void A_refill_through_reused_member_texts_writes_what_a_fresh_fill_writes_and_keeps_the_unchanged_strings()
    {
        var record = FullRecord.Make();
        var texts = new WireMemberTexts();
        var sync = new SyncUser();
        WireWriter.Fill(sync, record, texts);
        // Keeps the string references of the first fill, not just their contents, because the loop
        // below compares identity.
        var first = PlainJson.PlainFields(typeof(SyncUser)).ToDictionary(field => field.Name, field => (string?)field.GetValue(sync));

        record.userInfo.gold = 5;
        record.weapons.Add(7);
        // Key 3 has to exist in the full record: removing a missing key would change nothing, and
        // the NotEqual check on the materials would fail.
        record.materials.Remove(3);
        record.userClan = null;
        WireWriter.Fill(sync, record, texts);

        var fresh = FullRecord.Wire(record);
        // Must list exactly the members touched by the four edits above. A member missing here
        // would fail the identity check, and one too many would fail NotEqual.
        string[] changed = [nameof(SyncUser.userInfo), nameof(SyncUser.userWeapons), nameof(SyncUser.userMaterials), nameof(SyncUser.userClan)];
        foreach (var field in PlainJson.PlainFields(typeof(SyncUser)))
        {
            string? now = (string?)field.GetValue(sync);
            // Checked for each field first, so that reusing an old string can never hide a stale
            // value. Unchanged members must then be the very same string object, which shows they
            // were not rebuilt; the language is exempt and only has to be equal.
            Assert.Equal((string?)field.GetValue(fresh), now);
            if (changed.Contains(field.Name)) Assert.NotEqual(first[field.Name], now);
            else if (field.Name != nameof(SyncUser.userLanguage)) Assert.Same(first[field.Name], now);
        }
        // A record without a clan is written as empty text and not as an absent member, so the old
        // clan's text does not survive the refill.
        Assert.Equal("", sync.userClan);
    }
}
