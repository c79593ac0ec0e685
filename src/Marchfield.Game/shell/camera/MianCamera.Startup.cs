/*
 * Passes sign-in results to the handler for the region, and holds the start-up sequence that
 * OnWake runs while Global.m_initRes is false.
 */
namespace Marchfield.Game;

public sealed partial class MianCamera
{
    /// <summary>Takes the result of a sign-in that the native host carried out.</summary>
    public void loginSucess(string successParam)
    {
        if (Global.isChina())
        {
            BackUpUtils.Instance.WeChatLoginSuccess(successParam);
        }
        else
        {
            BackUpUtils.Instance.FaceBookLogin(successParam);
        }
    }

    private void StartUp()
    {
        GameLoader.initData();
        AdsScript.initAds();
        // Gives the time a value while the server request below is still under way.
        Global.m_serverTime = Clock.Now;
        Global.checkOpenEaster();
        Global.CheckCelebationState();
        StartTask(HttpUtils.GET(ServiceSettings.ServerTimeUrl(Clock.UtcOffset), null, Global.timeCallBack));
    }
}
