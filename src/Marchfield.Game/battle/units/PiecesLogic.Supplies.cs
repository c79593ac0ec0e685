/*
 * Keeps a unit's fuel and ammunition and pulses a warning marker when either runs low. The amounts
 * live in mPiecesData, the capacities and the cost of a move in ConfigData. Spending, refilling
 * and loading each change or read an amount and then pass the verdict of IsLowOnOil or
 * IsLowOnBullets to Warn, which owns the marker's animation. Units run by the computer go through
 * the same calls, but useButtle and costOil take nothing from them.
 */
namespace Marchfield.Game;

// Fuel and ammunition, and the markers that warn when they run low.
public sealed partial class PiecesLogic
{
    private const float LowSupplyFraction = 0.2f;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 0.7f;

    private bool UsesOil => ConfigData.m_oilCap > 0;

    /// <summary>
    /// The first test keeps a unit without ammunition from dividing by zero, and the cast avoids
    /// whole-number division. Of 10 rounds, 2 left is low and 3 is not.
    /// </summary>
    private bool IsLowOnBullets => getAllBullet() > 0 && getCurBullet() / (float)getAllBullet() <= LowSupplyFraction;

    /// <summary>Only the units that a person commands spend their supplies.</summary>
    private bool SpendsSupplies => IsOfPlayerCamp && !IsPlayerAi;

    public int getCurOil() => mPiecesData.m_curOil;

    public int getAllOil() => mPiecesData.m_allOil;

    public int getCurBullet() => mPiecesData.m_curBullet;

    public int getAllBullet() => mPiecesData.m_allBullet;

    /// <summary>The fuel missing.</summary>
    public int getOilBujiNum() => getAllOil() - getCurOil();

    /// <summary>The ammunition missing.</summary>
    public int getBulletBujiNum() => getAllBullet() - getCurBullet();

    public bool needBuji() => getOilBujiNum() > 0 || getBulletBujiNum() > 0;

    /// <summary>
    /// Planes may move whatever their fuel; other units need the cost of one move.
    /// </summary>
    public bool cheackMoveByOil() => isPlane() || getCurOil() >= ConfigData.mCostGongOil;

    public bool cheackAttackByBullet() => getCurBullet() > 0;

    /// <summary>Spends one round of ammunition.</summary>
    public void useButtle()
    {
        Switch(m_moveflag, false);
        if (SpendsSupplies)
        {
            mPiecesData.m_curBullet--;
            Warn(m_lowBulletFlag, IsLowOnBullets);
        }
    }

    public void fullBullet()
    {
        mPiecesData.m_curBullet = ConfigData.m_bulletCap;
        if (IsLowOnBullets)
        {
            Switch(m_lowBulletFlag, true);
        }
        else
        {
            Warn(m_lowBulletFlag, false);
        }
    }

    /// <summary>Adds as much of the amount as fits, and answers how much that was.</summary>
    public int addBullet(int amount)
    {
        // With 3 rounds missing, an offer of 5 adds and returns 3; a full unit returns 0. The
        // caller can charge for exactly what was taken.
        amount = Math.Min(amount, getBulletBujiNum());
        mPiecesData.m_curBullet += amount;
        Warn(m_lowBulletFlag, IsLowOnBullets);
        return amount;
    }

    public void updateBullet()
    {
        if (ConfigData.m_bulletCap > 0 && canBattleAble() && getCurBullet() != ConfigData.m_bulletCap)
        {
            Warn(m_lowBulletFlag, IsLowOnBullets);
        }
    }

    /// <summary>Spends the fuel of one move.</summary>
    public void costOil()
    {
        // After the move such a unit has no attack to follow with, so its action marker goes out.
        if (!canBattleAble() || IsAttack)
        {
            Switch(m_moveflag, false);
        }

        if (!UsesOil)
        {
            Warn(m_lowOilFlag, false);
        }
        else if (SpendsSupplies)
        {
            // The cost is taken without a check, so cheackMoveByOil has to be asked beforehand.
            mPiecesData.m_curOil -= ConfigData.mCostGongOil;
            WarnIfLowOnOil(flightsInReserve: 3);
        }
    }

    /// <summary>Gives back the fuel of one move.</summary>
    public void resumeOil()
    {
        Switch(m_moveflag, true);
        mPiecesData.m_curOil += UsesOil ? ConfigData.mCostGongOil : 0;
        Warn(m_lowOilFlag, UsesOil && IsLowOnOil(flightsInReserve: 0));
    }

    public void setCurOil(int amount)
    {
        // Stores the amount as given, without a limit. It can raise the warning but does not lower
        // it.
        mPiecesData.m_curOil = amount;
        WarnIfLowOnOil(flightsInReserve: 2);
    }

    public void fullOil() => addOil(getOilBujiNum());

    /// <summary>Adds as much of the amount as fits, and answers how much that was.</summary>
    public int addOil(int amount)
    {
        // A type without a tank accepts nothing, and its marker is left alone.
        if (!UsesOil)
        {
            return 0;
        }

        amount = Math.Min(amount, getOilBujiNum());
        mPiecesData.m_curOil += amount;
        Warn(m_lowOilFlag, IsLowOnOil(flightsInReserve: 2));
        return amount;
    }

    public void updateOil()
    {
        if (!UsesOil)
        {
            Warn(m_lowOilFlag, false);
        }
        else if (getOilBujiNum() != 0)
        {
            WarnIfLowOnOil(flightsInReserve: 2);
        }
    }

    /// <summary>
    /// Safe to call repeatedly: a pulse that is already running is not started again.
    /// </summary>
    private static void Warn(Node? marker, bool isLow)
    {
        if (marker == null)
        {
            return;
        }

        marker.Active = isLow;
        if (!isLow)
        {
            marker.KillTweens();
        }
        else if (!marker.IsTweening)
        {
            // A pulse stopped halfway leaves the marker somewhere between 0.9 and 1, so the size
            // is reset before the next one.
            marker.Scale = Vector3.One;
            marker.TweenScale(PulseScale, PulseSeconds).Loop(yoyo: true);
        }
    }

    /// <summary>
    /// A plane is also low when its fuel covers no more than the given number of flights. With 30
    /// of 100 left and a cost of 15, it is low for a reserve of 2 but not of 1, as 30 is above both
    /// 15 and a fifth of the tank.
    /// </summary>
    private bool IsLowOnOil(int flightsInReserve) =>
        getCurOil() / (float)getAllOil() <= LowSupplyFraction || (isPlane() && getCurOil() <= flightsInReserve * ConfigData.mCostGongOil);

    /// <summary>
    /// Only switches the warning on. Where fuel may have risen, as in addOil, Warn is called
    /// directly so that it can also go out.
    /// </summary>
    private void WarnIfLowOnOil(int flightsInReserve)
    {
        if (IsLowOnOil(flightsInReserve))
        {
            Warn(m_lowOilFlag, true);
        }
    }
}
