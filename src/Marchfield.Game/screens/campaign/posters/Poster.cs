namespace Marchfield.Game;

/// <summary>What the posters share. They announce what the game does not hold yet, and lead to its community's pages.</summary>
public abstract class Poster : BaseUI
{
    public Node mRoot = null!;

    public void keyExit()
    {
        PlayClick();
        Close();
    }

    protected static void PlayClick() => AudioManager.playAudio("Click_normal");

    protected static void Follow()
    {
        FaceBookUtils.FaceBookInstance.FollowFaceBook();
        Community.CreditTask();
    }

    protected void ShowByRegion(string[] inChina, string[] elsewhere)
    {
        Array.ForEach(inChina, part => mRoot.Child(part).Active = Global.isChina());
        Array.ForEach(elsewhere, part => mRoot.Child(part).Active = !Global.isChina());
    }

    protected void ShowLettered(string part, string picture) =>
        mRoot.Get<Image>(part).Sprite = Lettered.Load(picture);

    protected void MarkBonusOn(string button) => mRoot.Child($"{button}/img_medal").Active = Global.isChina() && !PlayerData.m_hasOpenQQ;
}
