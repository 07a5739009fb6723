/*
 * Builds the frame, picture, body text and single button in the constructor, and leaves the words
 * to a subclass, which calls Fill from its own InitialiserPopup. Fill also ties the frame's close
 * to CloseMe and the button to the subclass's OnClickBouton.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The shape of the two gift notices: a text, a present in a halo and one button.</summary>
public abstract class GiftNotice : Abs_PopUp
{
    private readonly PopupFrame frame;
    private readonly Label TxtTexte;
    private readonly Label TxtBouton;

    protected GiftNotice(Element bearer, Sprite present, bool closable) =>
        ParentPopUp.With(
            frame = new PopupFrame(5.4f, 6, bearer, closable),
            Group(Kit.Halo(3.8f), Kit.Icon(present, 2.5f).Floating(), Kit.Sparkles(3.2f, 2)).At(0, -0.1f),
            TxtTexte = Kit.Body(4.2f, 1).At(0, 1.75f),
            Bouton = Kit.Button(Hue.Green, 3.6f, out TxtBouton, 1).Named("Confirm").At(0, -2.05f)
        );

    protected BoutonSprite Bouton { get; }

    public override void GestionScale() => FitWidth(6.4f);

    protected abstract void OnClickBouton();

    /// <summary>
    /// The title and button come as text numbers and are looked up here, while the body comes ready
    /// made, so a caller can replace its placeholders first.
    /// </summary>
    protected void Fill(int title, string text, int button)
    {
        frame.Title.Text = ModelTexte.GetTexte(title);
        TxtTexte.Text = text;
        TxtBouton.Text = ModelTexte.GetTexte(button);
        frame.Close.action = CloseMe;
        Bouton.actionOneTime = OnClickBouton;
    }
}
