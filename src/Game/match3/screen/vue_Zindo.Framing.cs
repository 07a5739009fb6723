using static MarvoZindo.Game.Match3.Tableau;

namespace MarvoZindo.Game.Match3;

// Fitting the screen to the view, and making way for the HUD.
public sealed partial class vue_Zindo
{
    private const float sizeTableauX = 6.2f;
    private const float sizeTableauY = 5.9f;
    private const float PosObjectifHUDOpen = 7.8f;
    private const float PosObjectifHUDClose = 2.704f;
    private const float SlideTime = 0.2f;

    private float SizeX;
    private bool topPartsShown = true;

    public static float PosFondNivHUDOpen => HUDZindo.ModeComplet ? 2.95f : 2.1f;

    private static bool IsBetweenLevels => EtatActu is EtatDeJeu.rien or EtatDeJeu.menu or EtatDeJeu.menu_secu;

    public static void AfficheHUD(bool force)
    {
        if (Instance is not { } screen || !(force || (CanOpenHUD && !isTuto && !infoAffiche && !PirateMode)))
            return;
        screen.HudZindo.Open(true);
        MoveZindo(true);
        GestionScaleIle(true, true);
        screen.ChangementNiveau.SetTexte(false, IsBetweenLevels);
        screen.ShowBanner(true);
    }

    public static void MasquerHUD()
    {
        if (Instance is not { } screen)
            return;
        screen.HudZindo.Close();
        MoveZindo(false);
        bool newSafeLevel = EtatActu == EtatDeJeu.menu_secu;
        GestionScaleIle(IsBetweenLevels, false);
        screen.ChangementNiveau.SetTexte(newSafeLevel, newSafeLevel);
        screen.ShowBanner(IsBetweenLevels);
        if (IsBetweenLevels)
            screen.PlayButton.LocalMoveYTo(newSafeLevel ? -1.25f : -0.5f, SlideTime);
        UpdateHUD();
        ForceMajLayoutZindo();
    }

    public static void MoveZindo(bool active)
    {
        if (Instance is not { } screen)
            return;
        Slide(screen.ParentSpin, 3.45f, 0);
        Slide(screen.ZoneObjectifCoup, PosObjectifHUDOpen, PosObjectifHUDClose);
        Slide(screen.Bas, 3.25f, 0);
        Slide(screen.ParentFondNiveau, PosFondNivHUDOpen, 0);
        screen.ShowBas(!active);

        void Slide(Node part, float open, float closed)
        {
            part.KillTweens();
            part.MoveYTo(active ? open : closed, SlideTime).Ease(Linear);
        }
    }

    /// <summary>Lays the screen out again once whatever is sliding has come to rest.</summary>
    public static void ForceMajLayoutZindo()
    {
        Relayout().Forget();

        static async Task Relayout()
        {
            await AsyncUtils.Delay(400);
            if (Instance is { HudZindo.IsOpen: false, RachatCoupEnCours: false } screen)
                screen.OnResize();
        }
    }

    public void AfficheHaut() => ShowTopParts(true);

    public void MasquerHaut() => ShowTopParts(false);

    public void AdapteForScreen()
    {
        float width = SizeX = ResolutionUtils.SpriteViewWidth;
        ZoneBasse.LocalY = ResolutionUtils.SpriteSafeZoneBottom - 4.75f;
        // The plaque reaches 1.25 to the left of its centre: on narrow screens it keeps clear of the edge.
        BoutonParcours.LocalX = Math.Max((-0.75f - width / 2) / 2, 1.3f - width / 2);
        FitStrip(width);
        FitPirateMode(width);
        if (!HudZindo.IsOpen)
        {
            float bottom = ZoneBasse.LocalY + MarqueurBas.LocalY;
            float top = MarqueurHaut.LocalY;
            ParentZindo.SetScale(Math.Min((top - bottom) / sizeTableauY, width / sizeTableauX));
            ParentZindo.At(0, (bottom + top) / 2);
        }
        HudZindo.GestionScale();
        gestionRoueSpin.GestionScale();
        // The rum gauge with its rosette and bottle is about 5 units wide: narrower screens shrink it off their edges.
        tableau.targetFxJauge?.Node.SetScale(ResolutionUtils.FitScale(5.4f));
        ParentNiveau.SetScale(Math.Clamp(width / 6.5f, 0.9f, 1));
        FXWinParent.Node.SetScale(ResolutionUtils.FitScale(7));
        FXDefaiteRetourNivSecu.Node.SetScale(ResolutionUtils.FitScale(7));
        canvas.Sized(width, ResolutionUtils.SpriteViewHeight);
    }

    private void ShowTopParts(bool shown)
    {
        topPartsShown = shown;
        HautZoneSpin.SetActive(shown);
        ShowGoalsZone();
        HautZoneHUD.SetActive(shown);
    }

    /// <summary>
    /// Between two levels the won level's goals are gone before the next level's are set: the moves and goals wait
    /// off the top bar meanwhile, rather than show no goals and the moves that the last one left.
    /// </summary>
    private void ShowGoalsZone() => HautZoneObjectif.SetActive(topPartsShown && itemsObjectifs.Count > 0);

    // Moved aside rather than switched off, which would end the board's routines and reset its creatures' poses.
    private void ShowBas(bool shown) => Bas.LocalX = shown ? 0 : 60;
}
