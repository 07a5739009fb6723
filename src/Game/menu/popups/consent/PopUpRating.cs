/*
 * Builds and runs the rating request. The rate button runs the callback taken from Datas and then
 * closes; the close button closes without running it and hides the "std" overlay. What rating does
 * is thus up to the caller, since nothing here opens the store.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Asks the player to rate the game in the store.</summary>
[Template("Popups/PopUpRating")]
public sealed class PopUpRating : Abs_PopUp
{
    private readonly BoutonSprite Bouton_Close;
    private readonly BoutonSprite Bouton_Rate;
    private readonly Label Texte;
    private readonly Label TexteBouton;
    private Action? OnClickBouton;

    public PopUpRating() =>
        ParentPopUp.With(
            Kit.Halo(6).At(0, 3.4f),
            new Guide(GuidePose.Cheering).At(0, 0.6f).Scaled(1.15f),
            Kit.Panel(5.6f, 4.2f),
            Group(Enumerable.Range(-2, 5).Select(Star)).At(0, 2),
            Texte = Kit.Body(4.6f, 1.6f, 32).At(0, 0.2f),
            Bouton_Rate = Kit.Button(Hue.Green, 3.4f, out TexteBouton, 1).At(0, -1.2f),
            Bouton_Close = Kit.CloseButton().At(2.68f, 1.05f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.Rating, y: 0);
        Texte.Text = ModelTexte.GetTexte(679);
        TexteBouton.Text = ModelTexte.GetTexte(680);
        OnClickBouton = Datas?.OnClickBouton;
        Bouton_Close.action = ClosePop;
        Bouton_Rate.action = RateGame;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.92f);

    /// <summary>
    /// place runs from -2 to 2, and 0 is the middle star. At place 2 the size is 1.3 - 0.28 = 1.02,
    /// the position (2.1, -0.16) and the turn -16, which bends the row into an arch. The floating
    /// period goes from 1.6 to 2.4, so the stars do not bob in step.
    /// </summary>
    private static SpriteView Star(int place) =>
        Kit.Icon("AtlasCommon/icon/star", 1.3f - 0.14f * Math.Abs(place))
            .At(1.05f * place, -0.04f * place * place)
            .Turned(-8 * place)
            .Floating(period: 2 + 0.2f * place);

    private void RateGame()
    {
        RunOnce(ref OnClickBouton);
        CloseMe();
    }

    private void ClosePop()
    {
        CloseMe();
        ScreenLoader.HideOverlay("std");
    }
}
