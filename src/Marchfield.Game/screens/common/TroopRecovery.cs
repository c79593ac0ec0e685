namespace Marchfield.Game;

/// <summary>
/// A troop's return to full strength, by waiting, coins or videos, as the briefing and the troops screen offer it.
/// <paramref name="changed"/> is told after each change, which is saved by then.
/// </summary>
public sealed class TroopRecovery(BaseUI view, Action<SpecialTroop> changed)
{
    private SpecialTroop? awaitingVideo;

    public static string CaptionKey(SpecialTroop troop) => troop.getIsNeedRecuit() ? "key_Expedite" : "key_Recover";

    /// <summary>The coins that finish a recovery at once.</summary>
    public static int Price(SpecialTroop troop) =>
        (int)(MathF.Pow(troop.getLevel() + 1, 1 / 3f) * (10 - (int)(troop.getHpPercent() * 10)) * 100);

    /// <summary>The recover button: starts the recovery, or offers to cut a running one short.</summary>
    public void Press(SpecialTroop? troop)
    {
        AudioManager.playAudio("Click_normal");
        if (troop is null || troop.getHpPercent() >= 1)
        {
            return;
        }

        if (troop.getIsNeedRecuit())
        {
            OfferToFinish(troop);
            return;
        }

        troop.setPreRecriutTime(Clock.Now);
        troop.setIsNeedRecuit(true);
        Commit(troop);
    }

    /// <summary>Each frame, for the troop on show: writes the time left, and finishes a recovery whose time is up.</summary>
    public void CountDown(SpecialTroop? troop, Text time)
    {
        if (troop is null || !troop.getIsNeedRecuit())
        {
            return;
        }

        if (troop.RecoverySecondsLeft is > 0 and var seconds)
        {
            time.Value = Global.GetTime(seconds);
            return;
        }

        troop.FinishRecovery();
        Commit(troop);
    }

    /// <summary>A video's result, for the troop that it was requested for.</summary>
    public void adsCallBack(bool issuccess, string paltom)
    {
        AdsScript.mVideoCallback = null;
        if (issuccess && Interlocked.Exchange(ref awaitingVideo, null) is { } troop)
        {
            PlayerData.mRecuitTroopByAdsCount++;
            AudioManager.playAudio("troop_restore");
            troop.ShortenRecoveryByVideo();
            Commit(troop);
        }
        else if (!issuccess)
        {
            view.Live()?.ShowToast(Msg.getMsgByKey("key_adsFailed"));
        }
    }

    private void OfferToFinish(SpecialTroop troop)
    {
        BuyDialog.showDialog((int)View_Id.BuyDialog);
        (BuyDialog.mPopConfirmType, BuyDialog.m_rewardType) = (commonPopConfirmType.troopRecruit, RewardType.TYPE_MONEY);
        BuyDialog.m_showMessage = Msg.getMsgByKey("key_recriutTip1")
            + $" <color=#1A4C7B>{Msg.getMsgByKey("key_recriutTip2")}</color>{Msg.getMsgByKey("key_recriutTip3")}";
        BuyDialog.m_costNum = Price(troop);
        BuyDialog.m_buySuccess = () => FinishPaid(troop);
        BuyDialog.mCancle = () => OfferVideo(troop);
    }

    private void FinishPaid(SpecialTroop troop)
    {
        AudioManager.playAudio("troop_restore");
        troop.FinishRecovery();
        Commit(troop);
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY, null);
    }

    private void OfferVideo(SpecialTroop troop)
    {
        if (PlayerData.mRecuitTroopByAdsCount < ConstantData.mRecuitTroopByAdsMaxCount)
        {
            awaitingVideo = troop;
            Global.keyRecuitTroopAds(adsCallBack);
            return;
        }

        AudioManager.playAudio("Click_normal");
        view.ShowToast(Msg.getMsgByKey("key_adsCount", ConstantData.mRecuitTroopByAdsMaxCount));
    }

    private void Commit(SpecialTroop troop)
    {
        PlayerData.saveToFile();
        if (view != null)
        {
            changed(troop);
        }
    }
}
