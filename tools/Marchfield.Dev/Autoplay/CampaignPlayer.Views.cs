/*
 * Picks the next click on the screens between battles, from the main menu over the map to the
 * briefing. The campaign loop calls UseView with the top view when no battle or guide comes first,
 * and each call goes a step further. hasShopped is set by Research and cleared after a battle, so
 * the research screen is visited at most once in between.
 */
namespace Marchfield.Dev.Autoplay;

public sealed partial class CampaignPlayer
{
    private const int ResearchOpensAfter = 4;
    private bool hasShopped;

    private void UseView(BaseUI? view)
    {
        // The map of another side and the research screen after the visit match no case of their
        // own, and so are left through the exits.
        switch (view.Live())
        {
            case MainView:
                TryClickAny("btn_mission");
                break;
            case CountrySelect:
                TryClickAny($"country_{(int)side}");
                break;
            case ui_BigMap map when Global.m_curSelectCamp == side:
                ChooseOnMap(map);
                break;
            case ui_MissionDetail briefing:
                Brief(briefing);
                break;
            case ui_science when !hasShopped:
                Research();
                break;
            // Agrees to a question asked over the briefing; the general exits would try btncancle
            // first.
            case MsgDialog when GameHost.View<ui_MissionDetail>() != null:
                TryClickAny("btnok");
                break;
            // The guard does the clicking itself. The tap below follows only when none of the
            // names could be clicked.
            case not null when !TryClickAny(["catcher", .. Exits]):
                game.Tap(Vector2.Zero);
                break;
        }
    }

    private void ChooseOnMap(ui_BigMap map)
    {
        // Measured by the progress of France, whichever side is being played.
        if (!hasShopped && PlayerData.getOpenLevel(CampType.France) >= ResearchOpensAfter)
        {
            TryClick(map.m_scienceBtn.Node);
            game.Run(1.5f);
        }
        else if (Node.FindActive($"level{PlayerData.getOpenLevel(side)}").Live() is { } marker && !TryClick(marker))
        {
            // Drags the map against the marker's position, at most 150 each way: a marker at (400,
            // -90) gives a drag to (-150, 90). A distant one takes several calls.
            game.Drag(Vector2.Zero, Vector2.Clamp(-marker.Position.XY(), new Vector2(-150), new Vector2(150)), frames: 30);
        }
    }

    // Takes the first commander and the first troops that will come.
    private void Brief(ui_MissionDetail briefing)
    {
        game.Run(1);
        if (briefing.mTeachPanel == null && HeadlessHost.Reachable("btn_start") != null && PlayerData.mIsTeachAddGeneral)
        {
            Choose("box_general/img_icon", () => briefing.generalList.Children[0].Find("bg"));
            // Fills no more slots than there are troops: three troops and five slots use
            // img_rhombus1 to img_rhombus3.
            foreach (var slot in Enumerable.Range(0, Math.Min(Global.m_troopIdxInGame.Length, PlayerData.getAllTroopCount())))
            {
                Choose($"img_rhombus{slot + 1}/btn_add", () => briefing.troopList.Children.ElementAtOrDefault(slot).Live()?.Find("bg_troop"));
            }
        }

        TryClickAny("btn_continue", "btn_start");
    }

    /// <summary>
    /// The cell comes as a function because it is looked up after the opener's click, when the list
    /// has had a second to appear.
    /// </summary>
    private void Choose(string opener, Func<Node?> cell)
    {
        if (TryClickAny(opener))
        {
            game.Run(1);
            TryClick(cell());
            game.Run(0.5f);
        }
    }

    // Tries every node of both trees once; a shortfall ends the visit.
    private void Research()
    {
        hasShopped = true;
        foreach (var tab in (string[])["btn_common", "btn_country"])
        {
            TryClickAny(tab);
            game.Run(0.5f);
            foreach (var node in GameHost.View<ui_science>()!.m_scroll.Content.InSubtree<Button>().Where(node => node.IsRunning).ToList())
            {
                // If another view comes to the top, the remaining nodes are passed over and a
                // later UseView deals with it.
                if (UIManager.Top is ui_science && TryClick(node.Node) && TryClickAny("btn_unlock"))
                {
                    game.Run(2);
                }
            }
        }
    }
}
