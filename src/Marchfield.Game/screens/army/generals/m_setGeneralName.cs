/*
 * Edits the custom general's name and portrait in a box that slides in and out. showDialog or
 * showView loads the view and Editing sets cg, which initView needs for both the text and the
 * portraits. A portrait is stored and saved as soon as it is pressed, while the name waits for
 * keyConfirm.
 */
namespace Marchfield.Game;

/// <summary>Lets the player name the custom general and choose his portrait.</summary>
public sealed class m_setGeneralName : BaseUI
{
    private const float SlideSeconds = 0.5f;
    private static readonly Color Unchosen = Color.Parse("#808080");

    public Node m_root = null!;
    public InputField mInputField = null!;
    public CustomGeneral cg = null!;

    private Node Box => m_root.Child("bg");

    public static m_setGeneralName showDialog(CustomGeneral cg, int viewid) => Editing(cg, UIManager.LoadDialg(viewid));

    public static m_setGeneralName showView(CustomGeneral cg, int viewid) => Editing(cg, UIManager.loadView(viewid, null));

    public override void initView(uiParam? param)
    {
        mInputField.CharacterLimit = CustomGeneral.NameLimit;
        mInputField.Value = cg.getGeneralName();
        flushSelectedIcon();
        // The resting place is read from the box itself, which is only right while it stands
        // still. With home Y at 0 and a height of 400, it starts at -400 and slides back to 0.
        if (!Box.IsTweening)
        {
            var home = Box.AnchoredPosition;
            Box.AnchoredPosition = home with { Y = home.Y - Box.Height };
            Box.TweenAnchored(home, SlideSeconds);
        }
    }

    public void flushSelectedIcon()
    {
        foreach (var (index, choice) in Box.Child("portraits").Children.Index())
        {
            var portrait = choice.Get<Image>("img_icon");
            portrait.Sprite = Sprite.Load(cg.Portraits[index]);
            portrait.Color = choice.Get<Image>().Color = index == cg.mIconIdx ? Color.White : Unchosen;
            choice.Get<Button>().OnClick.Set(() =>
            {
                cg.mIconIdx = index;
                PlayerData.saveToFile();
                flushSelectedIcon();
            });
        }
    }

    private static m_setGeneralName Editing(CustomGeneral general, BaseUI? view)
    {
        var dialog = (m_setGeneralName)view!;
        dialog.cg = general;
        return dialog;
    }

    private void keyConfirm()
    {
        cg.setGeneralName(mInputField.Value);
        PlayerData.saveToFile();
        // Close waits for the slide to end; a second press meanwhile saves again but starts no
        // second slide.
        if (!Box.IsTweening)
        {
            Box.TweenAnchoredY(Box.AnchoredPosition.Y - Box.Height, SlideSeconds).OnComplete(Close);
        }
    }
}
