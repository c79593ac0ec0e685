namespace Marchfield.Game;

/// <summary>How the battle screen's panels come and go: the backdrop blocks at once, and its child "bg" slides.</summary>
internal static class BattlePanels
{
    private const float OffstageY = 500;

    public static Tween DropIn(this Node panel)
    {
        var body = panel.Child("bg");
        body.KillTweens();
        (body.LocalPosition, panel.Active) = (new Vector3(0, OffstageY, 0), true);
        return body.TweenLocalMoveY(0, 0.5f).Ease(Ease.OutBack);
    }

    public static Tween LiftOut(this Node panel)
    {
        var body = panel.Child("bg");
        body.KillTweens();
        return body.TweenLocalMoveY(OffstageY, 0.3f).OnComplete(() => panel.Active = false);
    }
}
