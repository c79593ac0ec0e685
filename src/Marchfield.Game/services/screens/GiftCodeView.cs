namespace Marchfield.Game;

/// <summary>The gift-code dialog that the Chinese daily tasks lead to. It flies away when it closes.</summary>
public sealed class GiftCodeView : GiftCodeDialog
{
    public void keyExit()
    {
        AudioManager.playAudio("Click_negative");
        var root = m_tweenTransform!;
        BeginClosing();
        if (m_paramSession is null)
        {
            root.TweenScale(0, 0.3f).OnComplete(Close);
            return;
        }

        root.TweenScale(0, 0.5f);
        root.TweenMove(targetPos, 0.5f).OnComplete(Finish);
    }
}
