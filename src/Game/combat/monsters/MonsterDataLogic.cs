public sealed partial class MonsterDataLogic : Component
{
    public int pieceConfigId;
    public int Level, AtkLevel, HpLevel;
    public int DropGrounpId = -1;
    public Node[] objActivedAfterActive = [];
    public bool wanderable = true;
    public bool isBoss, isElite;

    public void init() { }
}
