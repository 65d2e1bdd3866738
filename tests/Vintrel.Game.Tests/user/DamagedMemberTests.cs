/*
 * Feeds damaged member texts to WireReader.InitData and checks what comes back. A case starts from
 * the valid wire texts of FullRecord, spoils one member and then expects either a
 * WireRecordException or a repaired record, with or without a logged warning. Since the starting
 * record is good, a warning can be put down to the change. The last theory checks the 12-character
 * name rule directly on PlayerNameRule.
 */
using System.Text.Json.Nodes;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Tests.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

/// <summary>Stored members that are damaged or out of range: read repaired and logged, or the record is unreadable.</summary>
public class DamagedMemberTests
{
    private static void Profile(SyncUser sync, Action<JsonObject> change)
    {
        // The profile is JSON text held in a string member, so it is parsed, changed and written
        // back as text. The other members keep their valid values.
        var profile = JsonNode.Parse(sync.userInfo!)!.AsObject();
        change(profile);
        sync.userInfo = profile.ToJsonString();
    }

    /// <summary>
    /// The columns are the case name, the damage, the check and the expected warning. A null check
    /// means reading must throw; a null warning means no warning may be logged. In "x.1|2|4.4|4.5"
    /// the key x is no number, 2 has no amount, 4.4 is kept and 4.5 repeats key 4, so the result is
    /// {4: 4} with 3 bad pieces. In the rune list, abc and 99999999999, which is too large for an
    /// int, make 2. Text with no usable piece at all is unreadable, but a blank list is simply
    /// empty.
    /// </summary>
    public static TheoryData<string, Action<SyncUser>, Action<UserData>?, string?> Cases => new()
    {
        { "a weapon list written as a JSON array is unreadable", s => s.userWeapons = "[1,2,3]", null, null },
        { "a material table written as a JSON object is unreadable", s => s.userMaterials = "{\"3\":10,\"7\":1}", null, null },
        { "a rune list of nothing but bad pieces is unreadable", s => s.userRunes = "x|y||", null, null },
        { "a prefix table of nothing but bad pieces is unreadable", s => s.userPrefixes = "1|2.x|", null, null },
        { "single bad list pieces are dropped and counted", s => s.userRunes = "4|abc|12|99999999999", r => Assert.Equal([4, 12], r.runes), "2 unreadable pieces of the member 'userRunes'" },
        { "single bad table pieces are dropped and counted", s => s.userPrefixes = "x.1|2|4.4|4.5", r => Assert.Equal(new SortedDictionary<int, int> { [4] = 4 }, r.prefixes), "3 unreadable pieces of the member 'userPrefixes'" },
        { "negative material amounts read as 0", s => s.userMaterials = "3.-10|7.1|9.-2147483648|", r => Assert.Equal(new SortedDictionary<int, int> { [3] = 0, [7] = 1, [9] = 0 }, r.materials), "2 amounts below 0 in the member 'userMaterials' read as 0" },
        { "a negative prefix amount reads as 0", s => s.userPrefixes = "4.-1|5.0|", r => Assert.Equal(new SortedDictionary<int, int> { [4] = 0, [5] = 0 }, r.prefixes), "1 amount below 0 in the member 'userPrefixes' read as 0" },
        { "blank lists stay empty without a word", s => s.userWeapons = " | ", r => Assert.Empty(r.weapons), null },
        { "gold past the largest integer reads as the largest", s => Profile(s, p => p["gold"] = 2147483648L), r => Assert.Equal(int.MaxValue, r.userInfo.gold), "gold is 2147483648; it is read as 2147483647" },
        { "negative amounts read as 0", s => Profile(s, p => { p["gold"] = -1000; p["power"] = -50; }), r => Assert.True(r.userInfo is { gold: 0, power: 0 }), "power is -50; it is read as 0" },
        { "amounts in range are kept", s => Profile(s, p => p["gem"] = 0), r => Assert.Equal((0, 987654), (r.userInfo.gem, r.userInfo.gold)), null },
        { "a long stored name keeps its first 12 characters", s => Profile(s, p => p["name"] = new string('n', 5_000_000) + "end"), r => Assert.Equal(new string('n', 12), r.userInfo.name), "The stored name has 5000003 characters" },
        { "the name a new player is given stays whole", s => Profile(s, p => { p["id"] = "-NdefaultNamePlayer1"; p["name"] = "OV-NdefaultNamePlayer1"; }), r => Assert.Equal("OV-NdefaultNamePlayer1", r.userInfo.name), null },
        { "a name of 12 characters stays whole", s => Profile(s, p => p["name"] = "Twelve chars"), r => Assert.Equal("Twelve chars", r.userInfo.name), null },
        { "a profile that is not JSON stays unreadable", s => s.userInfo = "not json", null, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reading_a_damaged_member(string name, Action<SyncUser> change, Action<UserData>? check, string? logged)
    {
        // The sink has to be handed to the host before reading starts, because the warnings are
        // checked from its lines afterwards.
        var log = new FrameworkHost.RecordingSink();
        using var host = new HeadlessHost(logSink: log);
        var sync = SyncUser.Parse(FullRecord.Wire(FullRecord.Make()).GetStringSync());
        change(sync);

        if (check == null)
        {
            // An unreadable member has to fail the whole read, so that no half-read record is
            // returned.
            Assert.Throws<WireRecordException>(() => WireReader.InitData(sync, UserData.CreateDefault()));
            return;
        }
        check(WireReader.InitData(sync, UserData.CreateDefault()));
        var warnings = log.Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text).ToList();
        // Without an expected text the warnings must be empty; otherwise one of them must contain
        // it. The failure message lists the warnings found, as the theory's name alone does not
        // show them.
        if (logged == null) Assert.True(warnings.Count == 0, name + ": " + string.Join("\n", warnings));
        else Assert.True(warnings.Any(text => text.Contains(logged, StringComparison.Ordinal)), name + ": " + string.Join("\n", warnings));
    }

    /// <summary>
    /// Length is counted in UTF-16 units. In the last row the emoji takes units 12 and 13, so a
    /// plain cut at 12 would leave half of a surrogate pair; the rule drops the whole emoji and
    /// keeps 11 characters.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Eleven char", "Eleven char")]
    [InlineData("Twelve chars", "Twelve chars")]
    [InlineData("Thirteen char", "Thirteen cha")]
    [InlineData("Elevenchars\U0001F600x", "Elevenchars")]
    public void The_rename_rule_keeps_the_first_12_characters_of_a_longer_name(string name, string kept) =>
        Assert.Equal(kept, PlayerNameRule.Cut(name));
}
