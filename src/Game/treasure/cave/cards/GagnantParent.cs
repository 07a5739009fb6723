namespace MarvoZindo.Game.Treasure;

/// <summary>A winner's card: the photo, and the value of the gift won.</summary>
public abstract class GagnantParent : Component
{
    private const int ValueText = 755;

    /// <summary>The index of the winner in the carousel, or the card's place in its page.</summary>
    public int indexActu { get; set; }

    protected CardPhoto Photo { get; } = CardPhoto.OfWinner();
    protected Label TxtValeur { get; } = Kit.Amount(44, 2.6f);

    public virtual void SetGagnant(ModelGagnantCaverne gagnant) => ShowWinner(gagnant);

    public void SetUrlPhoto(string? url_photo)
    {
        Photo.SetUrlPhoto(url_photo);
        Photo.SrPhoto.Node.SetScale(url_photo?.Contains("winners") == true ? 0.87f : 0.7f);
    }

    public void SetValeur(float valeur) =>
        TxtValeur.Text = ModelTexte.GetTexte(ValueText).Replace("{prix}", Texte.Dollars(valeur.ToSpacedString(2)));

    protected void ShowWinner(ModelGagnantCaverne gagnant)
    {
        SetUrlPhoto(gagnant.UrlImage);
        SetValeur(gagnant.Prix);
    }
}
