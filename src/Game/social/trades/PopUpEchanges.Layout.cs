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

    /// <summary>
    /// How far the tabs and the lists stand below the frame's top, past what they would need for the title ribbon alone,
    /// so that the close button keeps its usual place in the frame's corner, over none of the tabs or their badges.
    /// </summary>
    private const float UnderTheClose = 0.4f;

    public PopUpEchanges()
    {
        var frame = new PopupFrame(6.2f, 10.4f + UnderTheClose);
        var reveal = new AnimeGainCarteDon();
        (Titre, BoutonClose) = (frame.Title, frame.Close);
        ParentPopUp.With(
            frame.At(0, 0.1f - UnderTheClose / 2),
            Group(
                    Navigation = new EchangesNavigation().Scaled(0.96f),
                    Group(
                            Kit.NavyPanel(6.2f, 8.4f).Having(new HitBox(6.2f, 8.4f)),
                            Loading = Kit.Spinner(1.2f),
                            Jetons = new EchangesJetons().Hidden(),
                            Cartes = new EchangesCartes(reveal).Hidden(),
                            Rachats = new EchangesRachatPuzzles().Hidden()
                        )
                        .At(0, -0.95f)
                )
                .At(0, -UnderTheClose),
            reveal
        );
    }
}
