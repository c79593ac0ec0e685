/*
 * Keeps the player's troops, troop slots and generals, and answers the questions that screens ask
 * about them. Troops sit in a list and are found by scanning for m_idx, while generals are keyed
 * by id, so a general can be held once only. The add methods change this shared static state but
 * do not save it. The camp queries read each general's config and treat custom generals apart,
 * since these can serve either camp.
 */
namespace Marchfield.Game;

// The roster. Troops and generals are never removed, so both keep the order in which they were gained.
public static partial class PlayerData
{
    public static List<SpecialTroop> mTroopDatas = [];
    public static Dictionary<CountryType, int> mTroopSlotCount = [];
    public static Dictionary<int, General> mGeneralDatas = [];

    // Today's recruitments, and today's videos towards a troop's recovery.
    public static int m_recriutNum;
    public static int mRecuitTroopByAdsCount;

    public static SpecialTroop addSpecialTroop(CountryType countryId, string name, int pieceId, int iconId)
    {
        var troop = new SpecialTroop(countryId, name, pieceId, iconId);
        mTroopDatas.Add(troop);
        return troop;
    }

    /// <summary>
    /// A negative index means no troop and skips the search; an index that no troop has gives null
    /// as well.
    /// </summary>
    public static SpecialTroop? getTroopData(int troopIdx) => troopIdx < 0 ? null : mTroopDatas.Find(troop => troop.m_idx == troopIdx);

    public static bool isHavePieceInSpecialTroop(int pieceId) => mTroopDatas.Exists(troop => troop.isHaveTroopItem(pieceId));

    /// <summary>
    /// FindAll builds a new list, so a caller may sort or trim it without disturbing the roster,
    /// but the troops in it are the roster's own.
    /// </summary>
    public static List<SpecialTroop> getAllTroopList(int exceptId = -1) => mTroopDatas.FindAll(troop => troop.m_idx != exceptId);

    public static List<SpecialTroop> getCountryTroopLsit(CountryType type, int exceptId = -1) =>
        mTroopDatas.FindAll(troop => troop.m_countryId == type && troop.m_idx != exceptId);

    public static int getAllTroopCount() => mTroopDatas.Count;

    public static int getTroopSlot(CountryType type) => mTroopSlotCount.GetValueOrDefault(type, 1);

    /// <summary>
    /// Adds up stored counts only: a country without an entry adds nothing here, though
    /// getTroopSlot answers 1 for it.
    /// </summary>
    public static int getAllTroopSlotCount() => mTroopSlotCount.Values.SaturatingSum();

    public static void addTroopSlot(CountryType type)
    {
        // Without this flag the call changes nothing.
        if (Global.addTroopSlotByGift)
        {
            mTroopSlotCount[type] = Math.Min(mTroopSlotCount.GetValueOrDefault(type) + 1, MaxTroopSlots);
        }
    }

    public static void addGeneral(int generalId)
    {
        // Built plain first, because only a General can tell whether the id is a custom one; if
        // so, a CustomGeneral is made from the same config. TryAdd leaves an owned general in
        // place, so adding him again does not replace him.
        var general = new General(generalId);
        mGeneralDatas.TryAdd(generalId, general.isCustomGeneral() ? new CustomGeneral(general.Config) : general);
    }

    public static bool hasGeneral(int generalId) => mGeneralDatas.ContainsKey(generalId);

    public static General? getGeneralById(int generalId) => mGeneralDatas.GetValueOrDefault(generalId);

    public static bool hasCustomGeneral() => mGeneralDatas.Values.Any(general => general.isCustomGeneral());

    public static bool isInCamp(GeneralData gd, CampType ct) => gd.m_campType.Contains(ct);

    /// <summary>The ids of the owned generals who can serve a camp; custom generals that it does not list come first.</summary>
    public static List<int> getCampGeneralLsit(CampType type, int exceptId = -1, bool checkMainSkill = false)
    {
        // Any camp but France is looked up as the other camp.
        var camp = type == CampType.France ? CampType.France : CampType.Other;
        var ids = new List<int>();
        foreach (var (id, general) in mGeneralDatas)
        {
            if (id == exceptId || (checkMainSkill && !HasMainSkill(general)))
            {
                continue;
            }

            if (isInCamp(general.Config, camp))
            {
                ids.Add(id);
            }
            else if (general.isCustomGeneral())
            {
                // Reached only when the config does not list the camp. Each insertion goes to the
                // front, so the newest comes first: listed 5, custom 90, listed 7, custom 91 gives
                // 91, 90, 5, 7.
                ids.Insert(0, id);
            }
        }

        return ids;
    }

    /// <summary>How many commanders a camp has. For the other camp only Prussians and Britons count.</summary>
    public static int getGeneralNumWithMainSkill(CampType type)
    {
        return mGeneralDatas.Values.Count(general =>
            HasMainSkill(general) && (general.isCustomGeneral() || Commands((CountryType)general.Config.m_countryId)));

        bool Commands(CountryType country) =>
            type == CampType.France ? country == CountryType.France : country is CountryType.Prussia or CountryType.Britain;
    }

    /// <summary>
    /// The first skill decides: a null or empty list, or a negative first entry, means no main
    /// skill.
    /// </summary>
    private static bool HasMainSkill(General general) => general.Config.skillidx is [>= 0, ..];
}
