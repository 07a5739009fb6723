/*
 * Fills the settings panel and applies each change as it is made. InitialiserPopup sets texts and
 * actions, then draws the current volumes, languages and account before handing over to the base
 * class. Volume changes, from a switch or a slider, are stored in PreferencesJoueur and shown by
 * ShowVolume, so knob, track and slider agree. DisplayLangues spreads the available flags and
 * makes each one select its language.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The settings: volumes, language, the linked account and the advertising consent.</summary>
[Template("Popups/PopUpSettings")]
public sealed partial class PopUpSettings : Abs_PopUp
{
    private const float sizeDrapeau = 0.5f;
    /// <summary>
    /// The knob's stops for off and on, measured inside the switch group that VolumeCard builds.
    /// </summary>
    private const float minPos = -0.77f;
    private const float maxPos = 0.87f;

    /// <summary>The flags, in order; each is named by its language code.</summary>
    public enum Langues
    {
        /// <summary>
        /// These names are data: as names of the flag nodes they are passed to ModelLangue as
        /// language codes. The menu builds its own flags from the same list, so a change here shows
        /// in both places.
        /// </summary>
        us,
        en,
        fr,
        de,
        it,
        es,
    }

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.Settings, y: 0);
        TitreText.Text = ModelTexte.GetTexte(585);
        MusicText.Text = ModelTexte.GetTexte(586);
        SonText.Text = ModelTexte.GetTexte(587);
        LangueText.Text = ModelTexte.GetTexte(588);
        VersionText.Text = ModelTexte
            .GetTexte(589)
            .Replace("{version}", ParamClient.VERSION_CLIENT_COMPLETE + "mz")
            .Replace("{idj}", ModelJoueur.IDJPublic);
        TxtLike.Text = ModelTexte.GetTexte(1075);
        TxtBtnLike.Text = ModelTexte.GetTexte(1082);
        TxtDeleteMyAccount.Text = ModelTexte.GetTexte(1329);
        TxtManageAds.Text = ModelTexte.GetTexte(1404);

        Button_ClosePopUp.action = CloseMe;
        boutonUGC.action = ConnectDeconnectUGC;
        boutonLike.action = ComportementsPlateforme.OpenFacebookPage;
        Encard_Musique.action = ChangeMusique;
        Encard_Son.action = ChangeSon;
        // The assignments pick the overloads that take a volume. Music follows the finger during
        // the slide, while sound waits for its end, because ChangeSon(float) plays a sound on each
        // call.
        Slider_Musique.OnSlide = Slider_Musique.SlideComplete = ChangeMusique;
        Slider_Son.SlideComplete = ChangeSon;
        BtnDeleteMyAccount.action = DeleteMyAccount;
        BtnDeleteMyAccount.SetActive(ModelJoueur.CompteApple || ModelJoueur.CompteGoogle);
        BtnManageAds.actionOneTime = ShowManageAds;
        BtnManageAds.SetActive(ModelAds.CanShowGDPR);

        // SetVolume and DisplayLangues place things directly, without tweens, so the panel opens
        // in its final state.
        SetVolume();
        DisplayLangues();
        CheckUGC();
        return base.InitialiserPopup();
    }

    public override void PopupOK()
    {
        base.PopupOK();
        FitLabels();
    }

    public override void GestionScale()
    {
        // The links share the foot of the panel, the account's deletion lowest, both centred in it when alone; they
        // stand a little more than their height apart, so that a tap never finds both.
        const float FootMiddle = -3.75f,
            LinkSpacing = 0.5f;
        FitWidth(7, cap: 0.8f);
        // Depends on InitialiserPopup having shown or hidden the links. With both, they stand at
        // -4 and -3.5; a single one stands at -3.75.
        bool both = BtnDeleteMyAccount.Node.ActiveSelf && BtnManageAds.Node.ActiveSelf;
        BtnDeleteMyAccount.Node.LocalY = both ? FootMiddle - LinkSpacing / 2 : FootMiddle;
        BtnManageAds.Node.LocalY = both ? FootMiddle + LinkSpacing / 2 : FootMiddle;
    }

    protected override void OnStart() => FitLabels();

    /// <summary>Only a full volume counts as on.</summary>
    private static bool IsOn(float volume) => volume == 1;

    private static float KnobX(float volume) => IsOn(volume) ? maxPos : minPos;

    /// <summary>Anything short of full counts as off, so the switch turns it fully on.</summary>
    private static float Toggled(float volume) => volume == 1 ? 0 : 1;

    /// <summary>
    /// Brings the three parts of a card to one volume. At 0.6 the slider stands at 0.6, but the
    /// track is brown and the knob goes to -0.77, as for zero. The old tween is stopped first, so
    /// that quick taps do not leave two moves pulling at the knob.
    /// </summary>
    private static void ShowVolume(BoutonSprite knob, SpriteView track, Slider slider, float volume)
    {
        slider.SetPos(volume);
        track.Sprite = Piste(IsOn(volume));
        knob.KillTweens();
        knob.LocalMoveXTo(KnobX(volume), 0.2f);
    }

    private static void ReafficheMoi() => PopUpManager.AffichePopup(PopUpManager.typePopUps.Settings);

    private void FitLabels() => Texte.FitTextsSize(MusicText, SonText, LangueText);

    private void SetVolume()
    {
        Encard_Son.Node.LocalX = KnobX(PreferencesJoueur.Pref_Son);
        Encard_Musique.Node.LocalX = KnobX(PreferencesJoueur.Pref_Music);
        PisteSon.Sprite = Piste(IsOn(PreferencesJoueur.Pref_Son));
        PisteMusique.Sprite = Piste(IsOn(PreferencesJoueur.Pref_Music));
        Slider_Son.SetPos(PreferencesJoueur.Pref_Son);
        Slider_Musique.SetPos(PreferencesJoueur.Pref_Music);
    }

    /// <summary>
    /// The switch goes by the stored preference, not by where the knob is drawn, so a tap during
    /// its move still turns over the right value.
    /// </summary>
    private void ChangeMusique() => ChangeMusique(Toggled(PreferencesJoueur.Pref_Music));

    /// <summary>
    /// The assignment inside the call stores the preference and passes the same value on to be
    /// shown.
    /// </summary>
    private void ChangeMusique(float volume) =>
        ShowVolume(Encard_Musique, PisteMusique, Slider_Musique, PreferencesJoueur.Pref_Music = volume);

    private void ChangeSon() =>
        ShowVolume(Encard_Son, PisteSon, Slider_Son, PreferencesJoueur.Pref_Son = Toggled(PreferencesJoueur.Pref_Son));

    private void ChangeSon(float volume)
    {
        ShowVolume(Encard_Son, PisteSon, Slider_Son, PreferencesJoueur.Pref_Son = volume);
        SFXManager.PlayFX(SFXManager.CommonSFX.Ting);
    }

    private void DisplayLangues()
    {
        foreach (BoutonSprite flag in drapeauTr)
            flag.SetActive(ModelLangue.IsLangueDispo(flag.Node.Name));
        // Read after the loop above, which sets the active state this filter relies on.
        BoutonSprite[] shown = [.. drapeauTr.Where(flag => flag.Node.ActiveSelf)];
        // What the flags leave free is shared between them and the two ends, up to 0.2 each. Four
        // flags leave (2.3 - 2) / 5 = 0.06 and stand at -0.84, -0.28, 0.28 and 0.84. Two reach the
        // cap and stand at -0.7 and 0, so a short row begins at the left instead of spreading out.
        float gap = Math.Min((fin - debut - sizeDrapeau * shown.Length) / (shown.Length + 1), 0.2f);

        foreach (var (place, flag) in shown.Index())
        {
            flag.Node.LocalX = debut + sizeDrapeau / 2 + gap * (place + 1) + sizeDrapeau * place;
            flag.action = () =>
            {
                selectDrapeau.At(flag.Node.LocalPosition);
                ModelLangue.SetLangueActuelle(flag.Node.Name);
            };
            // The flag must have its place by now, as the disc copies it.
            if (flag.Node.Name == ModelLangue.GetLangueActuelle())
                selectDrapeau.At(flag.Node.LocalPosition);
        }
    }

    /// <summary>
    /// The popup closes at once, and the form is given a static callback that opens new settings,
    /// so nothing depends on the closed instance.
    /// </summary>
    private void ShowManageAds()
    {
        AdImplementation.ShowGdprForm(ReafficheMoi);
        CloseMe();
    }
}
