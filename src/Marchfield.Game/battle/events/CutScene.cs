namespace Marchfield.Game;

/// <summary>Dialogue as events and the tutorial play it.</summary>
internal static class CutScene
{
    /// <summary>Opens the viewer and calls <paramref name="next"/> at the scene's end, or at once when no viewer opens.</summary>
    public static void Play(int cinemaId, Action next)
    {
        // The dialogue takes every tap, so the Skip of the computer's turn could not be pressed under it, and it would lie on the
        // corner of the speaker's box; it comes back for the rest of the turn.
        var skip = Node.FindActive<GameUI>().Live()?.mSkipBtn.Node;
        if (CinemaView.showDialog(cinemaId, (int)View_Id.CinemaView).Live() is { } viewer)
        {
            if (skip != null && skip.Active)
            {
                skip.Active = false;
                viewer.mEndCallBack += _ => skip.Live()?.Active = true;
            }

            viewer.mEndCallBack += _ => next();
        }
        else
        {
            next();
        }
    }
}
