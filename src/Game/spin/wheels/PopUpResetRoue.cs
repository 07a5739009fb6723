/*
 * Tells the player of a wheel reset, with a close button that stays hidden until the new wheels
 * are there. VueRoues opens the popup and calls ActiverBouton when its reset is done, in no fixed
 * order: a static flag remembers an early call, and a static instance lets a late one reach the
 * open popup.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Spin;

/// <summary>Says that the wheels are starting again. It can be closed once they have.</summary>
[Template("Popups/PopUpResetRoue")]
public sealed class PopUpResetRoue : Abs_PopUp
{
    private static PopUpResetRoue? Instance;
    private static bool BoutonActif;

    private readonly PopupFrame frame = new(5.4f, 3.8f, PopupArt.Crest("AtlasCommon/icon/wheel"), closable: false);
    private readonly BoutonSprite Bouton_Close;
    private readonly Label Texte;
    private readonly Label TxtBouton;

    public PopUpResetRoue() =>
        ParentPopUp.With(
            frame,
            Texte = Kit.Body(4.5f, 1.3f, 31).At(0, 0.4f),
            Bouton_Close = Kit.Button(Hue.Green, 2.8f, out TxtBouton).Named("Close").At(0, -1)
        );

    public static void ActiverBouton()
    {
        BoutonActif = true;
        Instance?.Bouton_Close.SetActive(true);
    }

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.RoueReset, y: 0);
        (frame.Title.Text, Texte.Text, TxtBouton.Text) = (GetTexte(1108), GetTexte(1109), GetTexte(1110));
        Bouton_Close.action = CloseMe;
        Bouton_Close.SetActive(BoutonActif);
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.92f);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    /// <summary>
    /// Clearing the flag too makes the next popup start with its button hidden, rather than inherit
    /// this one's permission.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        (Instance, BoutonActif) = (null, false);
    }
}
