/*
 * Chooses a picture and wording by the current stage of the treasure road, and offers a way to
 * decline unless the data forces the step. The constructor sets default words, InitialiserPopup
 * replaces them through Describe for stages 1 to 3, and the Force flag then decides how the
 * buttons are laid out. The main button leads to FollowUp, which invokes the action carried by
 * Datas and closes the popup.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Tells the player that there is rum enough for the next step towards the treasure, and leads to it.</summary>
[Template("Popups/PopUpAmeliorationDisponible")]
public sealed class PopupAmeliorationDisponible : Abs_PopUp
{
    private const int TitleText = 769;

    // The wording the notice comes with, kept at a step of the road that has none of its own.
    private const int OwnText = 2801;
    private const int OwnYes = 2802;
    private const int OwnNo = 2803;
    private const float ButtonScale = 0.3f;
    private const float LoneButtonScale = 0.35f;

    private readonly PopupFrame frame = new(5.4f, 6, PopupArt.Bust("PersosCommuns/cook/whole"), closable: false);
    private readonly SpriteView goal = Kit.Icon("AtlasCommon/icon/map", 1.7f);
    private readonly BoutonSprite Button_ClosePopUp;
    private readonly BoutonSprite Bouton;
    private readonly Label TxtTexte;
    private readonly Label TxtCompteur;
    private readonly Label TxtBoutonOui;
    private readonly Label TxtBoutonNon;

    public PopupAmeliorationDisponible()
    {
        ParentPopUp.With(
            frame,
            TxtTexte = Kit.Body(4.5f, 1).At(0, 1.75f),
            Group(
                    Kit.Halo(3).At(1.2f, 0),
                    Kit.Icon(Icons.Rum, 1.6f).At(-1.35f, 0.1f).Floating(),
                    TxtCompteur = Kit.Amount(44, 1.9f).At(-1.35f, -0.9f),
                    Kit.Icon("AtlasCommon/icon/arrow", 0.7f).At(-0.15f, 0),
                    goal.At(1.25f, 0).Floating(period: 2)
                )
                .At(0, 0.05f),
            Button_ClosePopUp = Kit.Button(Hue.Blue, 1.7f, out TxtBoutonNon, 0.8f).Named("Close").At(-1.5f, -2.1f),
            Bouton = Kit.Button(Hue.Green, 2.6f, out TxtBoutonOui).Named("Confirm").At(0, -2.1f).ShownAt(ButtonScale)
        );
        (TxtTexte.Text, TxtBoutonOui.Text, TxtBoutonNon.Text) = (GetTexte(OwnText), GetTexte(OwnYes), GetTexte(OwnNo));
    }

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.AmeliorationDispo, y: 0);
        TxtCompteur.Text = ModelJoueur.rhum.ToSpacedString();
        // Reuses the counter's formatted text, so the title and the counter show the same figure.
        frame.Title.Text = GetTexte(TitleText).Replace("{nb}", TxtCompteur.Text);
        // There is no default case: another stage changes neither the picture nor the words, which
        // are the constructor's until Describe has run.
        switch (ModelTresor.etape_scenario)
        {
            case 1:
                Describe("AtlasCommon/icon/boat", GetTexte(770), 771, 772);
                break;
            case 2:
                // An index outside the list gives the default value, which fails the test for
                // being above 0, as does an entry of 0 or less. GetTexte is then asked for -1
                // instead of an island's number.
                string island = GetTexte(
                    NOMS_DES_ILES.ElementAtOrDefault(ModelTresor.num_etape_scenario) is > 0 and var id ? id : -1
                );
                Describe("AtlasCommon/icon/map", GetTexte(773).Replace("{ile}", island), 774, 775);
                break;
            case 3:
                Describe("AtlasCommon/icon/chest", GetTexte(776), 777, 778);
                break;
        }

        // Null data, or data of another type, counts as not forced, so the decline button is
        // shown.
        bool forced = Datas is Data_AmeliorationDispo { Force: true };
        Button_ClosePopUp.SetActive(!forced);
        Button_ClosePopUp.action = CloseMe;
        // Without its neighbour the main button moves from x 0.86 to the centre, and its base
        // scale goes from 0.3 to 0.35.
        Bouton.Node.LocalX = forced ? 0 : 0.86f;
        Bouton.SetBaseScale(forced ? LoneButtonScale : ButtonScale);
        Bouton.StartScaleAnim();
        Bouton.actionOneTime = FollowUp;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f);

    /// <summary>
    /// The body comes as finished text because one stage puts an island's name into it, while the
    /// buttons need only their text numbers.
    /// </summary>
    private void Describe(Sprite picture, string text, int yes, int no) =>
        (goal.Sprite, TxtTexte.Text, TxtBoutonOui.Text, TxtBoutonNon.Text) = (
            picture,
            text,
            GetTexte(yes),
            GetTexte(no)
        );

    /// <summary>
    /// The action runs before the popup closes. With no data or no action, the click only closes.
    /// </summary>
    private void FollowUp()
    {
        Datas?.OnClickBouton?.Invoke();
        CloseWithoutCallback();
    }
}
