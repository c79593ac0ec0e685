namespace Marchfield.Game;

public sealed partial class SpecialTroop
{
    /// <summary>The seconds of recovery left; not positive once the troop may return. A clock set back counts as no time.</summary>
    public int RecoverySecondsLeft => RecoverySeconds - (int)Math.Clamp((Clock.Now - getPreRecriutTime()).TotalSeconds, 0, int.MaxValue);

    private int RecoverySeconds => (int)((1 - getHpPercent()) * ConstantData.mRecuitTroopMaxTime);

    /// <summary>A level's bonus to hit points, attack and defence, in percent.</summary>
    public static float getBufferValue(int level) => (GameConfigData.mLevelInfoData[level].m_troopAdd - 1) * 100;

    public static float getAtkOfConfigData(PiecesConfig config, int level) => config.mDamage * (1 + (getBufferValue(level) / 100));

    public static float getDefOnConfig(PiecesConfig config, int level) => config.mDefense * (1 + (getBufferValue(level) / 100));

    public static float getHpOfConfigData(PiecesConfig config, int level) => config.mHp + (config.mHp * getBufferValue(level) / 100);

    public float getBaseAtk() => getAtkOfConfigData(Config, getLevel());

    public float getBaseDef() => getDefOnConfig(Config, getLevel());

    public float getBaseHp() => getHpOfConfigData(Config, getLevel());

    public float getAtkBufferValue() => getBufferValue(getLevel());

    public float getDefBufferValue() => getBufferValue(getLevel());

    public float getHpBufferValue() => getBufferValue(getLevel());

    public List<int> getConfigSkillIdList() => Config.getShowSkillIdx();

    public int getSkillNum() => getConfigSkillIdList().Count + ConstantData.Get_Skill_Lv.Count;

    /// <summary>The coins that finish the current level: its full price, less the share already earned.</summary>
    public int nextLevelPrice()
    {
        var growth = (getLevel() * 0.3f) + 1;
        var price = ((growth * growth * 0.3f) + 1) * Config.m_upgradeMoneyBase / 50;
        if (ConstantData.PieceParamDic.TryGetValue(Global.ArmOf(Config.mType), out var surcharge))
        {
            price *= (surcharge / 100f) + 1;
        }

        var needed = GameConfigData.mLevelInfoData[getLevel()].m_troopCurExp;
        return (int)(price * (needed - Global.getCurLevelExp(getExp())) / needed);
    }

    /// <summary>Returns the troop to full strength.</summary>
    public void FinishRecovery()
    {
        setHpPercent(1);
        setIsNeedRecuit(false);
    }

    /// <summary>Takes a watched video's worth off the recovery, whose start stays as it is.</summary>
    public void ShortenRecoveryByVideo()
    {
        var left = RecoverySeconds - ConstantData.mRecuitTroopOnceAdsGetTime;
        if (left < 1)
        {
            FinishRecovery();
        }
        else
        {
            setHpPercent(1 - ((float)left / ConstantData.mRecuitTroopMaxTime));
        }
    }
}
