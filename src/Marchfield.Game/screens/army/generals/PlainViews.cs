namespace Marchfield.Game;

// Views of the view table that only show their template.

public sealed class ui_legionSelectedGeneral : BaseUI
{
    public static BaseUI? showView(int viewid) => UIManager.loadView(viewid, null);

    public static BaseUI? showDialog(int viewid) => UIManager.LoadDialg(viewid);
}

public sealed class ui_GeneralTrainer : BaseUI
{
    public static BaseUI? showView(int viewid) => UIManager.loadView(viewid, null);

    public static BaseUI? showDialog(int viewid) => UIManager.LoadDialg(viewid);
}

public sealed class ui_generalActiveSkill : BaseUI
{
    public static BaseUI? showView(int viewid) => UIManager.loadView(viewid, null);

    public static BaseUI? showDialog(int viewid) => UIManager.LoadDialg(viewid);
}
