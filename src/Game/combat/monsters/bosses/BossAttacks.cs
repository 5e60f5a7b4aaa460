/// <summary>The attacks of a boss whose animations each have a sound, played at their event "sound".</summary>
public abstract class BossAttacks(MonsterAi monster) : MonsterAttacks(monster)
{
    /// <summary>By the name of the animation.</summary>
    public abstract Dictionary<string, AudioNameId> Sounds { get; }

    /// <summary>Whether they come from the boss itself, rather than from the default player.</summary>
    protected virtual bool HasOwnVoice => false;

    public sealed override void OnEvent(string animation, string cue)
    {
        if (cue != "sound")
            Act(animation, cue);
        else if (Sounds.TryGetValue(animation, out var sound))
            Play(GameConfigData.audioDic[sound]);
    }

    protected abstract void Act(string animation, string cue);

    void Play(string sound)
    {
        if (HasOwnVoice)
            Monster.PlaySound(sound);
        else
            AudioManager.playAudio(sound);
    }
}
