namespace Marchfield.Game;

/// <summary>The gift card's own window.</summary>
public sealed class ui_giftCard : DayStripView
{
    /// <summary>The pack that the campaign map popped it up for, or -1.</summary>
    public int mRandomGiftId = -1;

    public override void initView(uiParam? param) => mRandomGiftId = param?.getValue("randomGiftId", -1) ?? -1;
}
