/*
 * Creates ten icons under the source node, scatters each at random while it grows, then sends it
 * shrinking to the counter and destroys it. The optional callback hangs on the icon created last.
 */
namespace Marchfield.Game;

/// <summary>Coins or medals that burst from a picture and fly to their counter in the top bar.</summary>
public static class RewardFlight
{
    private const int Icons = 10;
    private const float Scatter = 75;

    public static void Launch(RewardType currency, Node from, Action? arrived = null)
    {
        var medals = currency == RewardType.TYPE_MEDAL;
        for (var i = 0; i < Icons; i++)
        {
            var icon = Template.Create("Prefabs/uiEffect/itemGetSkel", from);
            (icon.Name, icon.Scale) = ($"{currency}{i}", Vector3.Zero);
            // Other currencies keep the picture that the prefab comes with.
            if (medals)
            {
                var medal = icon.Get<Image>("coin");
                medal.Sprite = CurrencyIcons.Of(currency);
                medal.SetNativeSize();
            }

            // Bursts lengthen from 0.1 seconds for icon 0 to 0.55 for icon 9, so the icons leave
            // one after another. Each flight is delayed by its own burst, and icon 9 lands after
            // 1.05 to 1.25 seconds.
            var (burst, flight) = (0.1f + (0.05f * i), Between(0.5f, 0.7f));
            icon.TweenLocalMove(new Vector3(Between(-Scatter, Scatter), Between(-Scatter, Scatter), 0), burst);
            icon.TweenScale(0.5f, burst).Ease(Ease.OutBack);
            icon.TweenScale(0.3f, flight).Delay(burst);
            icon.TweenMove(medals ? Global.mMedalPosition : Global.mMoneyPosition, flight).Delay(burst).Ease(Ease.InBack)
                .OnComplete(() => icon.Destroy())
                .OnComplete(i == Icons - 1 ? arrived : null);
        }
    }

    private static float Between(float least, float most) => float.Lerp(least, most, Random.Shared.NextSingle());
}
