namespace qel.Common;

/// <summary>A general as the tables define him; <see cref="General"/> adds what the player has made of him.</summary>
public class GeneralData
{
    public const int InfantryAbility = 0;
    public const int CavalryAbility = 1;
    public const int ArtilleryAbility = 2;
    public const int NavyAbility = 3;
    public const int MoraleAbility = 4;
    public const int AbilityCount = 5;

    private const float ArmBonusPerStar = 0.06f;
    private const float MoraleBonusPerStar = 0.08f;

    [Column("ID")] public int m_idx;
    [Column("name")] public string m_name = "";
    [Column("describ")] public string m_describ = "";
    [Column("faceto")] public int m_faceTo;

    /// <summary>The stars of each ability at level 0.</summary>
    [Column("valueA", Read = ColumnRead.ByHand)]
    [Column("valueB", Read = ColumnRead.ByHand)]
    [Column("valueC", Read = ColumnRead.ByHand)]
    [Column("valueD", Read = ColumnRead.ByHand)]
    [Column("valueE", Read = ColumnRead.ByHand)]
    public int[] m_Ability = new int[AbilityCount];

    /// <summary>For each ability, the levels at which it gains a star.</summary>
    [Column("valueA_coe", Read = ColumnRead.ByHand)]
    [Column("valueB_coe", Read = ColumnRead.ByHand)]
    [Column("valueC_coe", Read = ColumnRead.ByHand)]
    [Column("valueD_coe", Read = ColumnRead.ByHand)]
    [Column("valueE_coe", Read = ColumnRead.ByHand)]
    public int[][] m_Ability_coe = [[], [], [], [], []];

    /// <summary>The levels at which the custom general gains a skill slot.</summary>
    [Column("valueF_coe")] public int[] mSkillNumCoe = [];

    [Column("icon")] public string m_icon = "";

    /// <summary>The number of levels.</summary>
    [Column("max_junxian")] public int m_maxjunxian;

    /// <summary>The commander skills to choose from; null when there is no choice.</summary>
    [Column("mainSkill", Read = ColumnRead.ByHand)] public int[]? mMianSkillIdx;

    /// <summary>The skill of each slot, the commander skill first; -1 for an empty slot.</summary>
    [Column("skill1", Read = ColumnRead.ByHand)]
    [Column("skill2", Read = ColumnRead.ByHand)]
    [Column("skill3", Read = ColumnRead.ByHand)]
    [Column("skill4", Read = ColumnRead.ByHand)]
    public int[] skillidx = [-1, -1, -1, -1, -1];

    /// <summary>The highest usable skill slot.</summary>
    [Column("maxSkillNum")] public int m_skillNumMax;

    [Column("flag")] public string m_flag = "";
    [Column("buyable")] public GeneralBuyType m_canBuy;

    /// <summary>-1 marks the custom general.</summary>
    [Column("country")] public int m_countryId;

    /// <summary>The shop pack that offers him; negative for none.</summary>
    [Column("giftIdx")] public int m_giftIdx;

    [Column("playerShowCamp")] public CampType[] m_campType = [];

    private MaskedInt m_price;
    private MaskedInt m_upgradeprice;
    private MaskedInt m_trainPrice;

    [Column("Price")] public int Price { get => m_price.Value; set => m_price = new MaskedInt(value); }
    [Column("price_upgrade")] public int upgradePrice { get => m_upgradeprice.Value; set => m_upgradeprice = new MaskedInt(value); }
    [Column("trainPrice")] public int TrainPrice { get => m_trainPrice.Value; set => m_trainPrice = new MaskedInt(value); }

    /// <summary>His portrait; for the custom general, the first of those to choose from.</summary>
    public string FirstPortrait => m_icon.Split(',')[0];

    public int getStarNum(int abilityIdx, int Level) => m_Ability[abilityIdx] + m_Ability_coe[abilityIdx].Count(at => at <= Level);

    /// <summary>The bonus, as a share, that he gives a unit of this type.</summary>
    public float getCoeByPieceType(pieces_type type, int Level) => Global.ArmOf(type) switch
    {
        pieces_type.pieces_type_navy => getAbilityVal(NavyAbility, Level),
        pieces_type.pieces_type_infantry => getAbilityVal(InfantryAbility, Level),
        pieces_type.pieces_type_cavalry => getAbilityVal(CavalryAbility, Level),
        pieces_type.pieces_type_Artillery => getAbilityVal(ArtilleryAbility, Level),
        _ => 0f,
    };

    public float getMoraleCoe(int Level) => getAbilityVal(MoraleAbility, Level);

    /// <summary>No general speeds his unit up.</summary>
    public float getMoveCoe(int Level) => 0f;

    public float getAbilityVal(int abilityIdx, int Level) =>
        getStarNum(abilityIdx, Level) * (abilityIdx == MoraleAbility ? MoraleBonusPerStar : ArmBonusPerStar);
}

/// <summary>A general without a name in history.</summary>
public sealed class RandomGeneralData : GeneralData
{
    public const int FirstId = 10001;

    [Column("weight", From = "weight")] public int weight;
    [Column("Cost")] public string Cost = "";
}
