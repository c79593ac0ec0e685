namespace Marchfield.Game;

public static partial class PlayerData
{
    /// <summary>
    /// Brings back to now each stored moment that lies after it, as a launch with the clock set ahead leaves them: each would hold back
    /// what waits on it (a research, a troop's recovery, the next video) until the clock came round to it.
    /// </summary>
    /// <returns>Whether any moment was brought back.</returns>
    public static bool TakeFutureMomentsAsNow()
    {
        var (now, seconds) = (Clock.Now, Global.UnixSeconds);
        var changed = false;
        foreach (var research in mScienceTimeDic.Where(research => research.Value > seconds).ToList())
        {
            mScienceTimeDic[research.Key] = seconds;
            changed = true;
        }

        foreach (var item in mTroopDatas.SelectMany(troop => troop.m_useablePiecesData.Values).Where(item => item.m_preRecuitTime > now))
        {
            item.m_preRecuitTime = now;
            changed = true;
        }

        if (m_firstLoginTime > now)
        {
            (m_firstLoginTime, changed) = (now, true);
        }

        // A setting rather than the profile's.
        if (m_preWatchAdTime > now)
        {
            Settings.SetString("preWatchAdTime", DateText.Format(m_preWatchAdTime = now));
        }

        return changed;
    }
}
