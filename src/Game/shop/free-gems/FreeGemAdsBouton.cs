/*
 * Shows the button for one free-gem step and decides what that step costs: nothing, a video, or
 * nothing thanks to VIP. SetEtat takes the step, sets icons and caption to match, and shows or
 * hides the button, a negative step meaning that the round is over. The offer also calls
 * NeedsVideo on a click, so the icon and the action follow the same rule.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>The button that collects the current free-gem step, whose number is its id.</summary>
public sealed class FreeGemAdsBouton : BoutonSprite
{
    private const float RestScale = 0.2f;
    private const float PopTime = 0.2f;

    private readonly Label texte;
    private readonly SpriteView IcoTV;
    private readonly SpriteView IcoVIP;

    public FreeGemAdsBouton()
    {
        this.Dressed(Hue.Green, 3.7f, 0.98f)
            .Named("FreeGems")
            .ShownAt(RestScale)
            .With(
                IcoTV = Kit.Icon("AtlasCommon/icon/video", 0.68f).At(-1.3f, 0.05f),
                IcoVIP = Kit.Icon("AtlasPopupCommon/reward/vip", 0.6f).At(1.65f, 0.42f).Turned(-14),
                texte = Kit.Paragraph(Lettering.White, 38, 3.3f, 0.7f).At(0, 0.05f)
            );
        SetBaseScale(RestScale);
    }

    public bool HasTV { get; private set; }

    /// <summary>
    /// A video is needed unless the step is the free first one or the player's VIP status stands in
    /// for it.
    /// </summary>
    public static bool NeedsVideo(int step) => !IsFree(step) && !ModelPrincipal.IsVIPVideoRewarded;

    public void SetEtat(int actu, bool anime)
    {
        (ID, HasTV) = (actu, NeedsVideo(actu));
        IcoTV.SetActive(HasTV);
        // The VIP icon marks a video that was spared, so a step that is free for everybody shows
        // neither icon.
        IcoVIP.SetActive(!HasTV && !IsFree(actu));
        // Leaves room for the video icon.
        texte.Margins = new TextMargins { Left = HasTV ? 0.75f : 0 };
        WriteCaption();

        isActive = actu >= 0;
        // Stops a pop or a hiding still under way, which would fight with the new scale.
        this.KillTweens();
        if (!anime)
            Node.SetScale(isActive ? RestScale : 0);
        else if (isActive)
            this.Scaled(0).ScaleTo(RestScale, PopTime).Ease(OutBack);
        else
            HideButton();
    }

    public void HideButton()
    {
        // Or the pointer's leaving would bring it back to its rest scale.
        isActive = false;
        this.KillTweens();
        this.ScaleTo(0, PopTime).Ease(InBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (HasTV)
            WriteCaption();
    }

    private static bool IsFree(int step) => step == 0 && ModelAds.GemsFirstEtapeFree;

    /// <summary>
    /// With five steps and a video, step 0 takes 1434, steps 1 to 3 take 1435 and step 4 takes
    /// 1436. Without a video, step 4 keeps 1436 and the others take 1434. The second line is added
    /// for a video only.
    /// </summary>
    private void WriteCaption()
    {
        bool isLast = ID == FreeGemsAdsOffer.NB_POS - 1;
        texte.Text = ModelTexte.GetTexte(
            HasTV && ID == 0 ? 1434
            : isLast ? 1436
            : HasTV ? 1435
            : 1434
        );
        if (!HasTV)
            return;
        texte.Text += "<br>" + ModelTexte.GetTexte(1437);
        Texte.AdjustSizeLineByLine(texte);
    }
}
