namespace Vintrel.Game.Framework;

/// <summary>One skill use queued by the skill bar: the weapon, the class's use-skill event and whether it is chained.</summary>
internal class ObserverSkillData
{
    public int weaponID;
    public bool isChainSkill;
    public EventID id;

    public ObserverSkillData()
    {
    }

    public ObserverSkillData(int weaponID, EventID id, bool isChainSkill)
    {
        SetData(weaponID, id, isChainSkill);
    }

    public void SetData(int weaponID, EventID id, bool isChainSkill)
    {
        this.weaponID = weaponID;
        this.id = id;
        this.isChainSkill = isChainSkill;
    }
}
