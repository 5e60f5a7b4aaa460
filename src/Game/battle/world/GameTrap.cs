public enum GameTrapType { BurnTrap, CollapseTrap, EggsTrap }

public enum TrapAreaType { None, SpecificPosition, AreaPosition }

/// <summary>A field of fire, a rock fall or a clutch of eggs. A level script starts it, and it runs for a time.</summary>
public sealed class GameTrap : Component
{
    const int EggsThatCall = 2;

    public GameTrapType TrapType;

    /// <summary>The seconds that it has left.</summary>
    public float InstantTime;
    public TrapAreaType AreaType;
    public float CollapseRadius;

    /// <summary>The seconds between two rocks.</summary>
    public float m_InternalTime = 3;
    public List<Node> PositionObjects = [], BurnPosition = [], BornPosition = [];

    /// <summary>What hatches from every egg at the end.</summary>
    public List<int>? MonsterIdList;

    /// <summary>What the eggs call until then, every <see cref="m_EggInternal"/> seconds.</summary>
    public int MonsterId;
    public float m_EggInternal = 5;

    readonly List<TrapItem> m_BurnObjectList = [], m_EggObjectList = [];
    float m_CurTime;

    public bool m_Started { get; private set; }

    public bool m_Completed { get; private set; }

    /// <summary>Where its rocks, fires or eggs go: the nodes listed, or else its children, or else its own node.</summary>
    public IReadOnlyList<Node> Places => Listed.Count > 0 ? Listed : Node.Children.Count > 0 ? Node.Children : [Node];

    static PlayerControl m_Player => GameManager.Instance.CurPlayer;

    List<Node> Listed => TrapType switch
    {
        GameTrapType.BurnTrap => BurnPosition,
        GameTrapType.CollapseTrap => PositionObjects,
        _ => BornPosition,
    };

    List<TrapItem> Pieces => TrapType == GameTrapType.EggsTrap ? m_EggObjectList : m_BurnObjectList;

    /// <summary>The template of each of its fires, rocks or eggs.</summary>
    public string PieceTemplate => TrapType switch
    {
        GameTrapType.BurnTrap => "Prefabs/effect/Trap_FireItem",
        GameTrapType.CollapseTrap => "Prefabs/effect/Trap_RockItem",
        _ => "Prefabs/effect/Trap_EggItem",
    };

    public void Init(List<int>? monsterIdList)
    {
        Init();
        MonsterIdList = monsterIdList;
    }

    public void Init()
    {
        // Pieces of an earlier start stay listed, or nothing would ever put them out.
        if (TrapType != GameTrapType.CollapseTrap)
            Pieces.AddRange(Places.Select(StartPiece));
        (m_Started, m_Completed) = (true, false);
    }

    protected override void OnFrame()
    {
        if (!m_Started || m_Completed)
            return;

        InstantTime -= Clock.Delta;
        if (InstantTime <= 0)
            End();
        else if (TrapType == GameTrapType.EggsTrap && IsDue(m_EggInternal))
            CallMonsters();
        else if (TrapType == GameTrapType.CollapseTrap && IsDue(m_InternalTime))
            StartPiece(null).Node.WorldPosition = RockTarget();
    }

    static void Hatch(TrapItem egg, int monster) => GameManager.Instance.CallMonster(egg.Node, monster, 1, false);

    TrapItem StartPiece(Node? place)
    {
        var piece = Template.Create(PieceTemplate, place).Get<TrapItem>();
        piece.Node.WorldRotation = 0;
        piece.Init(TrapType);
        return piece;
    }

    bool IsDue(float interval)
    {
        if (Clock.Time <= m_CurTime + interval)
            return false;

        m_CurTime = Clock.Time;
        return true;
    }

    void CallMonsters()
    {
        foreach (var egg in m_EggObjectList.Take(EggsThatCall))
            Hatch(egg, MonsterId);
    }

    Vector2 RockTarget()
    {
        if (AreaType != TrapAreaType.AreaPosition)
            return Rng.Pick(Places).WorldPosition;

        return m_Player.Exists() && Vector2.Distance(m_Player.Node.WorldPosition, Node.WorldPosition) <= CollapseRadius
            ? m_Player.Node.WorldPosition
            : Global.GetRandomPosition(Node.WorldPosition, CollapseRadius);
    }

    void End()
    {
        m_Completed = true;
        foreach (var piece in Pieces)
        {
            if (TrapType == GameTrapType.EggsTrap)
                piece.OnCallMonsterEvent += () => MonsterIdList?.ForEach(monster => Hatch(piece, monster));
            piece.OnComplete(TrapType);
        }
        Pieces.Clear();
    }
}
