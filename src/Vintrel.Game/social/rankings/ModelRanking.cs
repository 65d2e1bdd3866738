using System.Globalization;
using System.Text.Json;
using Vintrel.Engine.Json;

namespace Vintrel.Game.Social;

/// <summary>
/// One ranking entry. Its stored form is the four public fields in order; the display info and
/// sub-info are kept as JSON texts and parsed into the runtime fields by <see cref="GenDataFromText"/>.
/// </summary>
internal sealed class ModelRanking
{
    public double value;
    public string timeSubmit = string.Empty;
    public string genRakingInfo = string.Empty;
    public string genRankingSubInfo = string.Empty;
    private RankingInfo parsedInfo = new();
    private RankingSubInfo parsedSubInfo = new();
    private int rankIndex = -1;

    public ModelRanking()
    {
    }

    public ModelRanking(ModelRanking other)
    {
        value = other.value;
        timeSubmit = other.timeSubmit;
        genRakingInfo = other.genRakingInfo;
        genRankingSubInfo = other.genRankingSubInfo;
        parsedInfo = new RankingInfo(other.parsedInfo);
        parsedSubInfo = new RankingSubInfo(other.parsedSubInfo);
        rankIndex = other.rankIndex;
    }

    /// <summary>The parsed display info; setting it rewrites <see cref="genRakingInfo"/>.</summary>
    public RankingInfo RankingInfo
    {
        get => parsedInfo;
        set
        {
            parsedInfo = value;
            genRakingInfo = PlainJson.Serialize(value);
        }
    }

    /// <summary>The parsed sub-info; setting it rewrites <see cref="genRankingSubInfo"/>.</summary>
    public RankingSubInfo RankingSubInfo
    {
        get => parsedSubInfo;
        set
        {
            parsedSubInfo = value;
            genRankingSubInfo = PlainJson.Serialize(value);
        }
    }

    /// <summary>The 0-based place in the sorted list the entry came from; -1 when it was read alone.</summary>
    public int RankIndex
    {
        get => rankIndex;
        set => rankIndex = value;
    }

    /// <summary>Rebuilds the parsed info from the stored texts; throws <see cref="JsonException"/> when one cannot be read.</summary>
    public void GenDataFromText()
    {
        parsedInfo = PlainJson.Deserialize<RankingInfo>(genRakingInfo);
        parsedSubInfo = genRankingSubInfo.Length == 0 ? new RankingSubInfo() : PlainJson.Deserialize<RankingSubInfo>(genRankingSubInfo);
    }

    /// <summary>The stored JSON of the entry.</summary>
    public string ToStoredJson() => PlainJson.Serialize(this);

    /// <summary>An entry read from its stored JSON, with its info parsed; throws <see cref="JsonException"/> for text that is not one.</summary>
    public static ModelRanking FromStoredJson(string json)
    {
        var entry = PlainJson.Deserialize<ModelRanking>(json);
        entry.GenDataFromText();
        return entry;
    }

    /// <summary>An entry read from a snapshot of its stored value, with its info parsed; throws <see cref="JsonException"/> for a value that is not one.</summary>
    public static ModelRanking FromStored(Vintrel.Services.Database.DataSnapshot stored)
    {
        var entry = PlainJson.Deserialize(options => stored.Deserialize<ModelRanking>(options));
        entry.GenDataFromText();
        return entry;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[ModelRanking: RankingInfo={0},{1},{2},{3},{4}]",
        parsedInfo.nameView, value, parsedInfo.id, timeSubmit, rankIndex);
}
