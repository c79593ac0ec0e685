/*
 * Builds and redraws the two rows of reward cells, free and pass, and handles their claims.
 * CreateCells makes a cell per tier in each row, and updatePanel finds them again by position, so
 * their order must stay that of the tiers. A click asks track to mark the claim; Grant passes a
 * reward that is not null to getReward, which adds the item and saves, and then redraws both rows.
 * Redrawing also sets the click handlers anew.
 */
namespace Marchfield.Game;

public sealed partial class ui_starAward
{
    public Node m_topScroll = null!;
    public Node m_bottomScroll = null!;

    public void updatePanel()
    {
        foreach (var tier in StarTrack.Tiers)
        {
            setItemData(m_topScroll.Children[tier], m_bottomScroll.Children[tier], tier);
        }
    }

    public void setItemData(Node topItemTrans, Node bottomItemTrans, int idx)
    {
        var reached = track.IsReached(idx);
        DrawCell(topItemTrans, StarTrack.FreeReward(idx), reached, unlocked: reached, track.IsFreeClaimed(idx));
        var free = topItemTrans.Get<Button>("bg");
        // Stays enabled after a claim; a further click gets null from ClaimFree, and Grant then
        // does nothing.
        free.Enabled = reached;
        free.OnClick.Set(() => Grant(track.ClaimFree(idx), topItemTrans));

        DrawCell(bottomItemTrans, track.PassReward(idx), reached, unlocked: reached && track.HasPass, track.IsPassClaimed(idx));
        bottomItemTrans.Get<Image>("img_lock").Sprite = Sprite.Load("UI/common/star_award/sa_block02");
        bottomItemTrans.Get<Image>("bg").Sprite =
            Sprite.Load(StarTrack.HoldsRecruit(idx) ? "UI/common/star_award/sa_bg09" : "UI/common/star_award/sa_bg06");
        var pass = bottomItemTrans.Get<Button>("bg");
        // Open to clicks before the tier is reached or the pass is owned, so that a recruit can be
        // previewed.
        pass.Enabled = !track.IsPassClaimed(idx);
        pass.OnClick.Set(() => OnPassCellClicked(idx, bottomItemTrans));
    }

    public static void getReward(RewardType type, string rewardId, int rewardNum, Node trans)
    {
        AudioManager.playAudio("stamp");
        trans.Child("sign").Active = true;
        Global.addItemByData(type, rewardId, rewardNum);
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        // When Grant calls this, the claim is already marked, so the mark and the item are saved
        // together.
        PlayerData.saveToFile();
        ui_itemGet.Show(ui_itemGet.ParamFor((type, rewardId, rewardNum)));
    }

    /// <summary>
    /// For a free cell reached and unlocked are the same. They differ for a pass cell: once reached
    /// without the pass, it has its colours but keeps the lock.
    /// </summary>
    private static void DrawCell(Node cell, StarTrack.Reward reward, bool reached, bool unlocked, bool claimed)
    {
        var icon = cell.Get<Image>("img_icon");
        (icon.Sprite, icon.Grey) = (Sprite.Load(Global.getItemIconPath(reward.Type, reward.Id)), !reached);
        cell.Get<Text>("txt_name").Value = reward.Name;
        cell.Child("mask1").Active = !reached;
        cell.Child("img_lock").Active = !unlocked;
        cell.Child("sp_light").Active = unlocked && !claimed;
        cell.Child("sign").Active = cell.Child("mask").Active = claimed;
    }

    private void CreateCells()
    {
        foreach (var row in (Node[])[m_topScroll, m_bottomScroll])
        {
            row.DestroyChildren();
            foreach (var tier in StarTrack.Tiers)
            {
                Template.Create("Prefabs/Item/starAwardItem", row).Get<Text>("start/txt_starNum").Value = $"{StarTrack.Threshold(tier)}";
            }
        }

        updatePanel();
    }

    private void RevealClaimable()
    {
        Canvas.Arrange(m_root);
        // Falls back to tier 0, the start of the row, when nothing can be claimed.
        var tier = StarTrack.Tiers.FirstOrDefault(each => track.CanClaimFree(each) || track.CanClaimPass(each));
        foreach (var row in (Node[])[m_topScroll, m_bottomScroll])
        {
            // With 10 cells tier 3 gives 3 / 9, about 0.33. Max keeps a row of a single cell from
            // dividing by zero.
            row.InAncestors<ScrollView>()!.NormalizedPosition = new Vector2((float)tier / Math.Max(1, row.Children.Count - 1), 0);
        }
    }

    private void OnPassCellClicked(int tier, Node cell)
    {
        // A refused claim falls through to the preview if the tier holds a recruit; for other
        // rewards the click does nothing.
        if (track.ClaimPass(tier) is { } claimed)
        {
            Grant(claimed, cell);
        }
        else if (StarTrack.HoldsRecruit(tier))
        {
            var reward = track.PassReward(tier);
            ui_troopgeneralDetail.Present(reward.Type, reward.Id, checkUiOrder);
        }
    }

    private void Grant(StarTrack.Reward? reward, Node cell)
    {
        if (reward is not null)
        {
            getReward(reward.Type, reward.Id, reward.Amount, cell);
            updatePanel();
        }
    }
}
