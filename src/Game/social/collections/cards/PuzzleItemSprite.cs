namespace MarvoZindo.Game.Social;

/// <summary>A card dealt from a chest: it turns face up when allowed, and a new one gets a tab and a collect button.</summary>
public sealed partial class PuzzleItemSprite : AbsPuzzleItem
{
    public const int CollectText = 695;
    private const int NewText = 694;
    private const int FaceOrder = 10;
    private const float TabScale = 0.76f;
    private const float ButtonScale = 0.34f;

    /// <summary>
    /// Narrower than the tightest step of a chest's grid of four columns, on the narrowest screen (1.34), so that the
    /// collect buttons of two cards side by side keep apart.
    /// </summary>
    private const float ButtonWidth = 1.24f;
    private const float Pop = 0.2f;

    private bool afficheCarte;
    private SortGroup? sg;

    /// <summary>Where its owner wants it back after a harvest.</summary>
    public Vector2 BasePos { get; set; }
    public bool IsNew { get; private set; }
    public bool IsDestroyed => !IsAlive;

    /// <summary>True for a new card: the album, which already counts it, holds no other copy.</summary>
    public bool SetTextePossede(int no_puzzle, int no_carte, Action<int> ActionCollecter)
    {
        IsNew = ModelCollections.GetNbPiecePuzzle(no_puzzle, no_carte) < 2;
        if (!IsNew)
            return false;
        LanguetteNew.SetActive(true);
        TxtPossedeNew.Text = ModelTexte.GetTexte(NewText);
        TxtCollecter.Text = ModelTexte.GetTexte(CollectText);
        BoutonCollecter.action = () => ActionCollecter(no_puzzle);
        return true;
    }

    public void DisplayGlow(bool active) => glow.FadeTo(active ? 1 : 0, Pop);

    /// <summary>Allows the reveal, which starts once the picture has arrived.</summary>
    public void SetImage() => afficheCarte = true;

    public void AfficheBoutonCollecte(float delay, bool mode_serre)
    {
        BoutonCollecter.Node.LocalY = mode_serre ? -1.05f : -1.5f;
        if (IsNew)
            BoutonCollecter.ScaleTo(ButtonScale, Pop).Ease(OutBack).After(delay);
    }

    /// <summary>Strips the card to its picture and lifts it above the album.</summary>
    public void ZoomItemPourRecolte(float duration)
    {
        BoutonCollecter.KillTweens();
        BoutonCollecter.DisableCollider();
        BoutonCollecter.ScaleTo(0, duration);
        LanguetteNew.ScaleTo(0, duration);
        foreach (Visual trim in (Visual[])[TxtPossedeNew, txtIDImage, glow])
            trim.FadeTo(0, duration);
        image.Node.Order = NoCarte + 20;
        sg ??= Node.Attach(new SortGroup(Layers.PopUp, 200));
    }

    public void HideBoutonCollecte()
    {
        if (IsNew)
            LanguetteNew.SetScale(TabScale);
        IsNew = false;
        BoutonCollecter.SetActive(false);
        image.Alpha = glow.Alpha = TxtPossedeNew.Alpha = txtIDImage.Alpha = 1;
        image.Node.Order = FaceOrder;
        sg?.Enabled = false;
        sg?.RemoveFromNode();
        sg = null;
    }

    /// <param name="onComplete">Runs as the turn starts.</param>
    public void RetourneImage(Action? onComplete)
    {
        if (IsDestroyed)
            return;
        parentImage.RotateTo(Vector3.Zero, 0.3f).Ease(Linear).Then(PlayExplosion);
        onComplete?.Invoke();
    }

    public void PlayExplosion()
    {
        explosion.Play();
        particulesRose.Play();
        LanguetteNew.ScaleTo(TabScale, Pop).Ease(OutBack);
    }

    public void EnableMouvement() => effetMouvement.Enabled = true;

    protected override void OnCreate()
    {
        LanguetteNew.SetScale(0);
        BoutonCollecter.Node.SetScale(0);
        BoutonCollecter.SetBaseScale(ButtonScale);
    }

    protected override void OnImageLoaded(Sprite? sprite)
    {
        if (sprite != null)
            Reveal(sprite).Forget();
    }

    private async Task Reveal(Sprite sprite)
    {
        await Delay.Until(() => afficheCarte || IsDestroyed);
        RetourneImage(() => ShowFaceOnceEdgeOn(sprite).Forget());
    }

    private async Task ShowFaceOnceEdgeOn(Sprite sprite)
    {
        // On the turn's own clock, so that a hurried card never shows its back the wrong way round.
        await Delay.Seconds(0.15f);
        if (IsDestroyed)
            return;
        image.Sprite = sprite;
        back.SetActive(false);
        front.SetActive(true);
    }
}
