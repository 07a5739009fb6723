/*
 * Drives three boards that slide in from outside the screen. SetDatas loads the target's name and
 * photo, wires the buttons and brings in the upper and lower boards. SetDataGain only prepares the
 * outcome, which DisplayGain then slides in; the confirm button slides it out and runs the
 * callback. Loaded turns true when both name and photo have come, and SetDataGain uses the name,
 * so it should follow that.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Spin;

/// <summary>The boards of the attack mode: the target above, the ways to change it below, and then the outcome.</summary>
public sealed partial class InfoJoueurAttaque : Component
{
    private const float SlideSeconds = 0.3f;
    private const float AboveScreen = 2.5f;
    private const float BelowScreen = -10.5f;

    private HistoAttaque? Joueur;
    private bool ImageLoaded;
    private bool NomLoaded;
    private string nomEnnemi = "";

    public bool Loaded => ImageLoaded && NomLoaded;

    public void SetDatas(HistoAttaque joueur, Action? OnClicRevanche, Action? OnClicAmis)
    {
        GestionScale();
        // The same target keeps its photo and name; only another one starts a new load.
        if (joueur != Joueur)
        {
            ResetPhoto();
            Joueur = joueur;
            photo.Load(joueur, SetNom, SetImage);
        }
        (txtBoutonRevanche.Text, txtBoutonAmis.Text, texteAttaque.Text) = (GetTexte(621), GetTexte(622), GetTexte(620));
        if (ModelHistoAttaque.Attaques.Count > 0)
        {
            BoutonRevanche.SetSpriteBase();
            BoutonRevanche.action = OnClicRevanche;
        }
        else
        {
            // With no past attack there is nobody to take revenge on, but the grey button still
            // answers a tap with a message.
            BoutonRevanche.SetSpriteGris();
            BoutonRevanche.action = () => AffichageInfos.AfficheMessage(150, DelayFade: 2);
        }
        BoutonAmis.action = OnClicAmis;
        DisplayPlanches(true);
    }

    public void DisplayPlanches(bool active)
    {
        ScreenLoader.HideOverlay("choisirJoueur");
        // Stops a slide still under way, which would pull the board against the new one.
        HautTR.KillTweens();
        BasTR.KillTweens();
        Slide(HautTR, active ? 0 : AboveScreen, active);
        Slide(BasTR, active ? -8.3f : BelowScreen, active);
    }

    public void SetDataGain(bool bouclier, int gain, Sprite? iconPirate, Action? onComplete)
    {
        texteFinAttaque.Text =
            GetTexte(bouclier ? 632 : 631).Replace("{user}", nomEnnemi)
            + "<br><size=120%><material=BubCyrilic SDF Boutique_Gold><color=#ffffff><sprite=2>\u2009"
            + gain.ToSpacedString();
        srPirateAttaque.Sprite = iconPirate;
        boutonValider.action = () =>
        {
            // Cleared on the first tap, so a second one during the slide cannot run onComplete
            // again.
            boutonValider.action = null;
            DisplayGain(false, onComplete);
        };
    }

    /// <summary>
    /// The callback runs when the slide has ended, not when it starts.
    /// </summary>
    public void DisplayGain(bool active, Action? onComplete = null) =>
        Slide(GainReussiTR, active ? -8 : BelowScreen, active).Then(() => onComplete?.Invoke());

    public void ResetDatas()
    {
        ResetPhoto();
        BoutonRevanche.action = BoutonAmis.action = boutonValider.action = null;
    }

    public void GestionScale()
    {
        foreach (Node board in (Node[])[HautTR, BasTR, GainReussiTR])
            board.SetScale(ResolutionUtils.FitScale(6.4f));
    }

    /// <summary>
    /// The boards begin outside the screen, so the first slide has somewhere to come from.
    /// </summary>
    protected override void OnCreate()
    {
        (HautTR.LocalY, BasTR.LocalY, GainReussiTR.LocalY) = (AboveScreen, BelowScreen, BelowScreen);
        GestionScale();
    }

    private static Tween Slide(Node board, float y, bool showing) =>
        board.LocalMoveYTo(y, SlideSeconds).Ease(showing ? OutBack : InBack);

    /// <summary>
    /// Also disposes of the HistoAttaque it was given, so a caller should not go on using that
    /// target after a change or ResetDatas.
    /// </summary>
    private void ResetPhoto()
    {
        photo.Clear();
        photoFinAttaque.Clear();
        Joueur?.Dispose();
        (Joueur, ImageLoaded, NomLoaded, texte.Text) = (null, false, false, "");
    }

    /// <summary>
    /// The name is placed inside rich text here and in SetDataGain, so it goes through
    /// RichText.Literal once, before it is stored.
    /// </summary>
    private void SetNom(string name)
    {
        (nomEnnemi, NomLoaded) = (RichText.Literal(name), true);
        texte.Text = GetTexte(619).Replace("{user}", nomEnnemi);
    }

    private void SetImage(Sprite picture)
    {
        photoFinAttaque.Show(picture);
        ImageLoaded = true;
    }
}
