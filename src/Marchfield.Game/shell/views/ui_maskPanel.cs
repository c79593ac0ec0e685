namespace Marchfield.Game;

public sealed class BlackEvent : Signal;

/// <summary>The fade to black and back around a change of screen. It never enters the view stack.</summary>
public sealed class ui_maskPanel : BaseUI
{
    private const float FadeSeconds = 0.5f;

    public BlackEvent blackEvent = new();

    public static void showView(uiParam? param)
    {
        var mask = Template.Create("Prefabs/uiPrefab/ui_maskPanel").Get<ui_maskPanel>();
        if (param?.getValue<Action?>("blackEvent", null) is { } action)
        {
            mask.blackEvent.Add(action);
        }
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        var image = Node.Children[0].Children[0].Children[0].Get<Image>();
        image.Color = Color.Clear;
        image.TweenFade(1, FadeSeconds).OnComplete(() =>
        {
            // The fade back starts first, so that a screen that fails to open does not leave the window black.
            image.TweenFade(0, FadeSeconds).OnComplete(() => Node.Destroy());
            blackEvent.Invoke();
            Node.MoveToFront();
        });
    }
}
