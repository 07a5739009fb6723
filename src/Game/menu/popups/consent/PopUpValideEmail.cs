/*
 * Turns a Data_ValiderEmail into a message popup, where the data decides the title, the colour of
 * the button and whether either button appears.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>A plain message, with an optional button and an optional close button.</summary>
[Template("Popups/PopUpValideEmail")]
public sealed partial class PopUpValideEmail : Abs_PopUp
{
    private const int DefaultTitle = 1061;
    private const string PriceMaterial = "<material=BubCyrilic SDF Boutique_Prix>";

    private Action? OnClickBouton;

    public override bool InitialiserPopup()
    {
        if (Datas is not Data_ValiderEmail data)
            return false;
        Accept(PopUpManager.typePopUps.ValiderEmail, y: data.BoutonVert ? 0.72f : 0);
        bool hasButton = !string.IsNullOrEmpty(data.Bouton);
        Bouton_Valider.SetActive(hasButton);
        // The ?? belongs to the second branch alone. With a null Bouton the label holds no words,
        // and hasButton has hidden the button anyway.
        TexteBouton.Text = data.BoutonVert ? PriceMaterial + data.Bouton : data.Bouton ?? "";
        // Without a button, the negative bottom margin lets the text run 1.05 further down, into
        // the room the button leaves.
        Texte.Margins = new(Bottom: hasButton ? 0 : -1.05f);
        Titre.Text = data.Titre ?? ModelTexte.GetTexte(DefaultTitle);
        Texte.Text = data.Texte;
        OnClickBouton = data.OnClickBouton;
        Bouton_Close.action = CloseMe;
        Bouton_Close.SetActive(data.AfficheClose);
        Bouton_Valider.action = ValiderEmail;
        SrBoutonValider.Sprite = Bouton_Valider.spriteBase = data.BoutonVert ? SpBoutonVert : SpBoutonBleu;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(5.6f);

    private void ValiderEmail()
    {
        // Closes first, so that whatever the callback does comes after the close.
        CloseMe();
        RunOnce(ref OnClickBouton);
    }
}
