namespace MarvoZindo.Game.Treasure;

/// <summary>The cave's first panel: the latest winners file past its entrance.</summary>
public sealed class CaverneGagnants : CavePanel
{
    private const int Title = 13101;

    private readonly Node GroupeTexte;
    private readonly Label title;
    private readonly Label InfoTextValeur;
    private readonly Label cadeauLivreText;
    private readonly Label buttonCaverneText;
    private readonly DefilementGagnants CarouselGagnants;

    public CaverneGagnants(Node fondCaverneFermee)
        : base(fondCaverneFermee, Abs_vue.ChangeSceneBack)
    {
        BoutonSprite boutonCadeau = Kit.Button(Hue.Blue, 3.1f, 0.72f).Named("GiftsWon");
        boutonCadeau.action = vue_Caverne.AfficherCadeauxGagnes;
        boutonCaverne = new BoutonSpriteRaycaster { action = vue_Caverne.AfficherCaverne }
            .Dressed(Hue.Green, 4.4f, 1.05f)
            .Named("EnterCave")
            .ShownAt(CaveButtonScale)
            .With(buttonCaverneText = Kit.Caption(44, 3.9f).At(0, 0.05f));
        this.With(
            GroupeTexte = Group(
                Kit.TitleRibbon(5.5f, out title).At(0, -0.98f),
                Kit.Pill(5.4f, 0.5f).At(0, -1.72f),
                InfoTextValeur = Kit.Caption(23, 5).At(0, -1.72f),
                boutonCadeau
                    .At(0, -2.44f)
                    .With(
                        Kit.Icon("AtlasCommon/icon/gift", 0.56f).At(-1.12f, 0.05f),
                        cadeauLivreText = Kit.Caption(30, 2.15f).At(0.28f, 0.04f)
                    )
            ),
            CarouselGagnants = new DefilementGagnants().Scaled(0.55f),
            boutonCaverne.At(0, -3.98f)
        );
    }

    public BoutonSpriteRaycaster boutonCaverne { get; }

    public override void Afficher()
    {
        base.Afficher();
        AdapteScreen();
        title.Text = ModelTexte.GetTexte(Title);
        buttonCaverneText.Text = ModelTexte.GetTexte(EnterTheCave);
        cadeauLivreText.Text = ModelTexte.GetTexte(GiftsWon);
        InfoTextValeur.Text = WinnersSummary;
        CarouselGagnants.Init();
    }

    public override void AdapteScreen()
    {
        float fit = ResolutionUtils.FitScale(5.85f);
        Rescale(boutonCaverne, CaveButtonScale * fit);
        GroupeTexte.Scaled(fit).At(0, Top - 0.4f);
        PlaceHome(fit);
        CarouselGagnants.At(0, 2.55f * (1 - fit) / 2 + 0.1f - ResolutionUtils.SpriteSafeZoneTop / 2);
    }
}
