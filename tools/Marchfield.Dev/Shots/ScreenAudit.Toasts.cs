namespace Marchfield.Dev.Shots;

// A toast has a layer of its own above every view, so the rules for one canvas never weigh it against what it passes over.
public static partial class ScreenAudit
{
    private static readonly HashSet<string> ToastParts = ["toastbg", "toastText"];

    /// <summary>Toasts that lie over a control that the player could press, or over its words.</summary>
    public static IEnumerable<string> ToastsOverControls()
    {
        var toasts = OnScreen.Drawables()
            .Where(item => ToastParts.Contains(item.Node.Name) && item.Opacity >= Faint)
            .Select(item => item.Area)
            .ToList();
        if (toasts.Count == 0)
        {
            yield break;
        }

        foreach (var (control, area) in Reach.Controls().Where(control => !ToastParts.Contains(control.Node.Name)))
        {
            if (toasts.Exists(toast => Meet(toast, area)))
            {
                yield return $"a toast covers {control}";
            }
        }
    }
}
