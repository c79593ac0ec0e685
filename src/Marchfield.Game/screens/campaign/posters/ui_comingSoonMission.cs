/*
 * Shows btn_qq in China and btn_fb and btn_ins elsewhere; keyFollow uses the inherited Follow,
 * which also credits the community task.
 */
namespace Marchfield.Game;

/// <summary>The campaign map's poster for further missions.</summary>
public sealed class ui_comingSoonMission : Poster
{
    public override void initView(uiParam? param) => ShowByRegion(inChina: ["btn_qq"], elsewhere: ["btn_fb", "btn_ins"]);

    public void keyGroup() => PlayClick();

    public void keyFollow()
    {
        PlayClick();
        Follow();
    }

    public void keyPhotos()
    {
        PlayClick();
        Community.OpenPhotos();
    }
}
