namespace Marchfield.Game;

/// <summary>The tuning values and fixed names that rules and screens share. Readers must not change the collections.</summary>
public static partial class ConstantData
{
    /// <summary>The radius of an air drop, in tiles.</summary>
    public const int m_kongTouDistance = 5;

    /// <summary>World units a second along a path.</summary>
    public const float m_unitAnimaMoveSpd = 5f;

    /// <summary>The camera size at which panning follows the pointer one to one.</summary>
    public const float m_targetCarmerSize = 2.7f;

    public const float m_piecePosZ = -2f;
    public const float m_PieceSkeletonOtfY = 0f;

    /// <summary>The least delay before a counter-attack starts, in seconds.</summary>
    public const float mAttackDelta = 0.2f;

    /// <summary>The tilt of the artillery fire effect, in degrees.</summary>
    public const float PAO_EFFECT_ANGLE = 15f;

    public const int RUINS_HIDE_ROUND = 2;

    // Morale.
    public const int MORALE_MAX = 200;
    public const int MORALE_MIN = 0;
    public const int MORALE_INIT = 100;
    public const int MORALE_CRASH = 0;
    public const int MORALE_HIGH = 150;
    public const int MORALE_ASSIST_LOW = 2;
    public const int MORALE_ASSIST_HIGH = 3;
    public const int RECOVER_ROUND = 2;
    public const int RECOVER_MORALE_VAL = 80;
    public const int SUPPLY_MORALE_DIS = 2;
    public const int SUPPLY_MORALE_UP = 2;
    public const int SUPPLY_MORALE_MAX = 120;
    public const int GENERAL_MORALE_MAX = 150;
    public const int STAY_MORALE_UP = 5;
    public const int KILL_MORALE_UP = 6;
    public const int OCCUPY_MORALE_UP = 5;
    public const int OCCUPY_MORALE_DOWN = -5;
    public const int Cavalry_KillTaregt_SurrondMorale = -10;
    public const int MoraleToDefRate = 15;
    public const int MoraleToDefMax = 10;

    // Combat.
    public const float m_criticalCoe = 1.5f;
    public const int CROSS_CRITICAL_RATE = 35;
    public const int ArtilleryAndNavyToBuild_AddtionalDamage = 10;
    public const int ROUND_ATTACK_NUM = 1;

    /// <summary>The attack that a charge gains for each tile moved.</summary>
    public const float CrushAtk = 4f;

    /// <summary>The percent of full hit points that a rank-up restores.</summary>
    public const int RANK_UP_RECOVER_HP = 15;

    /// <summary>A general's skill slots: the commander skill, then four passives.</summary>
    public const int m_maxSkillNum = 5;

    public const int GENERAL_MIN_ABILITY = 0;
    public const int GENERAL_MAX_ABILITY = 36;

    // Videos, recovery and offers. Times are in seconds.
    public const int Ads_Time = 60;
    public const int mRecuitTroopByAdsMaxCount = 10;
    public const int mRecuitTroopOnceAdsGetTime = 3600;
    public const int mRecuitTroopMaxTime = 7200;
    public const int mSpecialOfferTimeCount = 43200;
    public const int mSpecialOfferMaxCount = 4;

    /// <summary>An ordinary unit's attack and defence bonus in percent, by rank.</summary>
    public static readonly float[] PIECE_LEVEL_ADD = [0f, 3.6f, 6f, 8.4f, 10.8f, 13.2f];

    /// <summary>Entry i is the experience at which an ordinary unit reaches rank i + 1.</summary>
    public static readonly float[] ExpNum = [15f, 35f, 60f, 300f, 900f, 900f];

    public static readonly Color mPlayerHpColor = Color.FromBytes(49, 142, 205);
    public static readonly Color mEnemyHpColor = Color.FromBytes(254, 87, 22);
    public static readonly Color mShiqiColor1 = Color.FromBytes(255, 252, 0);
    public static readonly Color mShiqiColor2 = Color.FromBytes(252, 162, 0);

    /// <summary>The troop level at which each extra-skill slot opens.</summary>
    public static readonly List<int> Get_Skill_Lv = [4, 8, 12, 16, 20];

    /// <summary>The surcharge in percent on a troop's next level, by arm.</summary>
    public static readonly Dictionary<pieces_type, int> PieceParamDic = new()
    {
        [pieces_type.pieces_type_infantry] = 5,
        [pieces_type.pieces_type_cavalry] = 20,
        [pieces_type.pieces_type_Artillery] = 35,
        [pieces_type.pieces_type_navy] = 50,
    };

    /// <summary>The skills that a troop can learn, by arm: slot j offers the entries 2j and 2j + 1.</summary>
    public static readonly Dictionary<pieces_type, List<int>> troopSkillDic = new()
    {
        [pieces_type.pieces_type_infantry] = [1024, 1025, 1026, 1027, 1028, 1029, 1030, 1031, 1032, 1033],
        [pieces_type.pieces_type_cavalry] = [1034, 1035, 1036, 1037, 1038, 1039, 1040, 1041, 1042, 1043],
        [pieces_type.pieces_type_Artillery] = [1044, 1045, 1046, 1047, 1048, 1049, 1050, 1051, 1052, 1053],
        [pieces_type.pieces_type_navy] = [1018, 1019, 1020, 1021, 1022, 1023, 1009, 1016, 1007, 1013],
    };

    /// <summary>The shop packs that unlock a troop type.</summary>
    public static readonly List<ShopItem> TroopShopIdxBuyWithMedal =
        [ShopItem.shopItem_22, ShopItem.shopItem_23, ShopItem.shopItem_40, ShopItem.shopItem_38];

    // The ends of the unit chart's axes: attack, defence, hit points, range, move.
    public static readonly List<int> PIECE_ABILITY_MIN = [0, 0, 0, 0, 0];
    public static readonly List<int> PIECE_ABILITY_MAX = [108, 40, 290, 3, 68];
}
