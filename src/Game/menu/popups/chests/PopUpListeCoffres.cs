/*
 * Prepares the chest list from Data_ListeCoffres and drives two lessons, a finger on the first
 * chest and a finger on the collections button. InitialiserPopup sets texts, actions and
 * visibility, and PopupOK starts the collections lesson if TeachesCollections holds at that
 * moment. Opening a chest's details closes this list without its callback, and closing them runs
 * reaffiche.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The three chests with their prices, a way to the collections, and the tutorial steps of both.</summary>
[Template("Popups/PopUpListeCoffres")]
public sealed partial class PopUpListeCoffres : Abs_PopUp
{
    private const int TitleText = 600;
    private const int CollectionsText = 756;
    private const int ChestTutorialStep = 3;

    /// <summary>The first card has just been won. Without the shortcut there would be no way out of the lesson.</summary>
    private bool TeachesCollections =>
        Datas is Data_ListeCoffres { AfficherBoutonCollection: true }
        && !PreferencesJoueur.TutoCollectionOK
        && ModelCollections.GetTotalPiecePuzzle() == 1;

    public override bool InitialiserPopup()
    {
        if (Datas is not Data_ListeCoffres data)
            return false;
        bool shortcut = data.AfficherBoutonCollection;
        Accept(PopUpManager.typePopUps.ListeCoffres, y: shortcut ? 1.21f : 0);
        Titre.Text = ModelTexte.GetTexte(TitleText);
        NBGold.Text = ModelSpin.pieces_or.ToSpacedString();
        BoutonClose.action = CloseMe;
        foreach (ConteneurOffreNormale tile in Coffres)
        {
            tile.MajOffreCoffre();
            tile.OnOpenPopupInfoCoffre = CloseMeNoAction;
            tile.OnClosePopupInfoCoffre = reaffiche;
            tile.OnAchatCoffre = data.AchatComplete;
        }

        txtBoutonCollections.Text = ModelTexte.GetTexte(CollectionsText);
        BoutonCollections.action = shortcut ? GoToCollections : null;
        GroupeBoutonCollection.SetActive(shortcut);
        FondNoCollections.SetActive(!shortcut);
        PointAtFirstChest(ModelSpin.affiche_tuto == ChestTutorialStep);
        // TeachesCollections requires AfficherBoutonCollection, so the close button is hidden only
        // when the collections button is there to leave by.
        BoutonClose.SetActive(!TeachesCollections);

        // The base result is kept so that ValiderNotifCoffre can run after the base initialisation
        // and before the return.
        bool accepted = base.InitialiserPopup();
        ModelCollections.ValiderNotifCoffre();
        return accepted;
    }

    public override void GestionScale() => FitWidth(8.5f);

    public override void PopupOK()
    {
        if (TeachesCollections)
        {
            // Replaces the plain action so that tapping the button also ends the lesson: the click
            // restriction and the finger are cleared before the scene changes.
            BoutonCollections.action = () =>
            {
                BoutonSprite.ClearAutoriseClic();
                TutoDoigt.HideDoigt();
                GoToCollections();
            };
            TutoDoigt.AfficheDoigt(
                BoutonCollections,
                BoutonCollectionsSG,
                [BoutonCollections],
                nameof(Layers.SurPopUp)
            );
        }
        base.PopupOK();
    }

    public void CloseMeNoAction()
    {
        MainTuto.SetActive(false);
        CloseWithoutCallback();
    }

    private void GoToCollections()
    {
        Abs_vue.ChangeSceneCollections();
        CloseMeNoAction();
    }

    private void PointAtFirstChest(bool pointing)
    {
        MainTuto.SetActive(pointing);
        sgTuto.Enabled = pointing;
        bcTuto.Size = new(2.5f, 3.64f, pointing ? 2 : 0.4f);
        // Then starts the fade-out once the fade-in has ended, so the two do not pull at the
        // plate's opacity together.
        if (pointing)
            overlayTuto.FadeTo(0.8f, 0.5f).Then(() => overlayTuto.FadeTo(0, 1.5f).After(1));
    }
}
