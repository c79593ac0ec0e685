namespace Marchfield.Game;

// The player's special troops: taking a placeholder's place, and what the battle adds to their records.
public sealed partial class PiecesLogic
{
    private const int TroopSlotCount = 3;

    /// <summary>The slot that a placeholder's name stands for; -1 for any other piece.</summary>
    private int TroopSlot => Enumerable.Range(0, TroopSlotCount).FirstOrDefault(slot => Node.Name.Contains($"troop_{slot}"), -1);

    /// <summary>The troop's running level, experience and health in this battle.</summary>
    private SpecialTroopTempData? TroopState => TroopId < 0 ? null : Board.TroopTmpDic.GetValueOrDefault(TroopId);

    public SpecialTroop? getTroopData() => TroopId < 0 ? null : PlayerData.getTroopData(TroopId);

    public void addTroopBattleNum() => getTroopData()?.addTroopBattleNum();

    public void setTroopKilledNumm(CountryType type)
    {
        if ((int)type != -1)
        {
            getTroopData()?.addTroopKilledNum((int)type);
        }
    }

    public void setTroopAtkDamage(pieces_battle_type type, int val)
    {
        if ((int)type != -1)
        {
            getTroopData()?.addTroopAtkDamage((int)type, val);
        }
    }

    public void addTroopAtkDamage(int val) => getTroopData()?.addTroopAtkDamage(val);

    /// <summary>Troop records keep no tally of damage taken.</summary>
    public void addTroopDefsDamage(int val)
    {
    }

    /// <summary>The <see cref="pieces_battle_type"/> under which troop statistics file this unit; -1 for none.</summary>
    public int getBattleType() => (int)getPieceType() switch
    {
        18 or 19 or 20 or 23 or 29 or 30 or 31 => (int)pieces_battle_type.battle_type_bubing,
        22 or 32 or 33 or 37 or 48 => (int)pieces_battle_type.battle_type_tanke,
        44 or 45 or 46 or 47 => (int)pieces_battle_type.battle_type_chuan,
        14 or 15 or 36 or 39 or 40 or 50 => (int)pieces_battle_type.battle_type_dimian,
        28 or 38 => (int)pieces_battle_type.battle_type_feiji,
        _ => -1,
    };

    private void ReplacePlaceholder()
    {
        if (TroopSlot == 0)
        {
            PanCameraHere();
        }

        var troopId = Global.m_troopIdxInGame[Math.Max(TroopSlot, 0)];
        if (Board.getTileDataByPieces(this).Live() is { } tile)
        {
            // Stepping out first leaves the troop standing on whatever lies below.
            tile.removeTopPieces();
            if (troopId >= 0 && PlayerData.getTroopData(troopId) is { } troop)
            {
                Deploy(troop, troopId, tile);
            }
        }

        Node.Destroy();
    }

    private void Deploy(SpecialTroop troop, int troopId, BoardTileLogic tile)
    {
        var unit = Board.BuildPieces(troop.PiecesId, Board.m_CurrentPlayerCountry, tile.mObjTile, false);
        unit.TroopId = troopId;
        unit.IsAttack = false;
        unit.IsMoved = false;
        unit.addTroopBattleNum();
    }

    private void SnapshotTroop()
    {
        if (getTroopData() is { } troop)
        {
            Board.TroopTmpDic[TroopId] = new SpecialTroopTempData(troop.m_idx, troop.getLevel(), troop.getExp(), troop.getHpPercent());
        }
    }

    private void RecordTroopHealth()
    {
        if (TroopState is { } state)
        {
            state.m_hpPercent = MathF.Max(0, HpFraction);
            Board.setPlayerNeedSave();
        }
    }
}
