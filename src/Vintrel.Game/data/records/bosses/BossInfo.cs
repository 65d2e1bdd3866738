using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>The header of an online boss: which row it is, whether it is open and when it opened and closes.</summary>
internal sealed class BossInfo
{
    public int idBoss;
    public string idBossServer = "";
    public TypeBoss typeBoss = TypeBoss.WorldBoss;
    public bool isOpen;
    public string genTimeOpen = "";
    public string genTimeClose = "";

    private DateTime timeOpen;
    private DateTime timeClose;

    /// <summary>A header that is not open, both times now (kept in memory only).</summary>
    public BossInfo()
    {
        timeOpen = timeClose = ServerTime.UtcNow;
    }

    public DateTime TimeOpen
    {
        get => timeOpen;
        set
        {
            timeOpen = value;
            genTimeOpen = DocumentTime.Text(value);
        }
    }

    public DateTime TimeClose
    {
        get => timeClose;
        set
        {
            timeClose = value;
            genTimeClose = DocumentTime.Text(value);
        }
    }

    /// <summary>Parses both time texts, only when both are set and readable.</summary>
    public void LoadDataFromText()
    {
        if (genTimeOpen.Length == 0 || genTimeClose.Length == 0) return;
        if (!DocumentTime.TryParse(genTimeOpen, out var open) || !DocumentTime.TryParse(genTimeClose, out var close)) return;
        timeOpen = open;
        timeClose = close;
    }
}
