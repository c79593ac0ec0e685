/*
 * Shows queued messages one at a time in a single banner node. Callers add to toastQue, and
 * OnUpdate takes the next item only while animComplete is true. Show clears that flag and the end
 * of its tween sequence sets it again, so each banner holds up the queue for 3 seconds: 0.5 in, 2
 * at rest and 0.5 out.
 */
namespace Marchfield.Game;

public sealed class TopToastItem(string des)
{
    public string m_des = des;
}

/// <summary>Banners that slide in at the top of the screen, one after another.</summary>
public sealed class TopToast : Singleton<TopToast>
{
    private const float Drop = 66;
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 2;

    public readonly Queue<TopToastItem> toastQue = [];
    public bool animComplete = true;

    /// <summary>The live banner, made from its template if there is none.</summary>
    public static new TopToast Instance => s_Instance.Live() ?? Template.Create("Prefabs/TopToast").Get<TopToast>();

    protected override void OnWake()
    {
        base.OnWake();
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (animComplete && toastQue.TryDequeue(out var next))
        {
            Show(next);
        }
    }

    private void Show(TopToastItem toast)
    {
        animComplete = false;
        var item = Node.Child("Canvas/Panel/finishItem");
        (item.Active, item.Scale) = (true, Vector3.One);
        item.Get<Text>("des_txt").Value = toast.m_des;
        // A parent 600 high gives 300, so the banner slides to 234, waits, and returns to 300.
        var top = item.Parent!.Height / 2;
        item.TweenSequence()
            .Append(item.TweenLocalMoveY(top - Drop, SlideSeconds))
            .AppendInterval(StaySeconds)
            .Append(item.TweenLocalMoveY(top, SlideSeconds))
            .OnComplete(() => animComplete = true);
    }
}
