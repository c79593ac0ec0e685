/*
 * Declares a cinema view with an end callback; showDialog returns null, so callers must cope
 * without a view.
 */
namespace Marchfield.Game;

public delegate void CinemaEndCallback(int cinemaId);

public sealed class CinemaView
{
    public CinemaEndCallback? mEndCallBack;

    public static CinemaView? showDialog(int cinemaId, int viewid) => null;
}
