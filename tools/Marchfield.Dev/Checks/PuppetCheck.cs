/*
 * Compares the clips in the puppets with the names that the code plays. Pieces come from the
 * roster and share one list of clips, and their two blows must also deal damage early enough.
 * Effects are made from their prefab templates, and each has a list of its own. Both ways end in
 * Missing, which words a fault for each absent clip.
 */
using Marchfield.Content.Tables;

namespace Marchfield.Dev.Checks;

/// <summary>Every piece and effect has the clips and events that the rules play.</summary>
public sealed class PuppetCheck : IContentCheck
{
    /// <summary>Ambush shots follow each other at this interval, so a later blow would land on a victim who has already fallen.</summary>
    private const float LatestBlow = 0.5f;

    /// <summary>
    /// The rank effect needs a clip for each rank, from lv1 to lv20.
    /// </summary>
    private const int HighestRank = 20;
    private static readonly string[] Blows = [ConstantData.attackAnimation, ConstantData.besiegeAnimation];

    private static readonly string[] PieceClips =
    [
        .. Blows, ConstantData.standbyAnimation, ConstantData.lowMoraleAnimation, ConstantData.moveAnimation, ConstantData.dieAnimation,
        ConstantData.selectedAniamtion, ConstantData.reloadAnimation, ConstantData.captureAnimation,
    ];

    /// <summary>
    /// Keys are template paths below "Prefabs/". The flag needs "kong" and two clips for every
    /// nation in countryNameDic.
    /// </summary>
    private static readonly Dictionary<string, string[]> EffectClips = new()
    {
        [ConstantData.m_qiganFlag] = ["kong", .. ConstantData.countryNameDic.Values.SelectMany(FlagClips)],
        [ConstantData.m_shiqiEft] = ["up1", "down1"],
        [ConstantData.m_xietongEft] = ["attack1", "attack2", "attack3"],
        [ConstantData.m_baojiaEft] = ["attack"],
        [ConstantData.m_DaoEft] = ["1"],
        [ConstantData.m_CityHurtEft] = ["smoke"],
        [ConstantData.m_ShipHurtEft] = ["animation5"],
        [ConstantData.m_minewaring] = ["1", "2"],
        [ConstantData.sangshe_atkeft] = ["bomb"],
        [ConstantData.rank_upSkeleton] = [.. Enumerable.Range(1, HighestRank).Select(rank => $"lv{rank}")],
        ["sceneEffect/kaichang"] = ["animation3"],
    };

    public IEnumerable<string> Faults(ContentSource source)
    {
        // The list below is filled before the method returns, so the puppets are examined while
        // the host is alive. A lazy query would run after it is disposed.
        using var host = new HeadlessHost();
        var pieces = new Roster(source).Pieces.Values.Where(piece => piece.Skeleton.Length > 0);
        return
        [
            .. pieces.SelectMany(piece => PieceFaults(piece.Skeleton)),
            .. EffectClips.SelectMany(effect => Missing(Template.Create("Prefabs/" + effect.Key).Get<Puppet>(), effect.Value)),
        ];
    }

    private static string[] FlagClips(string nation) => [$"shengqi_{nation}", $"piaoyang_{nation}"];

    private static IEnumerable<string> PieceFaults(string path)
    {
        // A missing puppet gives this one fault instead of one for each of its clips.
        if (!Puppet.Exists(path))
        {
            return [$"there is no puppet \"{path}\""];
        }

        var puppet = new Puppet { Path = path };
        // A blow without the damage event counts as late too, since null fails the pattern. An
        // event at exactly 0.5 also fails.
        var late = Blows.Where(clip => puppet.FindEvent(clip, ConstantData.mShowDamageEventName) is not { Time: < LatestBlow });
        return Missing(puppet, PieceClips).Concat(late.Select(clip => $"\"{clip}\" of the puppet \"{path}\" deals no damage in time"));
    }

    private static IEnumerable<string> Missing(Puppet puppet, string[] clips) =>
        clips.Where(clip => !puppet.Has(clip)).Select(clip => $"the puppet \"{puppet.Path}\" has no clip \"{clip}\"");
}
