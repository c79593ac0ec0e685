namespace qel.Common;

/// <summary>The store that the game was distributed through.</summary>
public enum channel
{
    channel_none = -1,
    channel_googleplay = 0,
    channel_amazon = 1,
    channel_iosAppStore = 2,
    channel_android_taptap = 3,
    channel_max = 4,
}
