/*
 * Opens views by id, either as the one screen or as a dialog on top of the stack. Both ways first
 * note the id on the manager, then hand it to Open and clear it, so each noted id serves one
 * opening. The masked and faded variants only postpone the change of screen.
 */
namespace qel.UI;

public sealed partial class UIManager
{
    /// <summary>Replaces all views by one. Through the mask it opens half a second later, and the answer is null.</summary>
    public static BaseUI? loadView(int vtype, uiParam? param, bool showMask = false)
    {
        if (showMask)
        {
            loadViewWithMask(vtype, param);
            return null;
        }

        setNextView(vtype);
        return loadView(param);
    }

    public static BaseUI? loadView(uiParam? param)
    {
        if (instance.Live() is not { mNextView: not NoView } manager)
        {
            return null;
        }

        // The new view takes its sort order from this counter at its first run, so a screen starts
        // again at 0.
        m_maxCanvasSortLayer = 0;
        while (manager.m_views.Count > 0)
        {
            var view = manager.Pop()!;
            view.IsFocusView = false;
            Discard(view);
        }

        var opened = manager.Open(manager.mNextView, param);
        manager.mNextView = NoView;
        return opened;
    }

    public static void loadViewWithMask(int vtype, uiParam? param) =>
        ui_maskPanel.showView(new uiParam().setValue<Action>("blackEvent", () => loadView(vtype, param)));

    public static void loadViewWithFade(int next_View, int back_View, BaseUI bui, float time, uiParam? param)
    {
        BaseUI.fadeOut(time, bui.Node);
        setNextView(next_View);
        // The delay runs on the manager, since loadView destroys the views on the stack.
        instance.Live()?.Delay(time, () =>
        {
            loadView(param);
            // Must follow loadView, which clears the next view once it has opened one.
            setNextView(back_View);
        });
    }

    /// <summary>Opens a view over the others, which stay alive.</summary>
    public static BaseUI? LoadDialg(int vtype, uiParam? param = null)
    {
        setNextDialg(vtype);
        return LoadDialg(param);
    }

    public static BaseUI? LoadDialg(uiParam? param)
    {
        if (instance == null)
        {
            return null;
        }

        var opened = instance.Open(instance.mNextDialg, param);
        setNextDialg(NoView);
        return opened;
    }

    private BaseUI? Open(int id, uiParam? param)
    {
        m_viewWillLoadDelegate?.Invoke(id);
        var node = loadViewFromViewLoader(id);
        if (node.Live()?.TryGet<BaseUI>().Live() is not { } view)
        {
            node.Live()?.DestroyNow();
            return null;
        }

        (view.m_paramSession, view.m_manager) = (param, this);
        // Focus comes before Add: setToTop takes the focus from the view that is still last in the
        // list. Were this one already there, setToTop would return at once and the old view would
        // keep its focus.
        view.requestFocus();
        view.m_uiType = id;
        m_views.Add(view);
        ShowOneRibbon();
        return view;
    }
}
