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
        if (Global.isChina())
        {
            return;
        }

        if (!PlayerData.m_hasOpenFB)
        {
            PlayerData.m_hasOpenFB = true;
            PlayerData.saveToFile();
        }

        FaceBookUtils.FaceBookInstance.FollowFaceBook();
        CreditTask();
    }

    public static void OpenPhotos() => Facilities.Host.OpenLink(ServiceSettings.PhotoPage);

    public static void OpenForum() => Facilities.Host.OpenLink(ServiceSettings.ForumPage);

    public static void CreditTask() => PlayerData.updateDailyTask(TaskCondition.condition_gotoFb);
}
