namespace Marchfield.Game;

/// <summary>A poster that asks the community what it wants of a battle mode.</summary>
public sealed class UI_FeedBackBattleMode : BaseUI
{
    public Image m_word = null!;

    public override void initView(uiParam? param)
    {
        Community.ShowRegionButtons(Node);
        m_word.Sprite = Lettered.Load("feedback_notice");
    }

    private static void keyFollow()
    {
        AudioManager.playAudio("Click_normal");
        if (!Global.isChina())
        {
            FaceBookUtils.FaceBookInstance.FollowFaceBook();
        }
    }

    private static void keyPhotos() => Community.OpenPhotos();

    private static void keyForum() => Community.OpenForum();

    // The chat group has no page, and here it pays nothing, so it leads to the forum too.
    private static void keyChat() => Community.OpenForum();

    private void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        Close();
    }
}
