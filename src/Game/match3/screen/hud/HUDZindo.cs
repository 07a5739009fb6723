/*
 * Keeps the drawer's state and moves its parts. OnCreate binds the buttons, fills the offers, the
 * row and the balances, then sets IsAwake, without which GestionScale does nothing. From then on
 * Open and Close change IsOpen and start Slide, while GestionScale must run again after a change
 * to the row. The static members work through Instance, the HUD created last, and do nothing or
 * give an empty answer when there is none.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>
/// The drawer of balances and destinations that slides up from the foot of a screen, with the piggy bank and the
/// offers that hang at its top. Its toggle asks the host, which makes room and calls <see cref="Open"/> or <see cref="Close"/>.
/// </summary>
public sealed partial class HUDZindo : Component
{
    /// <summary>
    /// How far the root rises when open: the full height if HasBoutonSpin is set, otherwise the
    /// half one, one unit less.
    /// </summary>
    public const float PosHUDOpenTotal = 3.45f;
    public const float PosHUDOpenDemi = 2.45f;

    private const float SlideTime = 0.2f;
    private const float ToggleTravelTime = 0.3f;
    /// <summary>
    /// Each name tells what a tap does, not the drawer's state: the toggle is at -4.25 while closed
    /// and at -5.55 while open, as ToggleY shows.
    /// </summary>
    private const float PosYBoutonOpen = -4.25f;
    private const float PosYBoutonClose = -5.55f;
    private const float ToggleAway = 3;

    /// <summary>
    /// False until OnCreate has filled everything. It keeps GestionScale and KeepPromosUnder from
    /// placing things too early; a room given before then is stored and used by the first layout.
    /// </summary>
    private bool IsAwake;
    private bool BoutonAffiche = true;

    public enum TypeHUD
    {
        Zindo,
        Carte,
        Ile,
        Bateau,
        Spin,
        Collections,
    }

    public static HUDZindo? Instance { get; private set; }
    public static bool HasInstance => Instance != null;
    public static bool ModeComplet => Instance is { HasBoutonSpin: true };
    public static Node? BoutonOpenCloseTransform => Instance?.OpenCloseBtn.Node;
    /// <summary>
    /// Set by GestionScale for the toggle on the right; its negative is where the row of buttons
    /// starts on the left.
    /// </summary>
    public static float PosXBoutonOpenClose { get; private set; }

    public TypeHUD typeHUD { get; }
    public bool IsOpen { get; private set; }

    /// <summary>Whether the drawer opens far enough to show the tokens and the gold.</summary>
    public bool HasBoutonSpin { get; private set; }
    public bool BougerGroupeHautAvecOpenClose { get; init; } = true;
    public float PosHUDOpen => HasBoutonSpin ? PosHUDOpenTotal : PosHUDOpenDemi;
    /// <summary>
    /// Added to the root's own rise. A full drawer already lifts the top group by 3.45, so 0 will
    /// do; a half one lifts it 2.45, and 1.6 more makes 4.05.
    /// </summary>
    public float PosGroupeHautOpen => HasBoutonSpin ? 0 : 1.6f;

    private float ToggleY => IsOpen ? PosYBoutonClose : PosYBoutonOpen;
    /// <summary>
    /// A hidden toggle is not switched off but parked 3 units further right.
    /// </summary>
    private float ToggleX => PosXBoutonOpenClose + (BoutonAffiche ? 0 : ToggleAway);

    public static void ShowBoutonFleche() => Instance?.ShowBouton(true);

    public static void HideBoutonFleche() => Instance?.HideBouton(true);

    public static void ShowBoutonFlecheDelay(int delayms)
    {
        if (HasInstance)
            Show().Forget();

        async Task Show()
        {
            // Instance is looked up again after the wait, so a HUD destroyed meanwhile does no
            // harm and one that replaced it gets the call.
            await AsyncUtils.Delay(delayms);
            ShowBoutonFleche();
        }
    }

    /// <summary>
    /// Leaves IsOpen alone: it reads it to pick the host's show or hide method, and the state
    /// changes when the host calls back.
    /// </summary>
    public void ToggleOpenClose()
    {
        Action askHost = typeHUD switch
        {
            TypeHUD.Zindo => IsOpen ? vue_Zindo.MasquerHUD : () => vue_Zindo.AfficheHUD(false),
            TypeHUD.Carte => IsOpen ? VueMap.MasquerHUD : VueMap.AfficheHUD,
            TypeHUD.Bateau => IsOpen ? VueBateau.MasquerHUD : VueBateau.AfficheHUD,
            TypeHUD.Spin => IsOpen ? vue_Spin.MasquerHUD : vue_Spin.AfficheHUD,
            TypeHUD.Collections => IsOpen ? VueCollections.MasquerHUD : VueCollections.AfficheHUD,
            _ => VueCollections.MasquerHUD,
        };
        askHost();
    }

    /// <summary>
    /// Goes through the host, unlike Close, so that the screen also takes back the room it made.
    /// </summary>
    public void HideHUD()
    {
        if (IsOpen)
            ToggleOpenClose();
    }

    public void Open(bool showBoutonPlay)
    {
        if (IsOpen)
            return;
        // Set before the calls below, which read it: UpdateHUD then skips the toggle's badge and
        // Slide finds the toggle's open height.
        IsOpen = true;
        UpdateHUD();
        // With BougerGroupeHautAvecOpenClose off, the top group is lowered by 3.45, which cancels
        // a full opening's rise and keeps it in place.
        Slide(PosHUDOpen, BougerGroupeHautAvecOpenClose ? PosGroupeHautOpen : -PosHUDOpenTotal, arrowAngle: -180);
        notifGlobal.SetNB(0);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Slide(0, 0, arrowAngle: 0);
        MajNotifGlobal();
    }

    public void ShowBouton(bool anim)
    {
        BoutonAffiche = true;
        PlaceToggle(anim, OutBack);
    }

    /// <summary>
    /// Closes first, so the drawer is never left open without its toggle.
    /// </summary>
    public void HideBouton(bool anim)
    {
        Close();
        BoutonAffiche = false;
        PlaceToggle(anim, InBack);
    }

    public void ActiverBoutonClose()
    {
        // Undoes both ways in which DesactiverBoutonClose can turn the toggle off, greyed or
        // merely disabled.
        OpenCloseBtn.Enabled = true;
        OpenCloseBtn.ReactiveBouton();
    }

    public void DesactiverBoutonClose(bool gris)
    {
        if (gris)
            OpenCloseBtn.DesactiveBouton();
        else
            OpenCloseBtn.Enabled = false;
    }

    public void DisplayOverlayHUDHaut(bool active)
    {
        overlayHudHaut.KillFades();
        overlayHudHaut.FadeTo(active ? 0.7f : 0, 0.1f);
    }

    /// <summary>
    /// Fits everything to the current view width. It reads the row and IsOpen, and places the
    /// toggle and buttons at once, with no animation.
    /// </summary>
    public void GestionScale()
    {
        if (!IsAwake)
            return;
        float width = ResolutionUtils.SpriteViewWidth;
        float half = width / 2;
        PlancheFondHaut.ScaleX = PlancheFondBas.ScaleX = width / PlankWidth;
        PlacePromos(width);

        // Up to four buttons stand 0.87 apart; a fifth brings the step to 0.8 and moves both ends
        // out by 0.05. In a view 8 wide, four buttons start at -3.5 and the toggle stands at 3.5.
        bool roomy = BoutonsActifs.Count <= 4;
        PosXBoutonOpenClose = half - (roomy ? 0.5f : 0.45f);
        OpenCloseBtn.At(ToggleX, ToggleY);
        foreach (var (i, button) in BoutonsActifs.Index())
            button.At((roomy ? 0.87f : 0.8f) * i - PosXBoutonOpenClose, PosYBoutons).SetActive(true);

        // Two balances side by side need about 6.2 units: on narrower screens they shrink, and keep in from the edges.
        float balanceScale = ResolutionUtils.FitScale(6.5f);
        // Distance of each balance from the centre. The first term spreads them with the width,
        // the second keeps their outer ends 0.1 inside the edge. For a width of 8 and a scale of 1
        // they are about 1.87 and 2.42, so 1.87 is used.
        float column = Math.Min(half - 1 - (width - 4.6f) / 3, half - 0.1f - BalanceReach * balanceScale);
        foreach (Node balance in (Node[])[EncartRhum, EncartGem, EncartJeton, EncartGold])
            balance.SetScale(balanceScale);
        EncartRhum.LocalX = EncartJeton.LocalX = -column;
        EncartGem.LocalX = EncartGold.LocalX = column;
    }

    protected override void OnCreate()
    {
        Instance = this;
        BindButtons();
        txtCoupon.Text = ModelTexte.GetTexte(CouponLabel);
        MajPromos();
        // Comes before UpdateHUD, which looks in the row for the contest button and would
        // otherwise find it empty.
        MajHUDType();
        UpdateHUD();
        IsAwake = true;
        GestionScale();
        // Only now are the buttons shown, and their badges counted.
        MajNotifGlobal();
    }

    protected override void OnDestroy()
    {
        // A newer HUD may already have taken Instance; the test keeps the old one from clearing
        // it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Earlier slides of the root, top group and arrow are stopped first, so a quick reversal
    /// starts from where they are. The toggle moves within the root against its rise: on a full
    /// opening it drops 1.3 while the root climbs 3.45, a net 2.15.
    /// </summary>
    private void Slide(float y, float topY, float arrowAngle)
    {
        this.KillTweens();
        this.MoveYTo(y, SlideTime).Ease(Linear);
        GroupeHaut.KillTweens();
        GroupeHaut.LocalMoveYTo(topY, SlideTime).Ease(Linear);
        IconOpenClose.KillTweens();
        IconOpenClose.LocalRotateTo(arrowAngle, SlideTime);
        OpenCloseBtn.LocalMoveYTo(ToggleY, ToggleTravelTime).Ease(OutCirc);
    }

    private void PlaceToggle(bool anim, Easing ease)
    {
        // Also stops the vertical slide that Close may just have begun, hence the height is set
        // directly on the next line.
        OpenCloseBtn.KillTweens();
        OpenCloseBtn.Node.LocalY = ToggleY;
        if (anim)
            OpenCloseBtn.LocalMoveXTo(ToggleX, SlideTime).Ease(ease);
        else
            OpenCloseBtn.Node.LocalX = ToggleX;
    }
}
