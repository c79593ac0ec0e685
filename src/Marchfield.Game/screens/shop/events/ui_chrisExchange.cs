namespace Marchfield.Game;

/// <summary>The Christmas exchange, which is over: it closes as soon as it starts.</summary>
public sealed class ui_chrisExchange : BaseUI
{
    public static new BaseUI? showView(int viewid) => UIManager.loadView(viewid, null, showMask: true);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        Close();
    }
}
