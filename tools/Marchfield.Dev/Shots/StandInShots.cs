namespace Marchfield.Dev.Shots;

/// <summary>The sheets that stand in for a store, a sign-in and an ad network, and the host's spinner and toast.</summary>
public sealed class StandInShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        new("stand-in-store", _ => Purchases.Begin(GameConfigData.mShopData[(int)ShopItem.shopItem_2])),
        new("stand-in-sign-in", _ => BackUpUtils.Instance.keyLoginFaceBook()),
        new("stand-in-video", _ => AdsScript.RequestVideo("")),
        new("stand-in-spinner", _ =>
        {
            mobileMethd.showProgress();
            FaceBookUtils.FaceBookInstance.FollowFaceBook();
        }),
    ];
}
