namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Opens the shop over the present screen, and waits until it has slid in.</summary>
    public void OpenShop(Action? onClose = null)
    {
        Abs_vue.AfficheBoutiqueGems(onClose);
        Wait(1);
    }

    /// <summary>Waits for gains to set off, then for the last of them to land.</summary>
    public void WatchFlights()
    {
        WaitFor(() => VueBoutiqueGems.HasFX);
        WaitFor(() => !VueBoutiqueGems.HasFX);
    }

    /// <summary>Collects the current free-gem step, watching its video when it has one.</summary>
    public void CollectFreeGems()
    {
        bool hasVideo = FreeGemAdsBouton.NeedsVideo(ModelAds.GemsEtape);
        if (hasVideo)
            WaitFor(ModelAds.CanShowAdGemBoutique);
        Tap("FreeGems");
        if (hasVideo)
            WatchAd();
        WatchFlights();
    }
}
