namespace MarvoZindo.Game.Social;

public sealed partial class PopUpEchanges
{
    private readonly Label Titre;
    private readonly BoutonSprite BoutonClose;
    private readonly EchangesNavigation Navigation;
    private readonly SpriteView Loading;
    private readonly EchangesJetons Jetons;
    private readonly EchangesCartes Cartes;
    private readonly EchangesRachatPuzzles Rachats;

    public PopUpEchanges()
    {
        var frame = new PopupFrame(6.2f, 10.4f);
        var reveal = new AnimeGainCarteDon();
        (Titre, BoutonClose) = (frame.Title, frame.Close.At(2.8f, 5.1f));
        ParentPopUp.With(
            frame.At(0, 0.1f),
            Navigation = new EchangesNavigation().Scaled(0.96f),
            Group(
                    Kit.NavyPanel(6.2f, 8.4f).Having(new HitBox(6.2f, 8.4f)),
                    Loading = Kit.Spinner(1.2f),
                    Jetons = new EchangesJetons().Hidden(),
                    Cartes = new EchangesCartes(reveal).Hidden(),
                    Rachats = new EchangesRachatPuzzles().Hidden()
                )
                .At(0, -0.95f),
            reveal
        );
    }
}
