namespace Marchfield.Game;

/// <summary>A general poster with all of the community's pages.</summary>
public sealed class ui_commingsoon : Poster
{
    public override void initView(uiParam? param) => ShowByRegion(inChina: ["btn_qq", "btn_tb"], elsewhere: ["btn_facebook", "btn_ins"]);

    public void keyFollow() => Follow();

    public void keyPhotos() => Community.VisitPhotos();

    public void keyForum() => Community.OpenForum();
}
