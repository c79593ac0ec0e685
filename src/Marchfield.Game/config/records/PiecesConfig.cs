namespace qel.Common;

/// <summary>A unit type: a soldier, ship, building, mine or terrain.</summary>
public struct PiecesConfig
{
    public int mIdx;
    public pieces_type mType;

    /// <summary>The money that building it costs.</summary>
    public int mCoastMoney;

    /// <summary>The oil that one move uses.</summary>
    public int mCostGongOil;

    /// <summary>The oil that building it costs.</summary>
    public int mBuilCoatOil;

    /// <summary>The steel that building it costs.</summary>
    public int mCostGongSteel;

    public int mBuildRound;
    public float mHp;
    public float mDamage;
    public float mDefense;

    /// <summary>The move points that it costs to enter a tile carrying this piece.</summary>
    public int mCostMove;

    public int mMoveDistance;
    public int mAttackDistance;
    public string mName;
    public string mNameRemark;
    public string mDescrib;
    public string mPrefabPath;
    public string mIcon;
    public string mSkeleton;

    /// <summary>The vision range in tiles.</summary>
    public int mShiye;

    /// <summary>The unit types that it can produce; null for none.</summary>
    public List<int>? m_productedIdx;

    /// <summary>The resources that it yields, parallel to <see cref="m_materialsNum"/>.</summary>
    public List<int> m_materials;

    public List<int> m_materialsNum;
    public int m_oilCap;
    public int m_bulletCap;
    public int m_loadingCap;

    /// <summary>The attack and the defence bonus, in percent, of a unit standing on this piece.</summary>
    public float[] m_terrain;

    public int m_country;
    public int m_dropExp;
    public int m_conscriptionLevel;
    public string m_atkAudio;
    public string m_bombAudio;
    public string m_moveAudio;

    /// <summary>The terrain types that it may not enter or be built on.</summary>
    public List<int> m_moveLimit;

    public int m_minAtkDis;

    /// <summary>The level, counted from 1, whose victory unlocks it.</summary>
    public int unlockTaskLevel;

    public int m_upgradeMoneyBase;

    /// <summary>A set of <see cref="Pfunction"/> bits.</summary>
    public int mFunction;

    public int mNeedHonor;
    public int mHonorByDie;
    public int mMoraleRange;
    public string mAtkEffect;
    public string mAtktoEffect;
    public string mAtkedEffect;

    /// <summary>The shop pack that unlocks it as a troop; -1 for none.</summary>
    public int m_unlockshopIdx;

    public bool m_canShowInTroop;
    public int m_rankId;
    public int mHeadframe;
    public List<int>? skillIdxs;
    public string cmodecanbuild;
    public List<int> cmodebuildcostList;
    public List<int> maintenanceList;

    private MaskedInt m_conscriptionPrice;

    /// <summary>The price of unlocking it as a troop.</summary>
    public int ConscriptionPrice
    {
        readonly get => m_conscriptionPrice.Value;
        set => m_conscriptionPrice = new MaskedInt(value);
    }

    /// <summary>The money, oil and steel that building it costs, in the order of <see cref="materials"/>.</summary>
    public readonly int[] Price => [mCoastMoney, mBuilCoatOil, mCostGongSteel];

    /// <summary>The type's own skills that have an icon to be listed with.</summary>
    public readonly List<int> getShowSkillIdx() => skillIdxs?.FindAll(id => GameConfigData.m_skillData[id].m_icon.Length > 0) ?? [];
}
