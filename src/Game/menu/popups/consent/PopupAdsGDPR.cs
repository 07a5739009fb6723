/*
 * Asks for the advertising consent and reports the answer through a callback. AffichePopupGDPR
 * covers the screen with an overlay, makes the popup, starts its slide in and uncovers it half a
 * second later. The buttons lead to ClosePopup, which slides it out, calls back and destroys the
 * node. The callback gets true for yes, and false for no or when the template yields no popup.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>A yes-or-no prompt for the advertising consent, shown outside the popup queue.</summary>
[Template(TemplateName)]
public sealed partial class PopupAdsGDPR : Component
{
    private const string TemplateName = "Popups/PopupAdsGDPR";
    private const string WaitOverlay = "popupgdpr";
    private const float basesize = 8.5f;
    private const float maxscale = 0.75f;
    private const float OffScreen = 10;

    private Action<bool>? OnComplete;
    private bool answered;

    public static async Task AffichePopupGDPR(Action<bool>? onComplete)
    {
        ScreenLoader.ShowOverlay(WaitOverlay);
        await Delay.NextFrame();
        if (Templates.Make<PopupAdsGDPR>(TemplateName) is not { } popup)
        {
            onComplete?.Invoke(false);
            ScreenLoader.HideOverlay(WaitOverlay);
            return;
        }

        World.Add(popup).InitialiserPopup(onComplete);
        await AsyncUtils.Delay(500);
        ScreenLoader.HideOverlay(WaitOverlay);
        // An answer may come, and the popup be gone, during the half second of waiting. Removing
        // the overlays then would leave nobody to restore them, since OnDestroy has already run.
        if (popup.IsAlive)
            ScreenLoader.RemoveOverlayTemporaire();
    }

    protected override void OnDestroy()
    {
        ScreenLoader.RestoreOverlays();
        // The event would otherwise keep calling GestionScale on a destroyed popup.
        ResolutionUtils.OnResolutionChangeSimple -= GestionScale;
    }

    private static void LinkClicked(string id, string text) => ComportementsPlateforme.OpenPrivacyPoliciesAds();

    private void InitialiserPopup(Action<bool>? onComplete)
    {
        OnComplete = onComplete;
        TxtLink.AddOnLinkClicked(LinkClicked);
        BoutonOui.action = OnClickOui;
        BoutonNon.action = OnClickNon;
        TxtTitre.Text = ModelTexte.GetTexte(1420);
        TxtTexte.Text = ModelTexte.GetTexte(1417);
        TxtBoutonOui.Text = ModelTexte.GetTexte(1418);
        TxtBoutonNon.Text = ModelTexte.GetTexte(1419);
        GestionScale();
        ResolutionUtils.OnResolutionChangeSimple += GestionScale;
        Overlay.FadeTo(0.9f, 0.3f);
        ParentPopup.LocalMoveXTo(0, 0.3f).Ease(OutBack);
    }

    private void GestionScale() =>
        ParentPopup.SetScale(ResolutionUtils.FitScale(basesize, maxscale) * ResolutionUtils.PopupScale);

    private void OnClickOui() => ClosePopup(true);

    private void OnClickNon() => ClosePopup(false);

    private void ClosePopup(bool result)
    {
        // The buttons keep their actions during the slide out, so a second tap must not call back
        // again.
        if (answered)
            return;
        answered = true;
        ScreenLoader.RestoreOverlays();
        Overlay.FadeTo(0, 0.5f);
        ParentPopup
            .LocalMoveXTo(-OffScreen, 0.35f)
            .Ease(InBack)
            .Then(() =>
            {
                OnComplete?.Invoke(result);
                Node.Destroy();
            });
    }
}
