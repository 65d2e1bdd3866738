using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The row of timed status icons over a fighter: a kind asked again prolongs its icon; the row is laid out
/// by the number of kinds listed, with the positions of the game data's layout rows.
/// </summary>
public sealed class ManageStatusIcon : Component
{
    public List<IconBuffEffect> listIconBuff = new();
    public Vector3 m_Position;
    /// <summary>The kinds shown, with room for every kind from the start, so a fighter's first icon makes nothing.</summary>
    public readonly List<int> listCheck = new((int)StatusIconType.Limit);
    public PositionIcon? m_PositionIcon;

    /// <summary>The layout rows; row k places the icons when k + 1 kinds are listed. Taken from the game data when not set.</summary>
    public PositionIcon[]? layoutRows;

    protected override void OnFirstFrame() => m_Position = Transform.LocalPosition;

    public void SetIconStatus(StatusIconType type, float time)
    {
        int kind = (int)type;
        if (CheckIconIsExist(kind) || CheckIconIsActive(kind))
        {
            foreach (var icon in listIconBuff)
            {
                if (icon.type != type) continue;
                icon.AddMoreTime(time);
                return;
            }
            return;
        }
        listCheck.Add(kind);
        foreach (var icon in listIconBuff)
        {
            if (icon.SceneObject.ActiveSelf) continue;
            icon.SetData(type, this, time);
            UpdatePositionOfIcon();
            return;
        }
    }

    public bool CheckIconIsExist(int type) => listCheck.Contains(type);

    public bool CheckIconIsActive(int type)
    {
        foreach (var icon in listIconBuff)
        {
            if (icon.SceneObject.ActiveSelf && (int)icon.type == type) return true;
        }
        return false;
    }

    public void UpdatePositionOfIcon()
    {
        var rows = layoutRows ?? GameData.s_Instance?.listPositionStatus.listPositionIcon;
        int n = listCheck.Count;
        if (n == 0 || rows is null || rows.Length < n) return;
        m_PositionIcon = rows[n - 1];
        int slot = 0;
        foreach (var icon in listIconBuff)
        {
            if (!icon.SceneObject.ActiveSelf) continue;
            if (slot >= m_PositionIcon.positionX.Length) break;
            icon.Transform.LocalPosition = new Vector3(m_PositionIcon.positionX[slot++], 0f, 0f);
        }
    }

    /// <summary>An icon expired: its kind leaves the list and the rest is laid out again.</summary>
    public void SetGroupIcon(StatusIconType type)
    {
        Transform.LocalPosition = m_Position;
        listCheck.Remove((int)type);
        UpdatePositionOfIcon();
    }

    /// <summary>Hides every shown icon; the listed kinds stay listed.</summary>
    public void DeActiveAllIcon()
    {
        foreach (var icon in listIconBuff)
        {
            if (icon != null && icon.SceneObject.ActiveSelf) icon.SceneObject.SetActive(false);
        }
    }
}
