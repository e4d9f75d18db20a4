namespace SketchQuest.Shell;

/// <summary>
/// Decides when the rating dialog is offered: on the way back from a picture or a game, once more than four openings have been
/// counted since it was last offered. The drawing screen and the selection count the pictures and 3D games that the child
/// opens; the game scene counts the sequences and 3D games that it starts, and also offers the dialog when a sequence ends.
/// </summary>
public static class RateUsOffer
{
    private const int OpeningsBeforeOffer = 4;

    // A delayed offer comes while the scene switch behind it is under way.
    private const float DelaySeconds = 0.5f;

    /// <summary>The pictures and 3D games opened since the drawing screen or the selection last offered the dialog.</summary>
    public static int PicturesOpened;

    /// <summary>The sequences and 3D games started since the game scene last offered the dialog.</summary>
    public static int GamesStarted;

    /// <summary>
    /// Offers the dialog if a count is past the openings that earn it, and then starts that count again; returns whether it
    /// did. With an asker the offer comes a moment later, if the asker is still there; without one at once.
    /// </summary>
    public static bool OfferIfDue(ref int count, Component? asker = null)
    {
        if (count <= OpeningsBeforeOffer) return false;
        Offer(ref count, asker);
        AppLog.Info("RateUs call on back press");
        return true;
    }

    /// <summary>Starts a count again and offers the dialog, a moment later if the asker is still there, or at once without one.</summary>
    public static void Offer(ref int count, Component? asker = null)
    {
        count = 0;
        if (asker is null) PluginManager.Instance.ShowRateUsDialog();
        else asker.Invoke(PluginManager.Instance.ShowRateUsDialog, DelaySeconds);
    }
}
