/*
 * Shows the closed cave: a piggy bank header above a carousel of the gifts. Afficher makes the
 * panel visible, fits it to the screen, then writes the title, fills the piggy bank from the
 * player's data and starts the carousel.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>The closed cave: a glimpse of the gifts that wait inside.</summary>
public sealed class CaverneFermee : CavePanel
{
    private const int Title = 13103;
    private const float SizeDefile = 9.3f;
    private const float SizeMenuEtTexte = 2;

    private readonly Node ParentCochon;
    private readonly CochonTirelire cochonTirelire;
    private readonly Label title;
    private readonly DefilementCadeauxFerme DefilementCadeaux;

    public CaverneFermee(Node fondCaverneOuverte)
        : base(fondCaverneOuverte, vue_Caverne.AfficheCavernePrec) =>
        this.With(
            ParentCochon = PiggyHeader(out cochonTirelire, out title),
            DefilementCadeaux = new DefilementCadeauxFerme().Scaled(0.8f)
        );

    public override void Afficher()
    {
        base.Afficher();
        AdapteScreen();
        title.Text = ModelTexte.GetTexte(Title);
        cochonTirelire.SetTirelire(ModelJoueur.tirelire);
        DefilementCadeaux.Init();
    }

    public override void AdapteScreen()
    {
        float fit = ResolutionUtils.FitScale(5.8f);
        float header = ResolutionUtils.SpriteSafeZoneTop + SizeMenuEtTexte;
        ParentCochon.Scaled(fit).At(0, Top);
        PlaceHome(fit);
        // Splits the height left by the header and the carousel evenly above and below the latter.
        // In a view 13.55 high without a notch, 2.25 units are spare and the origin lands at 3.65;
        // a notch of 1 lowers it by 0.5.
        DefilementCadeaux.At(0, 6.775f - header - (ResolutionUtils.SpriteViewHeight - header - SizeDefile) / 2);
    }
}
