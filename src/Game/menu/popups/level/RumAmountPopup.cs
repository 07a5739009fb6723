/*
 * Carries the bottle from the level's rum counter to the popup and the rum on to the header.
 * Derived popups call Fill while initialising, which reads the amount and parks the bottle on the
 * counter. PopupOK then flies it to its place, and Land calls OnBottleLanded, where each derived
 * popup reveals its buttons. Their clicks end in Deliver.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>A rum delivery of some amount, whose bottle jumps from the level screen's counter into the popup.</summary>
public abstract class RumAmountPopup : RumPopup
{
    protected const int CloseMilliseconds = 500;
    private const float WidthOnCounter = 1.1f;

    private readonly SpriteView SpriteBouteille = Kit.Icon(Icons.Rum, BottleSize);
    private readonly Label TxtInBottle = Kit.Amount(80, 2.6f).At(0, -0.5f);

    protected RumAmountPopup() => ParentIconeBouteille.Add(IconeBouteille.With(SpriteBouteille, TxtInBottle));

    protected int NB { get; set; }

    public override void PopupOK()
    {
        base.PopupOK();
        if (!IsAwake)
            return;
        IconeBouteille.KillTweens();
        TxtInBottle.FadeTo(0, 0.5f);
        // The bottle was a child of the counter until now; its local zero is the popup's bottle
        // place from here on.
        IconeBouteille.SetParent(ParentIconeBouteille);
        IconeBouteille.Angle = 0;
        IconeBouteille.ScaleTo(1.8f, 0.25f).Then(() => IconeBouteille.ScaleTo(1, 0.1f).Ease(OutBack));
        // Both flights take 0.1 + 0.25 = 0.35 seconds, matching the scale steps above.
        IconeBouteille
            .MoveTo(new(-1, 5.3f, 0), 0.1f)
            .Then(() => IconeBouteille.LocalMoveTo(Vector3.Zero, 0.25f).Then(Land));
    }

    protected abstract void OnBottleLanded();

    /// <summary>Reads the amount, writes the common texts and sets the bottle on the level screen's counter.</summary>
    protected void Fill(Label TxtTitre, Label TxtTexte)
    {
        // Data of another kind counts as 0 bottles, which shares its title with 1.
        NB = (Datas as Data_LivraisonRhum)?.NbRhum ?? 0;
        TxtTitre.Text = GetTexte(NB < 2 ? 850 : 847);
        TxtTexte.Text = GetTexte(848);
        TxtInBottle.Text = "+" + NB.ToSpacedString();

        IconeBouteille
            .OnLayer(Layers.SurPopUp)
            .SetParent(vue_Zindo.IconeRhum ?? ParentIconeBouteille, keepWorldPose: false);
        // A world width of 1.1 needs a world scale of 1.1 / 2.5 = 0.44. The matching local scale,
        // which depends on the parent, is read back as the target for growing from zero.
        IconeBouteille.WorldScale = new Vector3(WidthOnCounter / BottleSize);
        float scale = IconeBouteille.ScaleX;
        IconeBouteille.SetScale(0);
        IconeBouteille.ScaleTo(scale, 0.3f).Ease(OutBack, overshoot: 5);
        SpriteBouteille.Faded(0).FadeTo(1, 0.2f);
    }

    /// <summary>Sends the rum to the header; the level goes on once it has arrived.</summary>
    protected void Deliver(Node from)
    {
        // Passes NB as it stands now, so changes to the amount must come before this call.
        VueBoutiqueGems.LanceFXMultiple(
            from,
            rhum: NB,
            onComplete: Datas?.OnClickBouton,
            paramrhum: new ParamFX { startPos = from, startScale = 0.8f },
            delaiouverturemenu: 1
        );
        CloseAfter(CloseMilliseconds).Forget();
    }

    private void Land()
    {
        // Drops the layer that Fill set for the flight above the popup.
        IconeBouteille.Layer = null;
        IconeBouteille.Order = null;
        FXSplash.SetActive(true);
        OnBottleLanded();
    }
}
