namespace MarvoZindo.Game.Treasure;

/// <summary>The cave's first panel: the latest winners file past its entrance.</summary>
public sealed class CaverneGagnants : CavePanel
{
    private const int Title = 13101;
    private const float CarouselScale = 0.55f;
    private const float GiftsButtonY = -2.44f;
    private const float GiftsButtonHeight = 0.72f;
    private const float CaveButtonY = -3.98f;
    private const float CaveButtonHeight = 1.05f;

    /// <summary>The least room left between the carousel's outer rows and the buttons above and below it.</summary>
    private const float CarouselAir = 0.1f;

    private readonly Node GroupeTexte;
    private readonly Label title;
    private readonly Label InfoTextValeur;
    private readonly Label cadeauLivreText;
    private readonly Label buttonCaverneText;
    private readonly DefilementGagnants CarouselGagnants;

    public CaverneGagnants(Node fondCaverneFermee)
        : base(fondCaverneFermee, Abs_vue.ChangeSceneBack)
    {
        BoutonSprite boutonCadeau = Kit.Button(Hue.Blue, 3.1f, GiftsButtonHeight).Named("GiftsWon");
        boutonCadeau.action = vue_Caverne.AfficherCadeauxGagnes;
        boutonCaverne = new BoutonSpriteRaycaster { action = vue_Caverne.AfficherCaverne }
            .Dressed(Hue.Green, 4.4f, CaveButtonHeight)
            .Named("EnterCave")
            .ShownAt(CaveButtonScale)
            .With(buttonCaverneText = Kit.Caption(44, 3.9f).At(0, 0.05f));
        this.With(
            GroupeTexte = Group(
                Kit.TitleRibbon(5.5f, out title).At(0, -0.98f),
                Kit.Pill(5.4f, 0.5f).At(0, -1.72f),
                InfoTextValeur = Kit.Caption(23, 5).At(0, -1.72f),
                boutonCadeau
                    .At(0, GiftsButtonY)
                    .With(
                        Kit.Icon("AtlasCommon/icon/gift", 0.56f).At(-1.12f, 0.05f),
                        cadeauLivreText = Kit.Caption(30, 2.15f).At(0.28f, 0.04f)
                    )
            ),
            CarouselGagnants = new DefilementGagnants().Scaled(CarouselScale),
            boutonCaverne.At(0, CaveButtonY)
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
        float y = 2.55f * (1 - fit) / 2 + 0.1f - ResolutionUtils.SpriteSafeZoneTop / 2;
        CarouselGagnants.At(0, y).Scaled(CarouselScale * FitBetweenButtons(fit, y));
    }

    /// <summary>
    /// How much the carousel shrinks so that its outer rows keep clear of the gifts button above and the cave button
    /// below: on a short screen with a deep notch, the title comes down by the whole notch and the carousel by half.
    /// </summary>
    private float FitBetweenButtons(float fit, float y)
    {
        float above = Top - 0.4f + fit * (GiftsButtonY - GiftsButtonHeight / 2) - CarouselAir;
        float below = CaveButtonY + CaveButtonScale * fit * CaveButtonHeight / 2 + CarouselAir;
        float reach = CarouselScale * CarouselGagnants.Reach;
        return Math.Clamp(Math.Min(above - y, y - below) / reach, 0, 1);
    }
}
