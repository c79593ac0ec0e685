/*
 * Keeps toast texts in a public first-in, first-out queue; FingerContral.setEnable has no effect.
 */
namespace Marchfield.Game;

public enum View_Id
{
    CinemaView = 12,
}

public sealed record TopToastItem(string m_des);

public sealed class TopToast : Singleton<TopToast>
{
    public readonly Queue<TopToastItem> toastQue = [];
}

public static class FingerContral
{
    public static void setEnable(bool enable)
    {
    }
}
