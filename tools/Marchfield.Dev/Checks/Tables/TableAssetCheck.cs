/*
 * Gathers asset paths from the tables, builds the further names that follow from them, and asks
 * whether each is packaged. Inspect goes table by table, with Piece for the several assets of a
 * piece and Views for the view list, which it loads itself. Sprites and Sounds only choose the
 * kind and prepare the names; Packaged does the lookup for all kinds and passes over empty paths,
 * so callers can hand in "" for an asset that does not apply.
 */
using static qel.Common.GameConfigData;

namespace Marchfield.Dev.Checks.Tables;

/// <summary>Every picture, puppet, template and sound that a table names, or that a rule derives from such a name, is packaged.</summary>
public sealed class TableAssetCheck : TableCheck
{
    private const int VipCard = 20;

    protected override void Inspect()
    {
        foreach (var piece in mPiecesConfig.Values)
        {
            Piece(piece);
        }

        // One general may name several icons, separated by commas.
        foreach (var icon in mGeneralDatas.Values.SelectMany(general => general.m_icon.Split(',')))
        {
            // An icon "UI/pic_general_3" would also need "UI/general_tiny_3_skill" and
            // "battle/pic_general_3".
            Sprites(icon, icon.Replace("pic_general", "general_tiny") + "_skill", icon.Replace("UI", "battle"));
        }

        foreach (var country in mCountryConfig.Values)
        {
            Sprites(country.mFlagTexture, country.mFlagTexture + "_g", country.mFlagTexture + "_skill");
            Sounds(country.mBackoundMusic);
        }

        foreach (var pack in mShopData.Values)
        {
            // For this one pack the gift icon without its last two characters is needed as well,
            // so "card_1" would also ask for "card".
            Sprites(pack.m_icon, pack.m_giftIcon, pack.m_offIcon, pack.mIconName, pack.m_id == VipCard ? pack.m_giftIcon[..^2] : "");
        }

        foreach (var level in mLevelDatasCamp.Values.SelectMany(levels => levels))
        {
            Packaged(ResourceKind.Template, level.mPrefab);
            Sounds(level.mMusic);
        }

        Sprites(m_skillData.Values.Select(skill => skill.m_icon));
        Sprites(mScienceData.Values.Select(research => research.m_icon));
        Sprites(mMedalData.Values.Select(emblem => emblem.m_icon));
        Sprites(mDailyReward.Values.SelectMany(round => round.m_itemList).Select(day => day.m_icon));
        Sprites(mCiname.Values.SelectMany(cinema => cinema.mFrames).Select(frame => frame.mHeadIcon));
        Sprites(mInsetData.Values.SelectMany(inset => inset.m_frameList).Select(frame => frame.m_imgPath));
        // The first level has no picture to look for: with ids from 0 to 20, pictures 1 to 20 are
        // needed.
        Sprites(mLevelInfoData.Keys.Skip(1).Select(level => $"UI/common/battle/battle_level_{level}"));
        Views();
    }

    private void Piece(PiecesConfig piece)
    {
        Packaged(
            ResourceKind.Template,
            $"Prefabs/Pieces/{piece.mPrefabPath}",
            piece.mAtkEffect.Length > 0 ? $"Prefabs/{piece.mAtkEffect}" : "");
        Packaged(ResourceKind.Puppet, piece.mSkeleton);
        Sounds(piece.m_atkAudio, piece.m_moveAudio, piece.m_bombAudio);
        // Icons are checked only for pieces with a skeleton, and the "_head" picture only for
        // those that move.
        if (piece.mSkeleton.Length > 0)
        {
            Sprites(piece.mIcon, piece.mIcon + "_lh", piece.mMoveDistance > 0 ? piece.mIcon + "_head" : "");
        }
    }

    private void Views()
    {
        var views = new Dictionary<int, ViewData>();
        GameXmlLoader.ParserViewData(views);
        // Cuts the leading folder and the extension: "Resources/Prefabs/A.prefab" becomes
        // "Prefabs/A".
        Packaged(ResourceKind.Template, views.Values.Select(view => view.m_path["Resources/".Length..view.m_path.LastIndexOf('.')]));
    }

    private void Sprites(params IEnumerable<string?> paths) => Packaged(ResourceKind.Sprite, paths);

    private void Sounds(params IEnumerable<string> names) =>
        Packaged(ResourceKind.Sound, names.Where(name => name.Length > 0).Select(name => AudioManager.Folder + name));

    private void Packaged(ResourceKind kind, params IEnumerable<string?> paths)
    {
        foreach (var path in paths)
        {
            Need(
                string.IsNullOrEmpty(path) || Resources.Exists(path, kind),
                $"{kind} {path}",
                "the tables need it, but it is not packaged");
        }
    }
}
