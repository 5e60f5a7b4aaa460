/*
 * Checks that each monster's template, table rows, rig and boss events agree, before the game has
 * to rely on them. Run creates a node from the template of every looks row and calls Check on it.
 * Check first makes sure of the components, because the later steps fetch them without asking, and
 * then goes through animations, attacks, hit boxes, reach and, for a boss, its events. Most
 * mismatches are reported and the check goes on, so one run shows many; a thrown fault gives up on
 * that monster only. The names of needed events, bones and boxes come from AttackNeeds.
 */
using Cinderwake.Content.Checks;
using orvelCommon;

namespace Cinderwake.Content.Monsters;

/// <summary>Holds a monster's template against its rows, its attack rules and its boss events.</summary>
public sealed class MonsterCheck(ContentBuild build, TableSet tables, TableRow looks, Node monster)
{
    /// <summary>
    /// These columns go to the rig check as they are, whereas blank entries of the optional ones
    /// below are dropped by Names.
    /// </summary>
    static readonly string[] AnimationColumns = ["idle", "moveAct", "atkAct", "dieAct"];
    static readonly string[] OptionalAnimationColumns = ["idleAct", "atkActLong", "skillAtkAct"];

    /// <summary>
    /// Problems of the template as a whole are reported at the first line of its source.
    /// </summary>
    readonly SourceLine where = new(looks.Text("prefab") + ".xml", 1);
    /// <summary>The attacks that the game gives a monster of this template.</summary>
    MonsterAttacks Attacks => field ??= MonsterAttacks.Of(monster.Get<MonsterAi>());

    MonsterDataLogic Stats => monster.Get<MonsterDataLogic>();

    /// <summary>
    /// Throws rather than reports, since no animation or bone can be looked up without a rig.
    /// </summary>
    Rig Rig => monster.Get<MonsterAi>().m_Animation.Rig ?? throw where.Fault("it has no rig");

    /// <summary>A template that is missing altogether is the business of <see cref="TableAssetCheck"/>.</summary>
    public static void Run(ContentBuild build)
    {
        CheckHost.Open(build);
        var tables = new TableSet(build);
        foreach (var looks in tables[Table.MonsterLooks])
        {
            build.Try(() =>
            {
                if (Assets.Find<Template>(looks.Text("prefab")) is { } template)
                    new MonsterCheck(build, tables, looks, template.CreateSwitchedOff()).Check();
            });
        }
    }

    /// <summary>The player's body is what a monster's hit box has to reach.</summary>
    static float PlayerRadius => Assets.Load<Template>(GameManager.PlayerTemplate).CreateSwitchedOff().Get<CircleCollider>().Radius;

    /// <summary>
    /// An empty text gives no words, so the empty defaults of AttackNeeds demand nothing.
    /// </summary>
    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    void Check()
    {
        Type[] parts = [typeof(MonsterAi), typeof(MonsterDataLogic), typeof(Body), typeof(CircleCollider), typeof(NavAgent)];
        // IsInstanceOfType accepts derived classes, so a specialised MonsterAi counts as the part.
        if (!parts.All(part => monster.Components.Any(part.IsInstanceOfType)) || monster.FindBelow<RigRenderer>() is null)
            throw where.Fault("it does not include the parts of a monster");
        // Without a row of numbers there is nothing to compare with, so the check ends here
        // without a report.
        if (tables.Find(Table.Monsters, looks.Key) is not { } numbers)
            return;

        Require(Stats.pieceConfigId == looks.Key, $"its id must be {looks.Key}");
        CheckAnimations(numbers);
        CheckAttacks();
        CheckParts();
        CheckReach(numbers.Float("atkDis"));
        if (Stats.isBoss)
            CheckBossEvents();
    }

    void CheckAnimations(TableRow numbers)
    {
        // Only a monster that is no boss and has noInjuredAct at 0 must have its injuredAct
        // animations.
        var flinches = !Stats.isBoss && numbers.Int("noInjuredAct") == 0;
        // An atkActLong entry may be blank until atkDisLong is above 0; then the column is added
        // again unfiltered, and blanks are checked too.
        var named = AnimationColumns.SelectMany(looks.Texts)
            .Concat(OptionalAnimationColumns.SelectMany(Names))
            .Concat(flinches ? looks.Texts("injuredAct") : [])
            .Concat(numbers.Float("atkDisLong") > 0 ? looks.Texts("atkActLong") : []);
        RequireAnimations(named);

        // Blood plays on a rig of its own, so these names are checked against that one and
        // reported at the table row, not at the template.
        var blood = Assets.Load<Template>(Global.BloodPrefab).CreateSwitchedOff().Get<RigRenderer>().Rig!;
        foreach (var name in looks.Texts("eftBlood"))
            tables.Require(blood.HasAnimation(name), looks, $"the rig '{blood.Path}' has no animation '{name}'");
    }

    void CheckAttacks()
    {
        var needs = Attacks.Needs;
        // Every animation in the column must carry all the events, not just one of them.
        RequireAnimations(Names("atkAct"), needs.Near);
        RequireAnimations(Names("atkActLong"), needs.Far);
        // A key may name several animations: "atk_2 call" with "atk" requires both to exist and
        // both to have that event, whatever the table columns say.
        foreach (var (animations, events) in needs.Special)
            RequireAnimations(Words(animations), events);
        if (Attacks is BossAttacks boss)
            RequireAnimations(boss.Sounds.Keys, "sound");
        // Gathers the bones that the attack rules name and those that the template's followers are
        // tied to.
        foreach (var bone in Words(needs.Bones).Concat(monster.AllBelow<FollowBone>().Select(follower => follower.Bone)))
            Require(Rig.HasBone(bone), $"the rig '{Rig.Path}' has no bone '{bone}'");
    }

    void CheckParts()
    {
        var needs = Attacks.Needs;
        Require(IsHitBox(Stats.mAtkBox), "mAtkBox must name a hit box");
        // The number decides how many boxes are looked at: 0 skips both, 1 requires the first, 2
        // requires both.
        Require(needs.SkillBoxes < 1 || IsHitBox(Stats.mSpAtkBox1), "mSpAtkBox1 must name a hit box");
        Require(needs.SkillBoxes < 2 || IsHitBox(Stats.mSpAtkBox2), "mSpAtkBox2 must name a hit box");
        // Only the first node of that name is searched for particles.
        var flame = monster.Subtree().FirstOrDefault(node => node.Name == needs.Flame)?.FindBelow<Particles>();
        Require(needs.Flame is null || flame is not null, $"it needs particles named '{needs.Flame}'");

        // A missing box, a missing collider and a collider that is no trigger all give false.
        static bool IsHitBox(Node? box) => box?.TryGet<monsterAtkBox>() is not null && box.TryGet<Collider>()?.IsTrigger == true;
    }

    void CheckReach(float range)
    {
        var player = PlayerRadius;
        // The centres can come no closer than the sum of the radii: with 0.4 and 0.3 the attack
        // distance must be more than 0.7.
        var touching = monster.Get<CircleCollider>().Radius + player;
        Require(touching < range, $"its body keeps the player beyond its attack distance of {range}");
        // Growing the box by the player's radius lets the player be tested as a point: a box that
        // ends at 1 reaches a centre at 1.3 if the radius is 0.3. Attacks without a Reach, such as
        // ordinary shooting, stop here.
        if (Attacks.Needs.Reach?.Invoke(Stats)?.TryGet<Collider>()?.Bounds.Grown(player) is not { } reach)
            return;

        // Both ends of the span in which the player can stand are tested, straight ahead along the
        // y axis.
        Require(reach.Contains(new Vector2(0, range)), $"its hit box misses a player at its attack distance of {range}");
        Require(reach.Contains(new Vector2(0, touching)), "its hit box misses a player who stands right in front of it");
    }

    void CheckBossEvents()
    {
        var file = Path.ChangeExtension(BossEventFile.PathOf(monster.Name), BossEventBuilder.Extension);
        var events = BossEventBuilder.Read(build, file);
        foreach (var (data, line) in events)
        {
            foreach (var name in data.animName.Where(name => !Rig.HasAnimation(name)))
                build.Report(line, $"the rig '{Rig.Path}' has no animation '{name}'");
            // Only special attacks are compared with skillAtkAct; the animation of a
            // transformation need not be listed there.
            foreach (var name in data.type == BossEventType.SpecialAttack ? data.animName.Except(Names("skillAtkAct")) : [])
                build.Report(line, $"'{name}' is not among the boss's skills, so it has no strength of its own");
            if (data.count > 0 && tables.Find(Table.MonsterLooks, data.monsterId) is null)
                build.Report(line, $"there is no monster {data.monsterId}");
            // Looks in the output folder, so the level scripts must have been written before this
            // check runs.
            if (data.eventName != "" && !File.Exists(Path.Combine(build.OutputFolder, $"AnimatorData/{data.eventName}.assets")))
                build.Report(line, $"there is no level script '{data.eventName}'");
        }

        // An attack animation that starts with "t_" belongs to the second form, which only a
        // Become event brings about.
        var hasSecondForm = Names("atkAct").Any(name => name.StartsWith("t_"));
        if (hasSecondForm && !events.Exists(entry => entry.Data.type == BossEventType.Become))
            build.Report(new SourceLine(file), "nothing makes the boss take its second form");
    }

    IEnumerable<string> Names(string column) => looks.Texts(column).Where(name => name != "");

    void RequireAnimations(IEnumerable<string> animations, string events = "")
    {
        foreach (var animation in animations)
        {
            // The events of an animation that does not exist cannot be compared, so one report is
            // enough.
            if (!Require(Rig.HasAnimation(animation), $"the rig '{Rig.Path}' has no animation '{animation}'"))
                continue;

            // Lists what is wanted but absent: "sprint atks atke" against a rig with atks and atke
            // reports only sprint.
            foreach (var missing in Words(events).Except(Rig.EventsOf(animation)))
                build.Report(where, $"'{animation}' of the rig '{Rig.Path}' has no event '{missing}'");
        }
    }

    /// <summary>
    /// Hands the condition back, so that a caller can skip what depends on it.
    /// </summary>
    bool Require(bool holds, string problem)
    {
        if (!holds)
            build.Report(where, problem);
        return holds;
    }
}
