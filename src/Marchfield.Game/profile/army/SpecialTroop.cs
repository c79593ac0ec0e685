namespace Marchfield.Game;

/// <summary>One of the player's own named units, kept between battles. Each unit type that it can take has a state of its own.</summary>
public sealed partial class SpecialTroop
{
    public int m_idx;
    public CountryType m_countryId;
    public string m_name = "";

    /// <summary>The current unit type, which selects the state that the accessors use.</summary>
    public int m_piecesId;

    /// <summary>The emblem's id.</summary>
    public int m_iconId;

    public Dictionary<int, TroopItem> m_useablePiecesData = [];
    public int m_battleNum;
    public int m_mainAtkDamage;

    /// <summary>Kills, by the victim's country.</summary>
    public Dictionary<CountryType, int> m_killedNum = [];

    /// <summary>As many characters as the name field takes.</summary>
    public const int NameLimit = 20;

    internal const int CountedCountries = 10;

    private MaskedInt m_rankExp;
    private MaskedInt m_exp;
    private int m_sortIdx;

    public SpecialTroop(CountryType countryId, string name, int pieceId, int iconId)
    {
        m_idx = PlayerData.getAllTroopCount();
        m_countryId = countryId;
        m_name = name;
        m_piecesId = pieceId;
        m_iconId = iconId;
        m_killedNum = Enumerable.Range(0, CountedCountries).ToDictionary(country => (CountryType)country, _ => 0);
        addTroopItem(pieceId);
    }

    private SpecialTroop()
    {
    }

    public int RankExp { get => m_rankExp.Value; set => m_rankExp = new MaskedInt(value); }
    public int Exp { get => m_exp.Value; set => m_exp = new MaskedInt(value); }
    public int PiecesId { get => m_piecesId; set => m_piecesId = value; }

    /// <summary>The place in lists; the order of creation until it is set.</summary>
    public int SortIdx { get => m_sortIdx == 0 ? m_sortIdx = m_idx + 1 : m_sortIdx; set => m_sortIdx = value; }

    public PiecesConfig Config => GameConfigData.mPiecesConfig[m_piecesId];

    private TroopItem Current => m_useablePiecesData[m_piecesId];

    /// <summary>An empty troop for <see cref="readFromBinnary"/> to fill.</summary>
    public static SpecialTroop newInstance() => new();

    public void addTroopItem(int pieceId) => m_useablePiecesData.TryAdd(pieceId, new TroopItem(pieceId));

    public bool isHaveTroopItem(int pieceId) => m_useablePiecesData.ContainsKey(pieceId);

    public int getLevel() => Current.m_lv;

    public void setLevel(int lv) => Current.m_lv = lv;

    public int getExp() => Current.m_exp;

    public void setExp(int exp) => Current.m_exp = exp;

    public void addExp(int expNum) => Current.m_exp = Saturating.Add(Current.m_exp, expNum);

    public float getHpPercent() => Current.m_hpPercent;

    public void setHpPercent(float val) => Current.m_hpPercent = val;

    /// <summary>The learned skills' own array; -1 marks an empty slot.</summary>
    public int[] getExtraSkillId() => Current.m_extraSkillId;

    public void addExtraSkillId(int idx, int skillId) => Current.m_extraSkillId[idx] = skillId;

    public void resetExtraSkillId() => Array.Fill(Current.m_extraSkillId, -1);

    public List<int> getKingSkillList() => [.. Current.m_extraSkillId];

    public DateTime getPreRecriutTime() => Current.m_preRecuitTime;

    public void setPreRecriutTime(DateTime time) => Current.m_preRecuitTime = time;

    public bool getIsNeedRecuit() => Current.m_isNeedRecuit;

    public void setIsNeedRecuit(bool isNeedRecuit) => Current.m_isNeedRecuit = isNeedRecuit;

    /// <summary>Counts a kill for the victim's country; the made-up countries of scripted units count as France.</summary>
    public void addTroopKilledNum(int type)
    {
        var country = type > CountedCountries ? CountryType.France : (CountryType)type;
        if (m_killedNum.TryGetValue(country, out var kills))
        {
            m_killedNum[country] = Saturating.Add(kills, 1);
        }
    }

    public void addTroopAtkDamage(int val) => m_mainAtkDamage = Saturating.Add(m_mainAtkDamage, val);

    /// <summary>Does nothing: damage is not kept by country.</summary>
    public void addTroopAtkDamage(int type, int val)
    {
    }

    public void addTroopBattleNum() => m_battleNum = Saturating.Add(m_battleNum, 1);
}
