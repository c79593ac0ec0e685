namespace Marchfield.Game;

// The effects of blows and of morale, and the markers that buildings wear.
public sealed partial class PiecesLogic
{
    private const float MoraleArrowSeconds = 2.5f;
    private const float BuildingSmokeScale = 0.8f;
    private static readonly Vector3 InFront = new(0, 0, -3);

    /// <summary>The flag pole of a building that can be captured.</summary>
    public Node? m_qiganFlag;

    public Node? m_destroyFlag;
    public Node? m_addBloodFlag;
    public Node? m_shiqiEft;
    public Node? m_shiqiCrashEft;
    public Node? m_shiqiHighEft;

    private FrameTask? moraleArrowTimer;

    /// <summary>Shows the type's muzzle flash at each of the comma-separated bones.</summary>
    public void showFireEffect(string bones)
    {
        if (string.IsNullOrEmpty(ConfigData.mAtkEffect))
        {
            return;
        }

        foreach (var bone in bones.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (m_skeletonAnimation.Live()?.BonePosition(bone) is { } muzzle)
            {
                PooledEffect.PlayOnce(ConfigData.mAtkEffect, Node, Node.ToLocal(muzzle.XY()).WithZ(0));
            }
        }
    }

    /// <summary>A shell bursts on this unit.</summary>
    public void showPaoBomb() => PooledEffect.PlayOnce(ConstantData.m_PaoExplosion, Node, Vector3.Zero);

    /// <summary>A sabre flashes on this unit.</summary>
    public void showDaoEft() => PooledEffect.PlayOnce(ConstantData.m_DaoEft, Node, new Vector3(0, 0, -0.5f), "1");

    public void showCityHurtEft()
    {
        if (canOccupied())
        {
            PooledEffect.PlayOnce(ConstantData.m_CityHurtEft, Node, InFront, "smoke").Live()?.Scale = new Vector3(BuildingSmokeScale);
        }
    }

    public void showShipHurtEft() => PooledEffect.PlayOnce(ConstantData.m_ShipHurtEft, Node, new Vector3(0.72f, 0.26f, 3), "animation5");

    /// <summary>A building smoulders for as long as it has no hit points.</summary>
    public void updateCityDestroyEft()
    {
        if (!canOccupied() || getMaxHp() <= 0)
        {
            return;
        }

        if (getCurHp() > 0)
        {
            Release(ConstantData.m_CityDestroyEft, ref m_destroyFlag);
        }
        else
        {
            m_destroyFlag = m_destroyFlag.Live() ?? PooledEffect.Take(ConstantData.m_CityDestroyEft, Node, InFront);
            m_destroyFlag.Live()?.Scale = new Vector3(BuildingSmokeScale);
        }
    }

    public IEnumerable<Wait> initFlag()
    {
        yield return Wait.Frame;
        if (m_qiganFlag == null)
        {
            showQiganFlag();
        }
    }

    public void showQiganFlag()
    {
        if (canOccupied())
        {
            m_qiganFlag = m_qiganFlag.Live() ?? PooledEffect.Take(ConstantData.m_qiganFlag, Node, new Vector3(0, 0.4f, 0.5f));
            m_qiganFlag.Live()?.Get<Puppet>().Play(ConstantData.WaveFlagAnimation(CountryIdx), loop: true);
        }
    }

    /// <summary>Shows beside the rings that the unit will heal where it stands.</summary>
    public void showAddHpFlag()
    {
        if (m_HpPecent.Live()?.Parent.Live() is { } plate && isShow())
        {
            m_addBloodFlag = m_addBloodFlag.Live() ?? PooledEffect.Take(ConstantData.m_addHpFalh, Node, plate.LocalPosition);
            var reach = (WidthOf(plate) + WidthOf(m_addBloodFlag)) * MathF.Abs(plate.Scale.X) / 2;
            m_addBloodFlag.Live()?.LocalPosition = plate.LocalPosition + reach * Vector3.UnitX;
            Switch(m_addBloodFlag, true);
        }

        static float WidthOf(Node? part) => (part.Live()?.TryGet<Drawable>().Live()?.Bounds.Width ?? 0) / Camera.PixelsPerUnit;
    }

    public void disAddHpFlag() => Switch(m_addBloodFlag, false);

    /// <summary>Plays the rising or the falling morale arrow.</summary>
    public void updateShiqiFlag(bool up)
    {
        if (SkipsEffects)
        {
            return;
        }

        disShiqiEft();
        m_shiqiEft = TakeMoraleEffect(ConstantData.m_shiqiEft);
        m_shiqiEft.Live()?.Get<Puppet>().Play(up ? "up1" : "down1");
        moraleArrowTimer = Delay(MoraleArrowSeconds, disShiqiEft);
        if (!up)
        {
            PlaySound("tvx_down");
        }
        else if (IsOfPlayerCountry)
        {
            StartTask(playsoundDelay(1, "tvx_rise"));
        }
    }

    public void showShiqiCrashEft() => m_shiqiCrashEft = m_shiqiCrashEft.Live() ?? TakeMoraleEffect(ConstantData.m_shiqiCrashEft);

    public void showShiqiHighEft() => m_shiqiHighEft = m_shiqiHighEft.Live() ?? TakeMoraleEffect(ConstantData.m_shiqiHighEft);

    public void disShiqiCrashEft() => Release(ConstantData.m_shiqiCrashEft, ref m_shiqiCrashEft);

    public void disShiqiHighEft() => Release(ConstantData.m_shiqiHighEft, ref m_shiqiHighEft);

    public void disShiqiEft()
    {
        moraleArrowTimer?.Stop();
        Release(ConstantData.m_shiqiEft, ref m_shiqiEft);
    }

    /// <summary>Shows the blow that this unit has just dealt with the given animation, and lets both return to rest.</summary>
    internal void ShowBlowOn(PiecesLogic victim, string animation)
    {
        QueueIdle();
        victim.QueueIdle();
        showFireEffect(m_skeletonAnimation.Live()?.FindEvent(animation, ConstantData.mShowDamageEventName)?.Text ?? "");
        // The shot flies over the cloud, so it waits for a gun that the cloud does not hide: one that falls back into the fog as
        // its shot kills stands where the cloud is held off until the death has played, and its fire is seen there.
        if ((isPao() || isNavy()) && !SkipsEffects && mBoardTileLogic.Live() is not { IsClouded: true })
        {
            FlyingShot.Fire(Node, victim.Node);
        }

        if (victim.isNavy())
        {
            victim.showShipHurtEft();
        }

        if (isPao())
        {
            victim.showPaoBomb();
        }
        else if (IsCavalry && !string.IsNullOrEmpty(ConfigData.mAtktoEffect) && !victim.isBuildPiece())
        {
            victim.showDaoEft();
        }
    }

    private static void Release(string pool, ref Node? effect)
    {
        PooledEffect.Release(pool, effect);
        effect = null;
    }

    private void ShowMoraleChange(int change)
    {
        var isHigh = getShiqi() >= ConstantData.MORALE_HIGH;
        (IsBroken ? (Action)showShiqiCrashEft : disShiqiCrashEft)();
        (isHigh ? (Action)showShiqiHighEft : disShiqiHighEft)();
        if (change != 0 && !isInMiwu())
        {
            updateShiqiFlag(change > 0);
        }
    }

    private Node? TakeMoraleEffect(string pool)
    {
        var effect = PooledEffect.Take(pool, Node, InFront);
        Unmirror(effect);
        Switch(effect, !isInMiwu());
        return effect;
    }

    private void ParentMoraleEffects(Node? parent)
    {
        m_shiqiHighEft.Live()?.SetParent(parent);
        m_shiqiCrashEft.Live()?.SetParent(parent);
    }
}
