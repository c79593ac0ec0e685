namespace qel.UI;

// The stack holds whatever was pushed, and a view that was destroyed elsewhere must still be taken off it and let
// the next one have the focus: here a view is tested as a reference, not as a live object.
#pragma warning disable MF0001
public sealed partial class UIManager
{
    /// <summary>Closes a view: the focused one with its exit tween, any other at once.</summary>
    public static void DestoryView(BaseUI? view)
    {
        if (view is { m_hasFocus: true } && view == Top)
        {
            DestoryCurActived();
        }
        else if (view is not null && instance?.m_views.Remove(view) == true)
        {
            Discard(view);
        }

        cheackResetMaxSortLayer();
    }

    public static void DestoryCurActived()
    {
        if (instance?.Pop() is not { } view)
        {
            return;
        }

        view.BeginClosing();
        view.IsFocusView = false;
        m_maxCanvasSortLayer--;
        view.showExitAnimation(() =>
        {
            view.Node.Destroy();
            Top?.requestFocus();
        });
    }

    public static void DestoryTopWithType(int type, bool loop)
    {
        while (Top?.m_uiType == type)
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
        var topGoes = Top?.m_uiType == type;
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
            Top?.requestFocus();
        }

        cheackResetMaxSortLayer();
    }

    /// <summary>Gives the top view the order of its place in the stack; those below keep theirs.</summary>
    public static void cheackResetMaxSortLayer()
    {
        m_maxCanvasSortLayer = Views.Count;
        Top?.setSortOrder(Views.Count - 1);
        instance.Live()?.ShowOneRibbon();
    }

    private static void Discard(BaseUI view)
    {
        view.BeginClosing();
        view.Node.Destroy();
    }
}
