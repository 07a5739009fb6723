/*
 * Drives one card slot through its two ways of appearing. Init resets the slot and picks the way:
 * an ordinary card requests its image and pops in through OnImageLoaded, while a harvested one
 * waits in RepositionModeRecolte, moves to where it was won, then flies home in
 * OnImageLoadedRecolte and ends in Land. The static counters, reset by the page before it fills
 * its slots, stagger the cards. Waits go through Outlasts, which compares clearings, so a Clear
 * during a wait stops the steps after it.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A card's slot on a puzzle's page. An owned card pops in; a harvested one flies in from where it was won.</summary>
public sealed partial class PuzzleItemCollections : Component
{
    private const int RestOrder = 20;
    private const int FlightOrder = 251;
    private const int DelayStep = 25;
    private const float Pop = 0.2f;
    private const float Flight = 0.3f;

    private int NumPuzzle;
    private int NumCarte;
    private int noCarte;
    private int delayCarte;
    private float posx;
    private float posy;
    private bool ModeRecolte;
    private bool ModeRecolteDon;
    private Action? OnRecolteComplete;

    // Slots are reused from page to page: a delayed step of an earlier page must not touch this one.
    private int clearings;

    public static int nbCarteRecolte { get; set; }
    public static int nbCarteDispo { get; set; }
    public bool IsActif { get; private set; }
    public bool EnCoursDeRecolte { get; private set; }

    public void Init(
        int no_puzzle,
        int no_carte,
        float pos_x,
        float pos_y,
        bool dispo,
        bool mode_recolte,
        bool mode_recolte_don,
        bool delay,
        Action? onRecolteComplete
    )
    {
        bool harvest = mode_recolte || mode_recolte_don;
        SetDispo(dispo);
        if (dispo)
            nbCarteDispo++;
        if (harvest)
            nbCarteRecolte++;
        (NumPuzzle, NumCarte, OnRecolteComplete) = (no_puzzle, no_carte, onRecolteComplete);
        (ModeRecolte, ModeRecolteDon) = (mode_recolte, mode_recolte_don);
        (EnCoursDeRecolte, noCarte) = (harvest && dispo, nbCarteDispo);
        // The counters already include this card. The first two harvested cards get 9 and 17, so
        // they wait 25 * 9 + 100 = 325 and 525 before flying. The third owned card of an ordinary
        // page gets 3 and waits 76. Zero shows the card as soon as its image is there.
        delayCarte =
            harvest ? 8 * nbCarteRecolte + 1
            : delay ? nbCarteDispo
            : 0;

        // Comes before the new scale, position and waits: it stops the tweens of the earlier page
        // and changes clearings, which the new waits will compare.
        Clear();
        ToScale.SetScale(
            mode_recolte ? 1.2f
            : mode_recolte_don ? 1.67f
            : 0
        );
        SetPosition(pos_x, pos_y, false);
        txtIDImageActif.Text = txtIDImageInactif.Text = ModelCollections.GetIDCarte(no_puzzle, no_carte);
        txtNbCarte.Text = $"x{ModelCollections.GetNbPiecePuzzle(no_puzzle, no_carte)}";
        if (harvest)
            RepositionModeRecolte().Forget();
        else
            Request(OnImageLoaded);
    }

    public void SetPosition(float x, float y, bool recolte)
    {
        (posx, posy) = (x, y);
        Node? FromPositionRecolte =
            !recolte ? null
            : ModeRecolte ? OuvertureCoffre.GetPositionCarte(NumPuzzle, NumCarte)
            : AnimeGainCarteDon.PositionCarte;
        socket.At(x + Centre.X, y + Centre.Y);
        // When the place of the win is missing or destroyed, the card starts from its own slot,
        // and the landing steps still run.
        if (FromPositionRecolte is { IsAlive: true } start)
            mTransform.Position =
                start.Position + (ModeRecolte ? new(-0.801f, 0.841f, 0) : new Vector3(-0.8f, 0.94f, 0));
        else
            mTransform.At(x, y);
    }

    public void SetDispo(bool dispo)
    {
        IsActif = dispo;
        image.SetActive(dispo);
        ombre.SetActive(dispo);
        txtIDImageInactif.SetActive(!dispo);
        HideTxt();
    }

    public void ShowTextActif() => groupeActif.SetActive(IsActif);

    public void HideTxt() => groupeActif.SetActive(false);

    public void Clear()
    {
        clearings++;
        mTransform.KillTweens();
        ToScale.KillTweens();
        ParticuleRecolte.SetActive(false);
        SetOrder(RestOrder);
        foreach (SpriteView view in (SpriteView[])[image, ombre])
        {
            // A fade still running would write over the alpha set below.
            view.KillFades();
            (view.Sprite, view.Alpha) = (null, 0);
        }
    }

    private void Request(Func<Sprite?, Task> show) =>
        ChargementImagesPuzzle.ChargerImagePiecePuzzle(NumPuzzle, NumCarte, sprite => show(sprite).Forget());

    /// <summary>False when the slot was emptied or destroyed during the wait.</summary>
    private async Task<bool> Outlasts(Func<Task> wait)
    {
        // If this is 3 when the wait starts and Clear runs meanwhile, the count is 4 afterwards
        // and the caller stops.
        int before = clearings;
        await wait();
        return IsAlive && clearings == before;
    }

    private async Task OnImageLoaded(Sprite? sprite)
    {
        if (
            !IsAlive
            || (delayCarte > 0 && !await Outlasts(async () => await AsyncUtils.Delay(DelayStep * delayCarte + 1)))
        )
            return;
        image.Sprite = ombre.Sprite = sprite;
        if (delayCarte == 0)
        {
            ToScale.SetScale(1);
            image.Alpha = ombre.Alpha = 1;
            return;
        }
        ToScale.ScaleTo(1, Pop).Ease(OutBack);
        image.FadeTo(1, Pop);
        ombre.FadeTo(1, Pop);
    }

    private async Task RepositionModeRecolte()
    {
        // A destroyed slot also ends the wait, which would otherwise go on until the harvest is
        // ready; Outlasts then returns false.
        if (!await Outlasts(async () => await Delay.Until(() => Collections.RecolteReady || !IsAlive)))
            return;
        // Cards counted earlier fly above later ones: the first owned card gets 250, the second
        // 249.
        SetOrder(FlightOrder - noCarte);
        SetPosition(posx, posy, true);
        Request(OnImageLoadedRecolte);
    }

    private async Task OnImageLoadedRecolte(Sprite? sprite)
    {
        if (!await Outlasts(async () => await AsyncUtils.Delay(DelayStep * delayCarte + 100)))
            return;
        ToScale.ScaleTo(1, Flight).Ease(InCubic);
        // Lasts as long as the scaling above, so the card reaches its slot and its normal size
        // together.
        mTransform.LocalMoveTo(new Vector3(posx, posy, 0), Flight).Ease(InCubic).Then(Land);
        if (ModeRecolte)
            OuvertureCoffre.StartAnimeCarteRecolte(NumPuzzle, NumCarte);
        else
            AnimeGainCarteDon.StartAnimeCarteDon();
        image.Sprite = ombre.Sprite = sprite;
        image.Alpha = 1;
        ombre.FadeTo(1, Pop);
    }

    private void Land()
    {
        SetOrder(RestOrder);
        ParticuleRecolte.SetActive(true);
        SFXManager.PlayFX(SFXManager.CommonSFX.HitRhum, onlyOne: false);
        // Must come before the callback: MajRecompenses looks for slots still in flight, and the
        // last card to land would otherwise keep the reward from being collectable.
        EnCoursDeRecolte = false;
        OnRecolteComplete?.Invoke();
        OnRecolteComplete = null;
    }

    private void SetOrder(int order) => (image.Node.Order, ombre.Node.Order) = (order, order - 1);
}
