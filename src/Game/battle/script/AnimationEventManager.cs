/// <summary>
/// Loads level scripts and moves from step to step. There is one list of steps: a script that starts while another is
/// waiting takes it over.
/// </summary>
public sealed class AnimationEventManager : Singleton<AnimationEventManager>
{
    public List<AnimationParam> animationParamList { get; private set; } = [];

    public AnimationHandler? _animationHandler { get; set; }

    public string curEventName { get; private set; } = "";

    public static string FileOf(string script) => $"AnimatorData/{script}.assets";

    /// <summary>Starts a script; its first step acts inside this call.</summary>
    public void HandleAnimationEvent(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return;

        LoadFromFile(name);
        excuteAnimetion(0);
    }

    /// <summary>A script that is missing or damaged has no steps.</summary>
    public void LoadFromFile(string name)
    {
        animationParamList = LevelFile.Load(FileOf(name), ReadSteps);
        curEventName = name;
        Global.OnEventTDU("startevent_" + name, "param,1");
    }

    public void excuteAnimetion(int id)
    {
        if (id >= 0 && id < animationParamList.Count)
        {
            _animationHandler?.HandleEvent(animationParamList[id]);
            return;
        }
        Global.LogErrorMsg("动画事件结束");
        Global.OnEventTDU("endevent_" + curEventName, "param,1");
    }

    public void DoNextEvent(AnimationParam step) => excuteAnimetion(step.id + 1);

    public override void SaveData(BinaryWriter bw) { }

    public override void LoadData(BinaryReader br) { }

    static List<AnimationParam> ReadSteps(BinaryReader reader)
    {
        var (count, steps) = (reader.ReadCount(), new List<AnimationParam>());
        for (var position = 0; position < count; position++)
        {
            var record = new AnimationTempTest();
            record.loadFromStream(reader);
            var step = record.AnimationParam!;

            // The number decides what follows: too low, the script goes round for ever; too high, it never ends its pause.
            SaveFormat.Require(step.id >= position && step.id < count, $"step {position} has the number {step.id}");
            SaveFormat.Require(!step.TakesTooLong, $"step {position} takes too long");
            if (step is CallMonster call)
                LevelFile.RequireFewMonsters(call.monsterCount);
            if (step is ShowItemGet clue)
                GameConfigData.clueDataDic.Require(clue.ClueId);
            steps.Add(step);
        }
        return steps;
    }
}
