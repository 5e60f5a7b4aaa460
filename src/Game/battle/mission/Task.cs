public enum TaskType
{
    KillSpecificEnemy,
    KillSpecificBoss,
    KillEnemyCount,
    CollectSpecificProp,
    ProjectSpecificProp,
    ProtectNPC,
    ProtectNPCCount,
    MoveToSpecificPoition,
    CompleteLevelOnTime,
    SurvivalTime,
    CompleteLevelHp,
    Max,
}

/// <summary>What completing a target does.</summary>
public enum TriggerType { None, Trigger_AnimatorEvent, Trigger_GameFailed, Trigger_GameWin, Max }

/// <summary>One target of a mission.</summary>
public sealed class Task
{
    /// <summary>The order of the ids gives the star targets their stars.</summary>
    public int Id;
    public int PreTaskId = -1;
    public TaskType Type;
    public TriggerType Trigger;

    /// <summary>The monster, marker, item or person that the target is about.</summary>
    public int intVal;

    /// <summary>The level script that <see cref="TriggerType.Trigger_AnimatorEvent"/> starts.</summary>
    public string strVal = "";

    /// <summary>A count, seconds or a percentage.</summary>
    public int LimitValue = -1;

    /// <summary>The row of the target's text; below 0 it has none.</summary>
    public int ConfitgId;
    public bool IsCmpt;
    public bool IsStarTask;

    /// <summary>Whether <see cref="intVal"/> means anything for this kind; it is stored only then.</summary>
    public bool HasSubject => Type is TaskType.KillSpecificEnemy or TaskType.KillSpecificBoss or TaskType.CollectSpecificProp
        or TaskType.ProjectSpecificProp or TaskType.ProtectNPC or TaskType.MoveToSpecificPoition;

    public void saveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(PreTaskId);
        writer.Write((byte)Type);
        writer.Write((byte)Trigger);
        if (HasSubject)
            writer.Write(intVal);
        writer.Write(LimitValue);
        writer.Write(ConfitgId);
        writer.Write(strVal);
        writer.Write(IsStarTask);
    }

    public void loadData(BinaryReader reader)
    {
        Id = reader.ReadInt32();
        PreTaskId = reader.ReadInt32();
        Type = (TaskType)reader.ReadByte();
        Trigger = (TriggerType)reader.ReadByte();
        if (HasSubject)
            intVal = reader.ReadInt32();
        LimitValue = reader.ReadInt32();
        ConfitgId = reader.ReadInt32();
        strVal = reader.ReadString();
        IsStarTask = reader.ReadBoolean();
    }
}
