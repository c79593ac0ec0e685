namespace Marchfield.Game;

/// <summary>Advertises packs for money. It hears of completed purchases, and can shrink into the button that opened it.</summary>
public abstract class OfferDialog : BaseUI
{
    protected const float HomewardSeconds = 0.5f;

    public readonly CloseEvent closeEvent = new();

    /// <summary>Where the dialog goes when it closes; zero for nowhere.</summary>
    public Vector3 targetPos;

    protected Node Root => m_tweenTransform!;

    protected uiParam Param => m_paramSession ?? new uiParam();

    protected bool HasHome => targetPos != Vector3.Zero;

    public void keyBuy(ShopData sd)
    {
        if (sd.m_payType == PayType.TYPE_DOLLAR)
        {
            AudioManager.playAudio("Click_normal");
            Purchases.Begin(sd);
        }
    }

    /// <summary>Any pack has been bought. The caller hears of it while the dialog still stands.</summary>
    public virtual void buySuccess(string key, DataBundle? db)
    {
        TellCaller();
        Close();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        targetPos = Param.getValue("targetPos", Vector3.Zero);
        closeEvent.AddFrom(Param, "closeEvent");
        Listen(ConstantData.BUY_SUCCESS, buySuccess);
    }

    protected void Offer(ShopData pack)
    {
        PackPrice.Show(Root, pack);
        Root.Get<Button>("btn_buy").OnClick.Set(() => keyBuy(pack));
    }

    protected void HidePrice() => Root.Child("txt_pseudo").Active = Root.Child("btn_buy").Active = false;

    /// <summary>Runs the caller's action, the first time only.</summary>
    protected void TellCaller()
    {
        closeEvent.Invoke();
        closeEvent.Clear();
    }

    protected void Finish()
    {
        Close();
        TellCaller();
    }

    /// <summary>Shrinks the dialog where it stands. Its buttons are dead from now on.</summary>
    protected void Shrink(float seconds, Action then)
    {
        BeginClosing();
        Root.KillTweens();
        Root.TweenScale(0, seconds).OnComplete(then);
    }

    /// <summary>Shrinks the dialog into <see cref="targetPos"/>, or without one goes on at once.</summary>
    protected void GoHome(Action then)
    {
        if (!HasHome)
        {
            then();
            return;
        }

        Shrink(HomewardSeconds, then);
        Root.TweenMove(targetPos, HomewardSeconds);
    }
}
