/*
 * Asks for confirmation before a level is lost, and leads back to the gem offer if the player
 * prefers to go on. InitialiserPopup decides whether the give-up button needs one click or two.
 * When the rum gain is at stake, the first click only reveals a blinking warning and rewires the
 * button, and the second one gives up. The perdu flag is shared by the two final answers, so just
 * one of them takes effect.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Asks whether to really give up a level that can cost the player a fall back, and perhaps the rum gain.</summary>
[Template("Popups/PopUpRachatCout_validation")]
public sealed class PopUpRachatCout : Abs_PopUp
{
    /// <summary>Enough for the mast to clear the remaining objectives; more would push the warning off the screen.</summary>
    private const float RoomForObjectives = 0.3f;

    private const float SpeedClignotement = 0.6f;
    private const float MessageScale = 0.88f;

    private static readonly Color redish = new(1, 0.2f, 0.2f);
    private static readonly Color couleurNormal = new(0.4431f, 0.2f, 0.1216f);

    private readonly BoutonSprite Bouton_Oui;
    private readonly BoutonSprite Bouton_Non;
    private readonly Label TexteOui;
    private readonly Label TexteNon;
    private readonly Label TexteVoulezVous;
    private readonly Label TexteRoue;
    private readonly Node parentMessage;
    private bool perdu;
    /// <summary>
    /// Active time since the last colour switch; after each update it is below SpeedClignotement.
    /// </summary>
    private float tClign;
    private bool sClign;

    public PopUpRachatCout() =>
        ParentPopUp
            .At(0, -RoomForObjectives)
            .With(
                Kit.Icon("AtlasPopupCommon/reward/shipwreck", 3.7f).At(0, 3.2f).Floating(0.05f, 3),
                Kit.Panel(5.7f, 3.9f).Having(new HitBox(5.7f, 3.9f)),
                TexteVoulezVous = Kit.Body(4.8f, 1.7f, 33).At(0, 0.6f),
                Bouton_Non = Kit.Button(Hue.Red, 2.2f, out TexteNon).Named("GiveUp").At(-1.3f, -1.05f),
                Bouton_Oui = Kit.Button(Hue.Green, 2.4f, out TexteOui).Named("Continue").At(1.2f, -1.05f),
                parentMessage = Group(
                        Kit.Row(6.2f, 1.7f),
                        Kit.Icon(Icons.Rum, 1.3f).At(-2.3f, 0),
                        Kit.Icon("AtlasCommon/icon/cross", 0.6f).At(-1.95f, -0.35f),
                        TexteRoue = Kit.Paragraph(new TextStyle { Face = Color.White }, 32, 4.3f, 1.3f)
                            .At(0.65f, 0)
                            .Tinted(couleurNormal)
                    )
                    .At(0, -2.9f)
                    .Scaled(0)
                    .Hidden()
            );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.RachatCoups, y: -0.5f);
        (TexteOui.Text, TexteNon.Text, TexteVoulezVous.Text, TexteRoue.Text) = (
            GetTexte(303),
            GetTexte(302),
            GetTexte(300),
            GetTexte(301)
        );
        // All three conditions must hold for the warning step; if one fails, the first click
        // already gives the level up.
        bool risksTheRum = ModelZindo.IsGainRhumActif && ModelZindo.DefaitePossible && ModelZindo.DesactivationPossible;
        Bouton_Non.action = risksTheRum ? DoClickSurCroix : DoClickOnNon;
        Bouton_Oui.action = DoClickOnOui;
        vue_Zindo.gainRhum = ModelZindo.IsGainRhumActif;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.5f);

    protected override void OnUpdate()
    {
        bool phase = sClign;
        // Subtracting the period instead of resetting to zero keeps the rhythm even on uneven
        // frames. A step of 1.3 seconds from zero switches twice and leaves 0.1. An inactive popup
        // adds nothing, so the blink pauses.
        for (tClign += IsActive ? Clock.Delta : 0; tClign >= SpeedClignotement; tClign -= SpeedClignotement)
            sClign = !sClign;
        // Writes the colour only when the phase really changed; two switches in one update cancel
        // out. As sClign starts false and the text starts in couleurNormal, red first shows at the
        // second switch, after 1.2 seconds.
        if (sClign != phase)
            TexteRoue.Color = sClign ? couleurNormal : redish;
    }

    /// <summary>
    /// Leaves perdu alone, so both buttons can still answer after the warning.
    /// </summary>
    private void DoClickSurCroix()
    {
        Hey.LogSTD("[PopupRachatCoup] CLICK CROIX");
        // The message was built hidden and at scale zero, so it has to be activated as well as
        // scaled up.
        parentMessage.SetActive(true);
        parentMessage.ScaleTo(MessageScale, 0.4f).Ease(OutBack);
        // From now on the same button gives the level up.
        Bouton_Non.action = DoClickOnNon;
    }

    private void DoClickOnNon()
    {
        if (perdu)
            return;
        perdu = true;
        Hey.LogSTD("[PopupRachatCoup] CLICK NON => PERDU");
        CloseMe();
        // Uses the offer popup's GiveUp, so that a confirmed loss and a direct one end the level
        // in the same way.
        PopUpRachatCoup_PrixGems.GiveUp();
    }

    private void DoClickOnOui()
    {
        if (perdu)
            return;
        perdu = true;
        Hey.LogSTD("[PopupRachatCoups] ClicOui reaffiche popup perdu");
        vue_Zindo.StartRachatCoup();
        // Fresh data opens a new offer, whose own answer flag starts unset.
        PopUpManager.AffichePopup(new Data_RachatCoupGems(), prioritaire: true);
        CloseMe();
    }
}
