namespace Marchfield.Game;

/// <summary>A general poster with all of the community's pages.</summary>
public sealed class ui_commingsoon : Poster
{
    public override void initView(uiParam? param) => ShowByRegion(inChina: ["btn_qq", "btn_tb"], elsewhere: ["btn_facebook", "btn_ins"]);

    public void keyFollow() => Follow();

    public void keyPhotos()
    {
        Analytics.Record("zq028k");
        Facilities.Host.OpenLink(ServiceSettings.PhotoPage);
        CountVisit();
    }

    public void keyForum() => Facilities.Host.OpenLink(ServiceSettings.ForumPage);
}
