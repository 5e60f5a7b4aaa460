/// <summary>The kinds of step, by the numbers that script files store.</summary>
public enum AnimationEventType
{
    Min = -1,
    acitemItem, MoveToTargetDescription, playMusic, targetDoAnimation, CameraMove, InvokeDialoge, AcitveCollider, CameraDontMove,
    ScreenShake, SettleGame, CallMonster, ScreenShakeInTime, CameraFieldUp, CameraFieldDown, BossWarning, PickUpAnim, UseForTeach,
    CtrlAutoDoor, SwitchFlushLight, TriggerTrap, ShowItemGet, Max,
}

/// <summary>One step of a level script. <see cref="AnimationHandler"/> plays it.</summary>
public abstract class AnimationParam(AnimationEventType kind) : SerializeObject
{
    /// <summary>In seconds. A battle that a script has paused cannot be left, so no step may take longer.</summary>
    public const float LongestWait = 60;

    /// <summary>Its position in its script; the step at the next position follows it.</summary>
    public int id = -1;

    /// <summary>The seconds between its action and the next step.</summary>
    public float EventTime;

    public AnimationEventType enentType => kind;

    /// <summary>False when something that it acts on is not on the map, or not any more.</summary>
    public virtual bool HasItsObjects => true;

    public virtual bool TakesTooLong => EventTime > LongestWait;

    /// <summary>The path of a node from the root of its map.</summary>
    public static string getStr(Node node) => MapScript.GetPath(node);

    public static Node? findObj(string path)
    {
        var map = GameManager.Instance.Exists() ? GameManager.Instance.Map : Scene.Current.Find<MapScript>();
        var found = map?.Node.Find(path);
        if (found is null)
            Global.LogErrorMsg("该关卡地图中不存在路径为：" + path + " 的物体,重新编辑保存后恢复正常");
        return found;
    }

    /// <summary>The kind has been read already, in order to make this record.</summary>
    public override void loadFromStream(BinaryReader reader) => ExchangeAll(new StepFields(reader));

    public override void saveToStream(BinaryWriter writer)
    {
        writer.Write((int)enentType);
        ExchangeAll(new StepFields(writer));
    }

    /// <summary>Names the kind's own fields in the order of the file.</summary>
    protected virtual void Exchange(StepFields file) { }

    void ExchangeAll(StepFields file) => Exchange(file.Then(ref id).Then(ref EventTime));
}
