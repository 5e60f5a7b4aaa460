/*
 * Holds the table rows of roles, skills and buffs as plain data; roleData is a struct and is
 * copied on assignment, while SkillData and BuffConfig are shared by reference.
 */
namespace orvelCommon;

public struct roleData
{
    public int mId, sklId;
    public string mName, mDescrib;
    public string headIcon, pic, picDetail, mPrefab;
    public int mHp;
    public float mMoveSpd, mDef;

    /// <summary>The attachments that make the soldier this role.</summary>
    public List<string> spineTexture;

    /// <summary>
    /// The list has no initial value, so it must be set before this is called.
    /// </summary>
    public readonly bool hasSpineTexture(string name) => spineTexture.Contains(name);
}

public sealed class SkillData
{
    public int id;
    public string icon = "", name = "", des = "", m_Animation = "";

    /// <summary>The cool-down in seconds.</summary>
    public float cd;
}

public sealed class BuffConfig
{
    public int Id { get; set; }

    public string Icon { get; set; } = "";
}
