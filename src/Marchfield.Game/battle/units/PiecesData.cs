namespace Marchfield.Game;

/// <summary>The part of a unit's state that is saved with the battle.</summary>
public sealed partial class PiecesData
{
    /// <summary>Copy of the id as read from a file; <see cref="PiecesLogic.m_guid"/> is the one that counts.</summary>
    public int m_guid;

    /// <summary>A unit of the player's side that the computer drives.</summary>
    public bool m_isPlayerAi;

    /// <summary>Key of the unit's <see cref="PiecesConfig"/>.</summary>
    public int mPiecesIdx;

    public int m_GeneralId = -1;
    public int m_GeneralLevl;
    public int m_troopId = -1;
    public int countryIdx = -1;
    public int countryCamp = -1;
    public bool m_isMoved;

    /// <summary>The unit has attacked, or may no longer attack, this turn.</summary>
    public bool m_isAttack;

    public float m_allHp;
    public float m_curHp;
    public int m_curOil;
    public int m_allOil;
    public int m_curBullet;
    public int m_allBullet;
    public int m_rank;
    public int m_exp;

    /// <summary>Morale, 0 to 200. The five fields after it are the parts of its end-of-turn change.</summary>
    public int m_shiqi;

    public int m_baoweiShiqi;
    public int m_assistMorale;
    public int m_supplyMorale;
    public int m_stayMorale;
    public int m_generalMorale;

    /// <summary>Whether the unit is pincered along each hex axis.</summary>
    public bool[] m_crossState = new bool[HexGrid.Axes];

    /// <summary>The round in which morale crashed; -1 while the unit is not waiting to recover.</summary>
    public int m_lowMoraleTurn = -1;

    public int m_attackNum;

    /// <summary>Name of the decision graph that the computer plays this unit with.</summary>
    public string? m_AIName;

    public int m_killNum;
    public bool m_ishide;

    /// <summary>Ids of the carried units, in boarding order.</summary>
    public List<int> m_zhuangzaiGuid = [];

    public bool m_isRanShao;
    public int m_isRanShaoNum;
    public float m_ranshaoVal;
    public bool m_isdroping;
    public int mTileId = -1;
    public int mPreTileId = -1;
    public int m_MoveTargetTileId = -1;

    /// <summary>The round in which the unit was made during play; 0 for units read from a file.</summary>
    public int m_CreateTurn;

    public int GeneralId { get => m_GeneralId; set => m_GeneralId = value; }
    public int GeneralLevl { get => m_GeneralLevl; set => m_GeneralLevl = value; }
    public int TroopId { get => m_troopId; set => m_troopId = value; }
    public bool IsMoved { get => m_isMoved; set => m_isMoved = value; }
    public bool IsAttack { get => m_isAttack; set => m_isAttack = value; }
    public float AllHp { get => m_allHp; set => m_allHp = value; }
    public float CurHp { get => m_curHp; set => m_curHp = value; }
    public int CurOil { get => m_curOil; set => m_curOil = value; }
    public int AllOil { get => m_allOil; set => m_allOil = value; }
    public int CurBullet { get => m_curBullet; set => m_curBullet = value; }
    public int AllBullet { get => m_allBullet; set => m_allBullet = value; }
    public int Exp { get => m_exp; set => m_exp = value; }
    public int Shiqi { get => m_shiqi; set => m_shiqi = value; }
    public int BaoweiShiqi { get => m_baoweiShiqi; set => m_baoweiShiqi = value; }
    public int AssistMorale { get => m_assistMorale; set => m_assistMorale = value; }
    public int SupplyMorale { get => m_supplyMorale; set => m_supplyMorale = value; }
    public int StayMorale { get => m_stayMorale; set => m_stayMorale = value; }
    public int GeneralMorale { get => m_generalMorale; set => m_generalMorale = value; }
    public bool[] CrossState { get => m_crossState; set => m_crossState = value; }
    public int LowMoraleTurn { get => m_lowMoraleTurn; set => m_lowMoraleTurn = value; }
    public int AttackNum { get => m_attackNum; set => m_attackNum = value; }
    public int KillNum { get => m_killNum; set => m_killNum = value; }
    public bool Ishide { get => m_ishide; set => m_ishide = value; }
    public List<int> ZhuangzaiGuid { get => m_zhuangzaiGuid; set => m_zhuangzaiGuid = value; }
    public bool IsRanShao { get => m_isRanShao; set => m_isRanShao = value; }
    public int IsRanShaoNum { get => m_isRanShaoNum; set => m_isRanShaoNum = value; }
    public float RanshaoVal { get => m_ranshaoVal; set => m_ranshaoVal = value; }
    public bool Isdroping { get => m_isdroping; set => m_isdroping = value; }
    public int TileId { get => mTileId; set => mTileId = value; }
    public int PreTileId { get => mPreTileId; set => mPreTileId = value; }
    public int MoveTargetTileId { get => m_MoveTargetTileId; set => m_MoveTargetTileId = value; }
    public int CreateTurn { get => m_CreateTurn; set => m_CreateTurn = value; }
}
