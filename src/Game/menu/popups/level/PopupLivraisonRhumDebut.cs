/*
 * Delivers one bottle into a rack whose size and filled places follow from the current level.
 * InitialiserPopup must run first, as it creates the slots that Slot indexes. PopupOK then fills
 * the slots before the current one, and the button appears last. The click sends the large bottle
 * into its own slot while OnClickBouton waits out the animation, calls the completion callback and
 * closes the popup.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>The first levels' rum: one bottle each, set into a rack that is full when the boat can be started.</summary>
[Template("Popups/PopUpLivraisonRhumDebut")]
public sealed class PopupLivraisonRhumDebut : RumPopup
{
    /// <summary>
    /// The level that fills slot 0.
    /// </summary>
    private const int FirstLevel = 2;
    private const int MostSlots = 6;
    private const float RackWidth = 4.4f;
    private const float RestScale = 0.78f;

    private readonly PopupFrame frame = new(5.5f, 7.3f, PopupArt.Bust("PersosCommuns/cook/whole"), closable: false);
    private readonly Node rack = new("Rack");
    private readonly Node GroupeEncart;
    private readonly Label TxtGrosTexte;
    private readonly Label TxtSousTexte;
    private readonly Label TxtBouton;
    private readonly BoutonSprite Bouton;
    private Node[] ParentsBouteilles = [];

    public PopupLivraisonRhumDebut() =>
        ParentPopUp
            .ShownAt(RestScale)
            .With(
                frame,
                Kit.NavyInset(4.8f, 1.75f).At(0, -1.25f),
                rack.At(0, -1.2f),
                new SpriteView("AtlasPopupCommon/reward/rack").At(0, -1.85f),
                Kit.Halo(3.2f).At(-1.45f, 1.3f),
                GroupeEncart = Group(
                        TxtGrosTexte = Kit.Paragraph(Lettering.Gold, 42, 2.7f, 1.1f).At(0, 0.6f),
                        TxtSousTexte = Kit.Body(2.7f, 1.3f, 27).At(0, -0.65f)
                    )
                    .At(1, 1.3f)
                    .ShownAt(0.54f),
                ParentIconeBouteille
                    .At(-1.45f, 1.35f)
                    .Scaled(0.85f)
                    .With(
                        IconeBouteille.With(
                            Kit.Icon(Icons.Rum, BottleSize),
                            Kit.Amount(70, 1.4f, "+1").At(0.55f, -0.95f)
                        )
                    ),
                FXSplash,
                Bouton = Kit.Button(Hue.Green, 3.3f, out TxtBouton).Named("Collect").At(0, -2.8f).ShownAt(ButtonScale)
            );

    /// <summary>
    /// Level 4 gives slot 2, provided the rack has at least 3. Levels outside the rack use its
    /// nearest end. With no slots yet, the upper bound would be −1 and Clamp would throw.
    /// </summary>
    private int Slot => Math.Clamp(ModelZindo.zindo_niv - FirstLevel, 0, ParentsBouteilles.Length - 1);

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.RecolteRhumDEBUT, y: 0);
        PrepareButtons(Bouton);
        // How many levels are still to go; below 2 the other sentence is used, so 1, 0 and
        // negative values share it.
        int left = ParamsZindo.TutoBateauNivMin - ModelZindo.zindo_niv;
        (frame.Title.Text, TxtGrosTexte.Text, TxtBouton.Text) = (GetTexte(961), GetTexte(962), GetTexte(CollectText));
        TxtSousTexte.Text = GetTexte(left < 2 ? 964 : 963).Replace("{nb}", left.ToSpacedString());

        // A TutoBateauNivMin of 5 gives 5 − 2 + 1 = 4 slots. The lower limit of 1 keeps Slot
        // valid.
        int slots = Math.Clamp(ParamsZindo.TutoBateauNivMin - FirstLevel + 1, 1, MostSlots);
        ParentsBouteilles =
        [
            .. Enumerable
                .Range(0, slots)
                .Select(slot => rack.Add(EmptySlot().At(RackWidth * ((slot + 1f) / (slots + 1) - 0.5f), 0))),
        ];
        Bouton.actionOneTime = () => OnClickBouton().Forget();
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitContent(7.8f, RestScale);

    public override void PopupOK()
    {
        base.PopupOK();
        // Stops before Slot, whose bottle arrives only with the click. Each bottle starts 0.1
        // seconds after the one to its left.
        for (int slot = 0; slot < Slot; slot++)
        {
            ParentsBouteilles[slot]
                .Add(Kit.Icon(Icons.Rum, BottleSize).Scaled(0))
                .ScaleTo(1, 0.2f)
                .Ease(OutBack, overshoot: 10)
                .After(0.1f * slot)
                .OnStart(() => SFXManager.PlayFX(SFXManager.CommonSFX.HitRhum, onlyOne: false));
        }
        // The delay grows with the number of filled slots: with 2 of them the button starts at 0.4
        // seconds, after the last bottle started at 0.1 has finished.
        PopIn(Bouton, ButtonScale, 0.1f * Slot + 0.2f);
    }

    /// <summary>
    /// The group's 0.58 also shrinks what is added to it later, so a bottle at scale 1 covers its
    /// silhouette exactly.
    /// </summary>
    private static Node EmptySlot() =>
        Group(Kit.Icon(Icons.Rum, BottleSize).Shaded(Shade.Silhouette).Tinted(Color.Hex(0x2C4C80))).Scaled(0.58f);

    private async Task OnClickBouton()
    {
        Node slot = ParentsBouteilles[Slot];
        // The order of 1 is set for the flight to the slot, and the new parent makes local zero
        // the slot's centre.
        IconeBouteille.Ordered(1).SetParent(slot);
        IconeBouteille.ScaleTo(3, 0.45f).Then(() => IconeBouteille.ScaleTo(1, 0.1f).Ease(OutBack));
        GroupeEncart.ScaleTo(0, 0.1f).Ease(InBack);
        // The rise and the drop take 0.2 + 0.35 = 0.55 seconds, as long as the two scale steps
        // above.
        IconeBouteille
            .MoveTo(new(0, 2.8f, 0), 0.2f)
            .Ease(InOutCubic)
            .Then(() => IconeBouteille.LocalMoveTo(Vector3.Zero, 0.35f).Ease(InOutCubic).Then(() => Land(slot)));

        // Leaves about 0.95 seconds to see the bottle in place after it lands.
        await AsyncUtils.Delay(1500);
        // The popup may have gone during the wait; then neither the callback nor the close runs.
        if (!IsAwake || Datas == null)
            return;
        (Action? onComplete, Datas.OnClickBouton) = (Datas.OnClickBouton, null);
        onComplete?.Invoke();
        CloseMe();
    }

    private void Land(Node slot)
    {
        // Stops whatever is left of the flight's scaling, which would fight with the landing
        // bounce below.
        IconeBouteille.KillTweens();
        IconeBouteille.Scaled(1.3f).ScaleTo(1, 0.1f).Ease(OutBack);
        SFXManager.PlayFX(SFXManager.CommonSFX.HitRhum);
        slot.Add(FXSplash).SetActive(true);
    }
}
