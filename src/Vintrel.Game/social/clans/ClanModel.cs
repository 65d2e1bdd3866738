using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Social;

/// <summary>
/// A clan document: its experience, its boss record and its header, members, join requests, log and
/// unlocked frames, each of the last five kept both parsed and as the JSON text it is stored as. Every
/// setter rewrites the text; <see cref="LoadListFromText"/> rebuilds the parsed records from the texts.
/// </summary>
internal sealed class ClanModel
{
    public const string MEMBER_EXP = "expClan";
    public const string MEMBER_BOSS = "bossClanData";
    public const string MEMBER_INFO = "genClanInfo";
    public const string MEMBER_LIST_MEMBER = "genListMember";
    public const string MEMBER_LIST_REQUEST = "genListMemberRequest";
    public const string MEMBER_LIST_LOG = "genListLog";
    public const string MEMBER_LIST_FRAME = "genListFrameClan";

    public float expClan;

    /// <summary>The clan boss record as stored (an object); none until a boss is opened or the document is read with one.</summary>
    public JsonObject? bossClanData;

    public string genClanInfo = "";
    public string genListMember = "";
    public string genListMemberRequest = "";
    public string genListLog = "";
    public string genListFrameClan = "";

    private SerialiList<string> listFrameClan = new();
    private ClanInfo? clanInfo;
    private DataListMember dataMemberClan = new();
    private DataListMember dataRequestJoinClan = new();
    private DataListLogClan dataLogClan = new();
    private int levelClan;

    public ClanModel() { }

    /// <summary>A row copy: shares the parsed records, copies the experience, level and list texts, carries no boss.</summary>
    public ClanModel(ClanModel other)
    {
        clanInfo = other.clanInfo;
        dataMemberClan = other.dataMemberClan;
        dataRequestJoinClan = other.dataRequestJoinClan;
        dataLogClan = other.dataLogClan;
        listFrameClan = other.listFrameClan;
        expClan = other.expClan;
        levelClan = other.levelClan;
        genClanInfo = other.genClanInfo;
        genListMember = other.genListMember;
        genListMemberRequest = other.genListMemberRequest;
        genListLog = other.genListLog;
        genListFrameClan = other.genListFrameClan;
    }

    public ClanInfo ClanInfo
    {
        get => clanInfo ??= new ClanInfo();
        set
        {
            clanInfo = value;
            genClanInfo = ClanText.Write(value);
        }
    }

    public List<ClanMemberRole> ListMember
    {
        get => dataMemberClan.listMember;
        set
        {
            dataMemberClan.listMember = value;
            genListMember = ClanText.Write(dataMemberClan);
        }
    }

    public List<ClanMemberRole> ListMemberRequest
    {
        get => dataRequestJoinClan.listMember;
        set
        {
            dataRequestJoinClan.listMember = value;
            genListMemberRequest = ClanText.Write(dataRequestJoinClan);
        }
    }

    public List<ClanLog> ListLog
    {
        get => dataLogClan.listLogContent;
        set
        {
            dataLogClan.listLogContent = value;
            genListLog = ClanText.Write(dataLogClan);
        }
    }

    public List<string> ListFrameClan
    {
        get => listFrameClan.listSeriali;
        set
        {
            listFrameClan.listSeriali = value;
            genListFrameClan = ClanText.Write(listFrameClan);
        }
    }

    /// <summary>Rebuilds every parsed record from its text; an empty text gives a fresh record. Throws <see cref="JsonException"/> for a text that gives none, and then keeps the records it had.</summary>
    public void LoadListFromText()
    {
        var info = ClanText.ReadOrNew<ClanInfo>(genClanInfo);
        var members = ClanText.ReadOrNew<DataListMember>(genListMember);
        var requests = ClanText.ReadOrNew<DataListMember>(genListMemberRequest);
        var log = ClanText.ReadOrNew<DataListLogClan>(genListLog);
        var frames = ClanText.ReadOrNew<SerialiList<string>>(genListFrameClan);
        (clanInfo, dataMemberClan, dataRequestJoinClan, dataLogClan, listFrameClan) = (info, members, requests, log, frames);
    }

    public string GetIDClan() => ClanInfo.idClan;

    public int GetLevel() => GetLevelByEXP(expClan);

    public int GetLevelByEXP(double exp) => levelClan = CSVLoad.Instance.GetLevelClanByEXP(exp);

    public bool CheckMaxLevelClan() => GetLevel() >= CSVLoad.Instance.GetLevelMaxClan();

    public double GetEXPNextLevel() => CSVLoad.Instance.GetEXPNextLevel(GetLevel());

    public double GetEXPNextLevelByEXP(double exp) => CSVLoad.Instance.GetEXPNextLevel(GetLevelByEXP(exp));

    /// <summary>The experience the level of <paramref name="exp"/> itself requires; 0 below level 2.</summary>
    public double GetEXPLastLevelByEXP(double exp)
    {
        int level = GetLevelByEXP(exp);
        return level < 2 ? 0 : CSVLoad.Instance.GetEXPLastEXP(level);
    }

    /// <summary>The stored form: exactly the document's members, in their order (no boss member while there is none).</summary>
    public JsonObject ToStored()
    {
        var stored = new JsonObject { [MEMBER_EXP] = (double)expClan };
        if (bossClanData is not null) stored[MEMBER_BOSS] = bossClanData.DeepClone();
        stored[MEMBER_INFO] = genClanInfo;
        stored[MEMBER_LIST_MEMBER] = genListMember;
        stored[MEMBER_LIST_REQUEST] = genListMemberRequest;
        stored[MEMBER_LIST_LOG] = genListLog;
        stored[MEMBER_LIST_FRAME] = genListFrameClan;
        return stored;
    }

    public string ToStoredJson() => ToStored().ToJsonString();

    /// <summary>A stored document read and its records rebuilt; <see cref="JsonException"/> when it is not a clan document.</summary>
    public static ClanModel FromStoredJson(string json)
    {
        if (JsonNode.Parse(json) is not JsonObject stored) throw new JsonException("A clan document is not a JSON object.");
        var model = new ClanModel
        {
            expClan = stored[MEMBER_EXP] is { } exp ? Number(exp) : 0f,
            bossClanData = stored[MEMBER_BOSS] switch
            {
                null => null,
                JsonObject boss => (JsonObject)boss.DeepClone(),
                _ => throw new JsonException("The clan boss record is not an object."),
            },
            genClanInfo = Text(stored, MEMBER_INFO),
            genListMember = Text(stored, MEMBER_LIST_MEMBER),
            genListMemberRequest = Text(stored, MEMBER_LIST_REQUEST),
            genListLog = Text(stored, MEMBER_LIST_LOG),
            genListFrameClan = Text(stored, MEMBER_LIST_FRAME),
        };
        model.LoadListFromText();
        return model;
    }

    private static float Number(JsonNode node)
    {
        if (node is JsonValue value && value.TryGetValue(out double number)) return (float)number;
        throw new JsonException("The clan experience is not a number.");
    }

    private static string Text(JsonObject stored, string member) => stored[member] switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => throw new JsonException($"The clan member \"{member}\" is not a text."),
    };

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[ClanModel: idClan={0}, nameClan={1}, mem={2}, request={3}]", GetIDClan(), ClanInfo.nameClan, ListMember.Count, ListMemberRequest.Count);
}
