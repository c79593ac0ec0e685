/*
 * Keeps the ad counts and limits for videos and interstitials apart, each in dictionaries keyed by
 * network tag. ParserCustomConfig fills the tag lists and the limits from one configuration text.
 * The add methods go through Count, which raises a number and saves at once. The tag lists decide
 * what saveLimit writes and what clearAdsClickNum resets to zero, while the getters also answer
 * for tags outside them.
 */
using System.Globalization;

namespace Marchfield.Game;

// Shows and clicks in this run, and their limits, by network tag. Nothing enforces the limits.
public static partial class AdsScript
{
    private const string CountsSetting = "adsLimit";
    private const int NoLimit = 100000;
    /// <summary>
    /// This and ClickLimit are positions within a "shows-clicks" limit, not limits themselves.
    /// </summary>
    private const int ShowLimit = 0;
    private const int ClickLimit = 1;

    /// <summary>
    /// Split at the bar, then at the colons, this gives the tags "admob,ironsource,toutiao" for
    /// videos (group 0) and again for interstitials (group 1), with the weights "3,2,1" for each.
    /// The third tag group and the part after the second colon are not read.
    /// </summary>
    private const string DefaultConfig = "admob,ironsource,toutiao;admob,ironsource,toutiao;admob:3,2,1;3,2,1;1:1"
        + "|100000-100000,100000-100000,100000-100000;100000-100000,100000-100000,100000-100000;100000-100000";

    private static List<string> mVedioList = [];
    private static List<string> mInstlList = [];
    private static Dictionary<string, string> mLimitVideo = [];
    private static Dictionary<string, string> mLimitInstersitil = [];
    private static Dictionary<string, int> mVideoShowNum = [];
    private static Dictionary<string, int> mVideoClickNum = [];
    private static Dictionary<string, int> mInterstitalShowNum = [];
    private static Dictionary<string, int> mInterstitalClickNum = [];

    public static void addVideoShowNum(string platom) => Count(mVideoShowNum, platom);

    public static void addVideoClickNum(string platom) => Count(mVideoClickNum, platom);

    public static void addInsterstitalShowNum(string platom) => Count(mInterstitalShowNum, platom);

    public static void addInsterstitalClickNum(string platom) => Count(mInterstitalClickNum, platom);

    public static int getVideoShowNum(string platom) => mVideoShowNum.GetValueOrDefault(platom);

    public static int getVideoClickNum(string platom) => mVideoClickNum.GetValueOrDefault(platom);

    public static int getInsterstitalShowNum(string platom) => mInterstitalShowNum.GetValueOrDefault(platom);

    public static int getInsterstitalClickNum(string platom) => mInterstitalClickNum.GetValueOrDefault(platom);

    public static int getLimitVideoShow(string platom) => Limit(mLimitVideo, platom, ShowLimit);

    public static int getLimitVideoClick(string platom) => Limit(mLimitVideo, platom, ClickLimit);

    public static int getLimitInsterstitalShow(string platom) => Limit(mLimitInstersitil, platom, ShowLimit);

    public static int getLimitInsterstitalClick(string platom) => Limit(mLimitInstersitil, platom, ClickLimit);

    /// <summary>
    /// Writes "tag,shows-clicks" entries, videos before the bar and interstitials after it, such as
    /// "admob,2-1;ironsource,0-0|admob,1-0". A count under a tag missing from the lists stays in
    /// memory only.
    /// </summary>
    public static void saveLimit()
    {
        var videos = mVedioList.Select(tag => $"{tag},{getVideoShowNum(tag)}-{getVideoClickNum(tag)}");
        var interstitials = mInstlList.Select(tag => $"{tag},{getInsterstitalShowNum(tag)}-{getInsterstitalClickNum(tag)}");
        Settings.SetString(CountsSetting, $"{string.Join(';', videos)}|{string.Join(';', interstitials)}");
        Settings.Flush();
    }

    public static void clearAdsClickNum()
    {
        Settings.Remove(CountsSetting);
        Settings.Flush();
        (mVideoShowNum, mVideoClickNum) = (Zeroes(mVedioList), Zeroes(mVedioList));
        (mInterstitalShowNum, mInterstitalClickNum) = (Zeroes(mInstlList), Zeroes(mInstlList));

        // ToDictionary throws on a repeated key, so a tag listed twice must be reduced to one
        // first.
        static Dictionary<string, int> Zeroes(List<string> tags) => tags.Distinct().ToDictionary(tag => tag, _ => 0);
    }

    /// <summary>
    /// Takes "video tags;interstitial tags:their weights|their limits" from a web reply, or the default when the request failed.
    /// </summary>
    public static void ParserCustomConfig(int state, string data)
    {
        Log.Info(data);
        // The reply's text is parsed only when the request succeeded. Parts beyond the first two
        // are ignored at both splits, and too few parts leave the lists and limits as they were.
        if ((state == HttpUtils.Succeeded ? data : DefaultConfig).Split('|') is not [var networks, var limits, ..]
            || networks.Split(':') is not [var tags, var weights, ..])
        {
            Log.Warning("The ad configuration is malformed.");
            return;
        }

        Configure(mVedioList, mLimitVideo, 0);
        Configure(mInstlList, mLimitInstersitil, 1);

        void Configure(List<string> tagList, Dictionary<string, string> limitsByTag, int group)
        {
            // The weights act only as a switch: an empty group keeps its tags out of the list, and
            // the numbers themselves are not used.
            if (Group(weights, group).Length > 0)
            {
                tagList.AddRange(Group(tags, group));
            }

            // Zip pairs by position and stops at the shorter side, so a tag without a partner gets
            // no entry and Limit answers NoLimit for it. A repeated tag keeps its first limit.
            foreach (var (tag, limit) in tagList.Zip(limits == "null" ? [] : Group(limits, group)))
            {
                limitsByTag.TryAdd(tag, limit);
            }
        }

        // Splitting an empty text would give one empty tag, so a missing or empty group becomes an
        // empty array instead.
        static string[] Group(string section, int index) =>
            section.Split(';').ElementAtOrDefault(index) is { Length: > 0 } group ? group.Split(',') : [];
    }

    private static void Count(Dictionary<string, int> counts, string tag)
    {
        counts[tag] = counts.GetValueOrDefault(tag) + 1;
        saveLimit();
    }

    /// <summary>
    /// With "5-2", position 0 gives 5 and position 1 gives 2. An unknown tag, a missing half or a
    /// text that is no number gives NoLimit.
    /// </summary>
    private static int Limit(Dictionary<string, string> limits, string tag, int which) =>
        int.TryParse(limits.GetValueOrDefault(tag)?.Split('-').ElementAtOrDefault(which), CultureInfo.InvariantCulture, out var limit)
            ? limit
            : NoLimit;
}
