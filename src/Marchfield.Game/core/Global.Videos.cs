namespace qel;

public static partial class Global
{
    /// <summary>Plays a rewarded video towards a troop's recovery; <paramref name="callback"/> grants the time.</summary>
    public static void keyRecuitTroopAds(AdsScript.VideoComplete? callback)
    {
        AudioManager.playAudio("Click_normal");
        Analytics.Record("zq001k");
        if (AdsScript.canplayVideo())
        {
            AdsScript.mVideoCallback += callback;
            AdsScript.RequestVideo("");
        }
    }
}
