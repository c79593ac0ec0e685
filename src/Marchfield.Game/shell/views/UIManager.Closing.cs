namespace qel.UI;

public sealed partial class UIManager
{
    /// <summary>Closes a view: the focused one with its exit tween, any other at once.</summary>
    public static void DestoryView(BaseUI? view)
    {
        if (view.Live() is { m_hasFocus: true } && view == Top)
        {
            DestoryCurActived();
        }
        else if (view != null && instance.Live()?.m_views.Remove(view) == true)
        {
            Discard(view);
        }

        cheackResetMaxSortLayer();
    }

    public static void DestoryCurActived()
    {
        if (instance.Live()?.Pop().Live() is not { } view)
        {
            return;
        }

        view.BeginClosing();
        view.IsFocusView = false;
        m_maxCanvasSortLayer--;
        view.showExitAnimation(() =>
        {
            view.Node.Destroy();
            Top.Live()?.requestFocus();
        });
    }

    public static void DestoryTopWithType(int type, bool loop)
    {
        while (Top.Live()?.m_uiType == type)
        {
            DestoryCurActived();
            if (!loop)
            {
                break;
            }
        }
    }

    public static void DestoryAllByType(int type)
    {
        var topGoes = Top.Live()?.m_uiType == type;
        foreach (var view in Views.Where(view => view.m_uiType == type).Reverse().ToList())
        {
            instance!.m_views.Remove(view);
            if (view.m_hasFocus)
            {
                view.IsFocusView = false;
            }

            Discard(view);
        }

        if (topGoes)
        {
            Top.Live()?.requestFocus();
        }

        cheackResetMaxSortLayer();
    }

    /// <summary>Gives the top view the order of its place in the stack; those below keep theirs.</summary>
    public static void cheackResetMaxSortLayer()
    {
        m_maxCanvasSortLayer = Views.Count;
        Top.Live()?.setSortOrder(Views.Count - 1);
    }

    private static void Discard(BaseUI view)
    {
        view.BeginClosing();
        view.Node.Destroy();
    }
}
