namespace Marchfield.Game;

public sealed partial class MianCamera
{
    private void StartUp()
    {
        GameLoader.initData();
        Global.m_serverTime = Clock.Now;
        Global.CheckCelebationState();
        Global.timeCallBack(1, FormattableString.Invariant($"{Clock.Now.Year},{Clock.Now.Month - 1},{Clock.Now.Day}"));
    }
}
