namespace Marchfield.Game;

/// <summary>The buttons that lead to the game's community, which differ by region.</summary>
public static class Community
{
    public static void ShowRegionButtons(Node root)
    {
        Array.ForEach(["btn_qq", "btn_tb"], name => BaseUI.Find(root, name)!.Active = Global.isChina());
        Array.ForEach(["btn_go", "btn_ins"], name => BaseUI.Find(root, name)!.Active = !Global.isChina());
    }

    /// <summary>Follows the social page, which China has not, and credits the daily task for it.</summary>
    public static void Follow()
    {
        if (!Global.isChina())
        {
            PlayerData.m_hasOpenFB = true;
            FaceBookUtils.FaceBookInstance.FollowFaceBook();
            CreditTask();
        }
    }

    /// <summary>Pays for joining the Chinese players' group, once for the profile.</summary>
    public static void PayGroupBonus()
    {
        if (!PlayerData.m_hasOpenQQ)
        {
            PlayerData.m_hasOpenQQ = true;
            PayMedals(Global.FB_MEDAL_NUM);
        }
    }

    public static void PayMedals(int medals)
    {
        PlayerData.Grant(RewardType.TYPE_MEDAL, medals);
        MsgDialog.Tell(Msg.getMsgByKey("key_getMedal", medals));
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        PlayerData.saveToFile();
    }

    /// <summary>Opens the photo page as a visit that the daily task counts.</summary>
    public static void VisitPhotos()
    {
        OpenPhotos();
        CreditTask();
        Analytics.Record("zq028k");
    }

    public static void OpenPhotos() => Facilities.Host.OpenLink(ServiceSettings.PhotoPage);

    public static void OpenForum() => Facilities.Host.OpenLink(ServiceSettings.ForumPage);

    public static void CreditTask()
    {
        PlayerData.updateDailyTask(TaskCondition.condition_gotoFb);
        PlayerData.saveToFile();
    }
}
