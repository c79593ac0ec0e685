namespace Marchfield.Game;

public sealed partial class GeneralManager
{
    /// <summary>Carrier → aura skill id → the units that the aura reaches.</summary>
    private readonly Dictionary<PiecesLogic, Dictionary<int, List<PiecesLogic>>> mRangeSkill = [];

    /// <summary>The sum of the auras that reach a unit; each carrier counts once, with all its auras.</summary>
    public static float getSkillRangeValue(
        PiecesLogic pl, attribute_type attriType, valueType type, skillTrigger trigger = skillTrigger.skillTrigger_none, float tv = 0)
    {
        var sum = 0f;
        foreach (var (carrier, auras) in Current.mRangeSkill)
        {
            if (AnyReaches(auras, pl))
            {
                var camp = pl.CountryCamp == carrier.CountryCamp ? BattleCamp.Friend : BattleCamp.Enemy;
                sum += GeneralCalculate.getSkillVal(carrier, attriType, type, camp, trigger, tv, pl, rangeSkill: true);
            }
        }

        return sum;
    }

    /// <summary>Gives a carrier a freshly filled list for one aura; other skills are ignored.</summary>
    public void addRangeSkill(PiecesLogic pl, int skillId)
    {
        if (GeneralCalculate.FindPassive(skillId) is not { } skill || !skill.IsAura())
        {
            return;
        }

        mRangeSkill.TryAdd(pl, []);
        mRangeSkill[pl][skillId] = [];
        addAffectedPieces(pl, skill);
    }

    /// <summary>Adds the units around the carrier <paramref name="key"/> to the list of its aura <paramref name="bsd"/>.</summary>
    public void addAffectedPieces(PiecesLogic key, PassiveSkillData bsd)
    {
        if (key.CurBoardTileLogic.Live() is not { } centre)
        {
            return;
        }

        var tiles = mBoardLogic.Area(centre, bsd.m_range - 1);
        if ((BattleCamp)bsd.m_affectCamp == BattleCamp.Friend && !tiles.Contains(centre))
        {
            tiles.Add(centre);
        }

        mRangeSkill[key][bsd.m_id].AddRange(tiles.Occupants().Where(unit => Takes(bsd, key, unit)));
    }

    private static bool AnyReaches(Dictionary<int, List<PiecesLogic>> auras, PiecesLogic unit)
    {
        foreach (var reached in auras.Values)
        {
            if (reached.Contains(unit))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Takes(PassiveSkillData aura, PiecesLogic carrier, PiecesLogic unit) =>
        aura.Covers(unit.getPieceType()) && (BattleCamp)aura.m_affectCamp switch
        {
            BattleCamp.Friend or BattleCamp.Friend_other => unit.CountryCamp == carrier.CountryCamp,
            BattleCamp.Enemy => unit.CountryCamp != carrier.CountryCamp,
            _ => false,
        };

    private void AddGeneralAuras(PiecesLogic carrier)
    {
        if (GameConfigData.mGeneralDatas.TryGetValue(carrier.GeneralIdx, out var general))
        {
            for (var slot = GeneralCalculate.FirstPassiveSlot; slot < ConstantData.m_maxSkillNum; slot++)
            {
                addRangeSkill(carrier, general.skillidx[slot]);
            }
        }
    }

    private void AddTypeAuras(PiecesLogic carrier) => carrier.ConfigData.skillIdxs?.ForEach(id => addRangeSkill(carrier, id));

    private void LeaveAuras(PiecesLogic unit)
    {
        foreach (var reached in mRangeSkill.Values.SelectMany(auras => auras.Values))
        {
            reached.RemoveAll(member => ReferenceEquals(member, unit));
        }
    }

    /// <summary>Enters a unit into the auras that reach its tile, of carriers at least <paramref name="nearest"/> steps away.</summary>
    private void JoinAuras(PiecesLogic unit, int nearest)
    {
        foreach (var (carrier, auras) in mRangeSkill)
        {
            if (StepsBetween(carrier, unit) is not { } steps || steps < nearest)
            {
                continue;
            }

            foreach (var (skillId, reached) in auras)
            {
                if (GeneralCalculate.FindPassive(skillId) is { } aura && steps < aura.m_range && Takes(aura, carrier, unit))
                {
                    reached.Add(unit);
                }
            }
        }
    }
}
