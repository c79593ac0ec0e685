/*
 * Finds, shows, fills and colours the rings. FindRings looks the rings up by node path, and a ring
 * that is not found is skipped by the later steps. Visibility and size are decided in ShowRings
 * alone, while the fill methods update both sizes, so switching between them needs no refill.
 */
namespace Marchfield.Game;

// The hit-point and morale rings: a small pair, and a large pair while the unit is selected. A ring's progress is the part missing.
public sealed partial class PiecesLogic
{
    public CircleProgress? mHpBar;
    public CircleProgress? mShiqiBar;
    public CircleProgress? mHpBarSelected;
    public CircleProgress? mShiqiBarSelected;

    /// <summary>The base under the figures, which shows their side.</summary>
    public SpriteView? m_stand;

    /// <summary>
    /// Both large rings sit under this node, so switching it shows or hides the pair.
    /// </summary>
    private Node? LargeRings => mHpBarSelected.Live()?.Node.Parent;

    /// <summary>
    /// Only a building with a negative country index goes without rings.
    /// </summary>
    private bool HasRings => CountryIdx >= 0 || !isBuildPiece();

    private Color MoraleColor => getShiqi() > ConstantData.MORALE_INIT ? ConstantData.mShiqiColor1 : ConstantData.mShiqiColor2;

    public void updateHpPecent()
    {
        if (getMaxHp() > 0)
        {
            // Passes on the size now showing, so a hit-point change does not close the large pair
            // of a selected unit.
            ShowRings(large: LargeRings.Live() is { Active: true });
            FillHpRings();
            updateCityDestroyEft();
        }
    }

    public void updateBarColor()
    {
        var side = IsOfPlayerCamp ? ConstantData.mPlayerHpColor : ConstantData.mEnemyHpColor;
        m_stand.Live()?.Sprite = Sprite.Load(IsOfPlayerCamp ? "status/stand_friend" : "status/stand_foe");
        mHpBar.Live()?.setColor(side);
        mHpBarSelected.Live()?.setColor(side);
        mShiqiBar.Live()?.setColor(MoraleColor);
        mShiqiBarSelected.Live()?.setColor(MoraleColor);
    }

    private void FindRings()
    {
        mHpBar = m_HpPecent.Live()?.TryGet<CircleProgress>();
        mShiqiBar = m_HpPecent.Live()?.Find("../morBar").Live()?.TryGet<CircleProgress>();
        mHpBarSelected = Node.Find("ui_status/bg_bigHp/bigHpBar").Live()?.TryGet<CircleProgress>();
        mShiqiBarSelected = Node.Find("ui_status/bg_bigHp/bigMorBar").Live()?.TryGet<CircleProgress>();
    }

    private void ShowRings(bool large)
    {
        var visible = isShow() && HasRings && !IsDying;
        // A unit without large rings falls back to the small pair instead of showing none.
        large &= LargeRings != null;
        Switch(m_stand.Live()?.Node, visible);
        Switch(LargeRings, visible && large);
        Switch(m_HpPecent.Live()?.Parent, visible && !large);
    }

    private void FillHpRings()
    {
        // Hit points below zero count as zero, so the missing part never exceeds 1; a quarter of
        // the hit points left gives 0.75.
        var missing = 1 - MathF.Max(0, HpFraction);
        mHpBar.Live()?.updatePecent(missing);
        mHpBarSelected.Live()?.updatePecent(missing);
    }

    private void FillMoraleRings()
    {
        FillMoraleRing(mShiqiBar, "Prefabs/moraleBarBg");
        FillMoraleRing(mShiqiBarSelected, "Prefabs/bigmoraleBarBg");
    }

    /// <summary>A ring holds 100 points; the second hundred goes round again, brighter, over a full backing.</summary>
    private void FillMoraleRing(CircleProgress? ring, string backing)
    {
        if (ring == null)
        {
            return;
        }

        const int Lap = ConstantData.MORALE_MAX / 2;
        var isSecondLap = getShiqi() > Lap;
        // With a lap of 100, morale 30 leaves 0.7 missing, 100 closes the ring at 0, and 150 is on
        // the second lap with 0.5 missing.
        ring.updatePecent(1 - (getShiqi() - (isSecondLap ? Lap : 0)) / (float)Lap);
        ring.setColor(MoraleColor);
        if (!isSecondLap)
        {
            // Falling back to the first lap removes the backing, which would otherwise make the
            // ring look full.
            ring.Node.DestroyChildren();
        }
        else if (ring.Node.Children.Count == 0)
        {
            // Created only when the ring has no child yet, so repeated changes on the second lap
            // do not pile up backings.
            Template.Create(backing, ring.Node);
        }
    }
}
