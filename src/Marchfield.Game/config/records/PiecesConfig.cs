namespace qel.Common;

/// <summary>A unit type: a soldier, ship, building, mine or terrain.</summary>
public struct PiecesConfig
{
    [Column("id")] public int mIdx;
    [Column("Type")] public pieces_type mType;

    /// <summary>The money that building it costs.</summary>
    [Column("costMoney")] public int mCoastMoney;

    /// <summary>The oil that one move uses.</summary>
    [Column("costOil")] public int mCostGongOil;

    /// <summary>The oil that building it costs.</summary>
    [Column("buildOil")] public int mBuilCoatOil;

    /// <summary>The steel that building it costs.</summary>
    [Column("costSteel")] public int mCostGongSteel;

    [Column("Round")] public int mBuildRound;
    [Column("HP", Read = ColumnRead.Whole)] public float mHp;
    [Column("Damage", Read = ColumnRead.Whole)] public float mDamage;
    [Column("Defense", Read = ColumnRead.Whole)] public float mDefense;

    /// <summary>The move points that it costs to enter a tile carrying this piece.</summary>
    [Column("costMove")] public int mCostMove;

    [Column("MoveDistance")] public int mMoveDistance;
    [Column("AttackDistance")] public int mAttackDistance;
    [Column("name")] public string mName;
    [Column("nameRemark")] public string mNameRemark;
    [Column("describ")] public string mDescrib;
    [Column("prefabs")] public string mPrefabPath;
    [Column("Icon")] public string mIcon;
    [Column("Skeleton")] public string mSkeleton;

    /// <summary>The vision range in tiles.</summary>
    [Column("vision")] public int mShiye;

    /// <summary>The unit types that it can produce; null for none.</summary>
    [Column("product", None = "null")] public List<int>? m_productedIdx;

    /// <summary>The resources that it yields, parallel to <see cref="m_materialsNum"/>.</summary>
    [Column("material", Read = ColumnRead.ByHand)] public List<int> m_materials;

    public List<int> m_materialsNum;
    [Column("iolCap")] public int m_oilCap;
    [Column("bulletCap")] public int m_bulletCap;
    [Column("loadingCap")] public int m_loadingCap;

    /// <summary>The attack and the defence bonus, in percent, of a unit standing on this piece.</summary>
    [Column("terrain", Read = ColumnRead.ByHand)] public float[] m_terrain;

    [Column("countryId", Read = ColumnRead.ByHand)] public int m_country;
    [Column("dropexp")] public int m_dropExp;
    [Column("unlock_level")] public int m_conscriptionLevel;
    [Column("atk_audio")] public string m_atkAudio;
    [Column("bomb_audio")] public string m_bombAudio;
    [Column("move_audio")] public string m_moveAudio;

    /// <summary>The terrain types that it may not enter or be built on.</summary>
    [Column("movelimit")] public List<int> m_moveLimit;

    [Column("minAtkDis")] public int m_minAtkDis;

    /// <summary>The level, counted from 1, whose victory unlocks it.</summary>
    [Column("unlockTaskLevel")] public int unlockTaskLevel;

    [Column("m_upgradeMoneyBase")] public int m_upgradeMoneyBase;

    /// <summary>A set of <see cref="Pfunction"/> bits.</summary>
    [Column("function", Read = ColumnRead.ByHand)] public int mFunction;

    public int mNeedHonor;
    public int mHonorByDie;
    [Column("moraleRange")] public int mMoraleRange;
    [Column("atk_effect")] public string mAtkEffect;
    [Column("atkto_effect")] public string mAtktoEffect;
    [Column("atked_effect")] public string mAtkedEffect;

    /// <summary>The shop pack that unlocks it as a troop; -1 for none.</summary>
    [Column("unlockshopIdx")] public int m_unlockshopIdx;

    [Column("canShowInTroop")] public bool m_canShowInTroop;
    [Column("rankID")] public int m_rankId;
    [Column("headframe")] public int mHeadframe;
    [Column("skill", Read = ColumnRead.ByHand)] public List<int>? skillIdxs;
    [Column("cmodecanbuild")] public string cmodecanbuild;
    [Column("cmodebuildcost", Read = ColumnRead.ByHand)] public List<int> cmodebuildcostList;
    [Column("maintenance", Read = ColumnRead.ByHand)] public List<int> maintenanceList;

    private MaskedInt m_conscriptionPrice;

    /// <summary>The price of unlocking it as a troop.</summary>
    [Column("unlock_price")] public int ConscriptionPrice
    {
        readonly get => m_conscriptionPrice.Value;
        set => m_conscriptionPrice = new MaskedInt(value);
    }

    /// <summary>The money, oil and steel that building it costs, in the order of <see cref="materials"/>.</summary>
    public readonly int[] Price => [mCoastMoney, mBuilCoatOil, mCostGongSteel];

    /// <summary>The type's own skills that have an icon to be listed with.</summary>
    public readonly List<int> getShowSkillIdx() => skillIdxs?.FindAll(id => GameConfigData.m_skillData[id].m_icon.Length > 0) ?? [];
}
