/*
 * Ties a general to the unit and draws his badge. The id lives in the piece's data, while the
 * portrait needs m_generalFlag, whose parent carries the frame. setGeneral and showGeneralHead
 * each find the head view and derive an image path from PortraitOf, then ShowPortrait draws it;
 * addGeneral builds on setGeneral for play.
 */
namespace Marchfield.Game;

// The general attached to the unit, and his badge.
public sealed partial class PiecesLogic
{
    private const string CommanderFrame = "UI/common/general_tiny/commandermark_hd";
    private const string MarshalFrame = "UI/common/general_tiny/commandermark_hd02";
    private const int HighestPlainFrameRank = 8;

    /// <summary>
    /// A level above the maximum is ignored, not lowered to it.
    /// </summary>
    public void SetGeneralLevel(int level)
    {
        if (level <= MaxGeneralLevel)
        {
            GeneralLevel = level;
        }
    }

    /// <summary>Attaches a general and shows his portrait.</summary>
    public void setGeneral(int id)
    {
        // Stored before the badge check, so a unit without a badge still has its general.
        mPiecesData.m_GeneralId = id;
        if (m_generalFlag == null)
        {
            return;
        }

        if (m_GeneralHead == null)
        {
            // A rank of 9 gets the marshal frame, 8 the commander one.
            m_generalFlag.Parent!.Get<SpriteView>().Sprite =
                Sprite.Load(GeneralRecord.m_maxjunxian > HighestPlainFrameRank ? MarshalFrame : CommanderFrame);
            m_GeneralHead = m_generalFlag.Get<SpriteView>();
        }

        ShowPortrait(PortraitOf(GeneralRecord).Replace("pic_general", "general_tiny") + "_skill");
    }

    /// <summary>Attaches a general during play, which lifts the morale of the player's own units.</summary>
    public void addGeneral(int id)
    {
        setGeneral(id);
        if (IsOfPlayerCountry && PlayerData.hasGeneral(id))
        {
            GeneralLevel = PlayerData.getGeneralById(id)!.Level;
            // The coefficient becomes whole morale points: 0.25 gives 25.
            addShiqi((int)(GeneralRecord.getMoraleCoe(GeneralLevel) * 100));
        }

        GeneralManager.onGeneralAdd(this);
    }

    /// <summary>Shows the portrait of a general who arrives with reinforcements.</summary>
    public void showGeneralHead(GeneralData? general)
    {
        if (general != null && m_generalFlag != null)
        {
            m_GeneralHead = m_GeneralHead.Live() ?? (m_generalFlag.Find("General_head").Live() ?? m_generalFlag).Get<SpriteView>();
            ShowPortrait(PortraitOf(general).Replace("UI", "battle"));
        }
    }

    /// <summary>
    /// The player's own copy supplies the icon only for a general with country -1 whom the player
    /// owns.
    /// </summary>
    private static string PortraitOf(GeneralData general) =>
        general.m_countryId == -1 && PlayerData.getGeneralById(general.m_idx) is { } owned ? owned.getIcon() : general.m_icon;

    /// <summary>
    /// Needs m_GeneralHead set beforehand. The badge follows the unit's visibility, so a portrait
    /// set in fog stays hidden.
    /// </summary>
    private void ShowPortrait(string path)
    {
        SwitchGeneralBadge(isShow());
        m_GeneralHead!.Node.LocalPosition = m_GeneralHead.Node.LocalPosition with { Z = -0.1f };
        m_GeneralHead.Sprite = Sprite.Load(path);
    }

    private void SwitchGeneralBadge(bool on)
    {
        Switch(m_generalFlag, on);
        Switch(m_generalFlag.Live()?.Parent, on);
    }
}
