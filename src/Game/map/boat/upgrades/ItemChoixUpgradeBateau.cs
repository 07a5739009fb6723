/*
 * Draws one part of the boat as a card with a preview, a price and a caption, and passes its ID to
 * the button's action when tapped. Init fills the card and is all the upgrade sheet needs. The
 * list of the second layout goes through InitEtapeAvancement, which turns an item number into a
 * stage and a part, calls Init, then locks or unlocks the card. That order matters, because Init
 * writes the real ID and locking replaces it with -1.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Map;

/// <summary>A card that offers one part of the boat. Its id is the part's place in its stage, or -1 while it is locked.</summary>
public sealed class ItemChoixUpgradeBateau : BoutonSprite
{
    private const int HullText = 836;
    /// <summary>
    /// Used when the place lies beyond the end of the chosen table.
    /// </summary>
    private const float DefaultPreviewY = -0.248f;

    /// <summary>
    /// Colours the overlay while the card is locked and the caption while it is not.
    /// </summary>
    private static readonly Color LockedOverlayColor = Color.Hex(0x5E3214);
    private static readonly float[] PreviewYByStage =
    [
        0.144f,
        0.077f,
        0.01f,
        -0.185f,
        -0.185f,
        -0.185f,
        -0.239f,
        -0.239f,
        -0.239f,
        -0.322f,
    ];
    /// <summary>
    /// Indexed by PartsPerStage * stage + part: with three parts to a stage, part 1 of stage 2
    /// reads entry 7, -0.26. The entries for stage 0 keep the others in step.
    /// </summary>
    private static readonly float[] PreviewYByPart =
    [
        0.144f,
        0.144f,
        0.144f,
        0.144f,
        0.144f,
        0.02f,
        0.02f,
        -0.26f,
        0.02f,
        -0.26f,
        -0.26f,
        -0.35f,
    ];

    private readonly LeBateau BateauPreview = new();
    private readonly Node LockedGroup;
    private readonly SpriteView LockedOverlay;
    private readonly SpriteView LockedCadenas;
    private readonly Label TxtCoutUpgrade;
    private readonly Label TxtAmeliorer;
    /// <summary>
    /// Kept from Init so that MajClignotte can compare it with the rum at each refresh.
    /// </summary>
    public int CoutUpgrade { get; private set; }

    public ItemChoixUpgradeBateau()
    {
        SizeForScale = 1.04f;
        SpeedScale = 0.45f;
        this.Wearing(Kit.Row(2, 2.4f, gold: true))
            .With(
                new SpriteView("AtlasBateau/work/window").At(0, 0.36f),
                BateauPreview.Scaled(0.235f),
                new SpriteView("AtlasCommon/button/green").Sized(1.7f, 0.52f).Zoomed(0.55f).At(0, -0.9f),
                TxtCoutUpgrade = Kit.Caption(31, 1.45f).At(0, -0.88f),
                LockedGroup = Group(
                        LockedOverlay = Kit.Row(2, 2.4f).Shaded(Shade.Silhouette),
                        LockedCadenas = Kit.Icon("AtlasCommon/icon/lock", 0.8f).At(0, 0.36f)
                    )
                    .Hidden(),
                TxtAmeliorer = Kit.Line(new TextStyle { Face = Color.White }, 23, 1.75f)
                    .At(0, -0.5f)
                    .Tinted(LockedOverlayColor)
            );
    }

    /// <summary>
    /// Without it ModeLocked and ModeUnlocked return at once, so the sheet's cards keep their ID
    /// and never show the lock.
    /// </summary>
    public bool Lockable { get; init; }
    public bool IsLock { get; private set; }

    public void Init(int etape, int part, int cout_upgrade)
    {
        (ID, CoutUpgrade) = (part, cout_upgrade);
        // Marks this part alone as built, so the preview shows it by itself: part 1 of three gives
        // [0, 1, 0].
        BateauPreview.SetBateauEtape(
            etape,
            [.. Enumerable.Range(0, LeBateau.PartsPerStage).Select(each => each == part ? 1 : 0)],
            forPreview: true
        );
        BateauPreview.MasquerEau();
        TxtCoutUpgrade.Text = "<sprite=5>" + cout_upgrade.ToSpacedString();

        // The two layouts number their stages differently, so the heights and the captions must
        // come from the same layout's tables.
        bool listed = ModelTresor.IsBateauV2;
        var (heights, place) = listed
            ? (PreviewYByPart, LeBateau.PartsPerStage * etape + part)
            : (PreviewYByStage, etape);
        BateauPreview.Node.LocalY = place < heights.Length ? heights[place] : DefaultPreviewY;
        // Stage 0 has a single caption and does not look into the tables.
        TxtAmeliorer.Text = GetTexte(
            etape == 0
                ? HullText
                : (listed ? BATEAU_FICHE_UPGRADE_AMELIORER_V2 : BATEAU_FICHE_UPGRADE_AMELIORER)[etape][part]
        );
    }

    /// <summary>Sets the card up as the list's item of that number, from 1.</summary>
    public (int Stage, int Part, bool Locked) InitEtapeAvancement(int etape, int etape_tresor, bool anim)
    {
        // Item 1 is the hull, a stage with one card, and the + 1 makes up for the two it lacks.
        // With three parts to a stage, item 2 gives 3 / 3, stage 1 part 0, and item 10 gives 11 /
        // 3, stage 3 part 2. Numbers outside 2 to 10 give the hull.
        var (stage, part) = etape is >= 2 and <= 10 ? Math.DivRem(etape + 1, LeBateau.PartsPerStage) : (0, 0);
        Init(stage, part, ModelTresor.cout_upgrade_bateau.ElementAtOrDefault(part));
        if (etape_tresor < stage)
            ModeLocked();
        else
            ModeUnlocked(anim);
        return (stage, part, etape_tresor < stage);
    }

    /// <summary>Takes a built part's card away, and says whether it is seen to go.</summary>
    public bool Retire(bool anim)
    {
        // A card that is already hidden has nothing to animate, and false tells the caller that
        // there is no exit to wait for.
        if (!anim || !Node.ActiveSelf)
        {
            SetActive(false);
            return false;
        }
        // Press scaling and taps are switched off first so that they cannot disturb the exit. The
        // disabled collider also makes MajClignotte skip the card.
        DoScale = false;
        DisableCollider();
        this.ScaleTo(0, 0.25f).Ease(InBack);
        return true;
    }

    public void MajClignotte()
    {
        // The pattern covers both a missing collider and a disabled one.
        if (leCollider is not { Enabled: true })
            return;
        // Having exactly the price is enough. A locked card does not pulse, however much rum there
        // is.
        if (!IsLock && ModelJoueur.rhum >= CoutUpgrade)
            StartScaleAnim();
        else
            StopScaleAnim();
    }

    private void ModeLocked()
    {
        // The -1 set below makes a tap reach ChoisirUpgrade as a locked part, which shows a
        // message instead of buying.
        if (!Lockable)
            return;
        (ID, doFX, DoScale, IsLock) = (-1, false, false, true);
        (TxtAmeliorer.Color, LockedOverlay.Color, LockedCadenas.Alpha) = (
            Color.White,
            LockedOverlayColor.WithAlpha(0.82f),
            1
        );
        LockedGroup.SetActive(true);
    }

    private void ModeUnlocked(bool anim)
    {
        if (!Lockable)
            return;
        // IsLock still holds the previous state here and is cleared only at the end, so the
        // animation plays just when a locked card opens.
        if (IsLock && anim)
            Unlock();
        else
        {
            LockedGroup.SetActive(false);
            TxtAmeliorer.Color = LockedOverlayColor;
        }
        (doFX, IsLock) = (true, false);
    }

    /// <summary>
    /// The overlay turns white while it fades from 0.15 to 0.35 seconds, and the group is hidden
    /// only then. The colours and the padlock's alpha stay changed, and ModeLocked sets them again
    /// if the card is locked later.
    /// </summary>
    private void Unlock()
    {
        LockedOverlay.ColorTo(Color.White, 0.2f);
        LockedOverlay.FadeTo(0, 0.2f).After(0.15f).Then(() => LockedGroup.SetActive(false));
        LockedCadenas.FadeTo(0, 0.1f);
        TxtAmeliorer.ColorTo(LockedOverlayColor, 0.2f);
    }
}
