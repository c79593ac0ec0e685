namespace Marchfield.Game;

/// <summary>What the posters share. They announce what the game does not hold yet, and lead to its community's pages.</summary>
public abstract class Poster : BaseUI
{
    public Node mRoot = null!;

    public static BaseUI? showView(int viewid) => UIManager.loadView(viewid, null);

    public static BaseUI? showDialog(int viewid) => UIManager.LoadDialg(viewid);

    public void keyExit()
    {
        PlayClick();
        Close();
    }

    protected static void PlayClick() => AudioManager.playAudio("Click_normal");

    protected static void Follow()
    {
        FaceBookUtils.FaceBookInstance.FollowFaceBook();
        CountVisit();
    }

    protected static void RememberAndFollow()
    {
        PlayerData.m_hasOpenFB = true;
        Follow();
    }

    protected static void CountVisit()
    {
        PlayerData.updateDailyTask(TaskCondition.condition_gotoFb);
        PlayerData.saveToFile();
    }

    /// <summary>Pays for joining the Chinese players' group, once for the profile.</summary>
    protected static void PayGroupBonus()
    {
        if (PlayerData.m_hasOpenQQ)
        {
            return;
        }

        PlayerData.m_hasOpenQQ = true;
        PlayerData.Medal += Global.FB_MEDAL_NUM;
        MsgDialog.Tell(Msg.getMsgByKey("key_getMedal", Global.FB_MEDAL_NUM));
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        PlayerData.saveToFile();
    }

    protected void ShowByRegion(string[] inChina, string[] elsewhere)
    {
        Array.ForEach(inChina, part => mRoot.Child(part).Active = Global.isChina());
        Array.ForEach(elsewhere, part => mRoot.Child(part).Active = !Global.isChina());
    }

    protected void ShowLettered(string part, string picture) =>
        mRoot.Get<Image>(part).Sprite = Sprite.Load($"UI/{Language.getLanguageCode()}/{picture}");

    protected void MarkBonusOn(string button) => mRoot.Child($"{button}/img_medal").Active = Global.isChina() && !PlayerData.m_hasOpenQQ;
}
