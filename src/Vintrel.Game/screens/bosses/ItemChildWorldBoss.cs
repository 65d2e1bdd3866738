using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens;

/// <summary>One boss of the world-boss card, the main boss or a sub-boss: its name and picture, beaten or locked.</summary>
internal sealed class ItemChildWorldBoss : Component
{
    public Label? txtNameBoss;
    public SceneObject? objLock;
    public SceneObject? objDie;
    public Image? imgBoss;

    /// <summary>The boss key the item stands for.</summary>
    public string idCurrentBoss = "";
    public BossConfig? bossConfig;
    public BossModelData? bossModelData;

    private Action<BossModelData>? actionClickBoss;

    public bool isLocked => objLock?.ActiveSelf == true;

    public bool isBeaten => objDie?.ActiveSelf == true;

    public void SetValue(BossModelData boss, BossConfig row, Action<BossModelData>? clickAction)
    {
        bossModelData = boss;
        bossConfig = row;
        actionClickBoss = clickAction;
        if (imgBoss != null) imgBoss.Sprite = BossArt.Portrait(row, CSVLoad.Instance.Sprites);
        SetDieBoss(boss.healthCurrent <= 0);
    }

    public void SetName(string name)
    {
        if (txtNameBoss != null) txtNameBoss.Content = name;
    }

    /// <summary>Beaten: the skull shown, the picture hidden; the opposite when not beaten.</summary>
    public void SetDieBoss(bool beaten)
    {
        objDie?.SetActive(beaten);
        imgBoss?.SceneObject.SetActive(!beaten && bossModelData != null);
    }

    /// <summary>A locked item shows the lock and looks beaten.</summary>
    public void SetLockBoss(bool locked)
    {
        objLock?.SetActive(locked);
        if (locked) SetDieBoss(true);
        else if (bossModelData != null) SetDieBoss(bossModelData.healthCurrent <= 0);
    }

    public void ButtonSelect()
    {
        if (bossModelData != null) actionClickBoss?.Invoke(bossModelData);
    }
}
