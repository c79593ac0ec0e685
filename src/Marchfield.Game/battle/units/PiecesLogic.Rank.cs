namespace Marchfield.Game;

// Experience and rank.
public sealed partial class PiecesLogic
{
    /// <summary>The highest rank of an ordinary unit; a special troop's rank is its level.</summary>
    public const int MaxRank = 5;

    /// <summary>The experience at which an ordinary unit reaches a rank.</summary>
    public static int expByJunJieLevel(int rank) => rank is >= 1 and <= MaxRank ? (int)ConstantData.ExpNum[rank - 1] : 0;

    /// <summary>The rank of an ordinary unit.</summary>
    public static int getJunJieLevelByExpNormal(int exp) => Enumerable.Range(1, MaxRank).Count(rank => exp >= expByJunJieLevel(rank));

    /// <summary>The rank of a special troop. Each record of the level table holds the experience at which its rank ends.</summary>
    public static int getJunJieLevelByExp(int exp)
    {
        var levels = GameConfigData.mLevelInfoData.Values;
        return levels.Where(level => exp < level.m_troopAllExp).Select(level => level.m_id).FirstOrDefault(levels.Count - 1);
    }

    /// <summary>Adds experience; <paramref name="isInit"/> marks the recount at set-up, which neither heals nor celebrates.</summary>
    public void addExp(int num, bool isInit)
    {
        if (ConfigData.mMoveDistance < 1)
        {
            return;
        }

        var before = Rank;
        if (TroopState is { } troop)
        {
            troop.m_exp += num;
            Rank = troop.m_level = getJunJieLevelByExp(troop.m_exp);
            Board.setPlayerNeedSave();
        }
        else
        {
            mPiecesData.m_exp += num;
            Rank = getJunJieLevelByExpNormal(Exp);
        }

        ShowRankBadge();
        if (Rank > before)
        {
            Promote(isInit);
        }
    }

    private void Promote(bool isInit)
    {
        if (!isInit)
        {
            addHp(getMaxHp() * ConstantData.RANK_UP_RECOVER_HP / 100);
        }

        if (SkipsEffects)
        {
            return;
        }

        PlaySound("tvx_levelup");

        // Like its morale, a rank won in the fog is won unseen: an enemy that falls back into it as its shot kills would
        // otherwise leave its burst and new badge over an empty tile, and give away where it lies.
        if (!isInit && !isInMiwu())
        {
            ShowPromotion();
        }
    }

    private void ShowRankBadge()
    {
        if (m_LevelRender != null && Rank > 0)
        {
            m_LevelRender.Node.Active = true;
            m_LevelRender.Node.LocalPosition = m_LevelRender.Node.LocalPosition with { X = -0.3f, Y = 0 };
            m_LevelRender.Sprite = Sprite.Load($"UI/common/battle/battle_level_{Rank}");
        }
    }

    private void ShowPromotion()
    {
        PooledEffect.PlayOnce(ConstantData.rank_upEft, Node, Vector3.Zero);
        if (m_LevelRender.Live() is { } badge)
        {
            badge.Color = Transparent;
            var place = new Vector3(0, -0.2f, -3);
            PooledEffect.PlayOnce(ConstantData.rank_upSkeleton, badge.Node, place, $"lv{Rank}", () => badge.Color = Color.White);
        }
    }
}
