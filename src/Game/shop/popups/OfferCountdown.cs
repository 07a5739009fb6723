namespace MarvoZindo.Game.Shop;

/// <summary>The time that an offer has left, on a pill, white and red by turns.</summary>
public sealed class OfferCountdown : Component
{
    private const int CountdownText = 29;

    private readonly Label TxtTemps;
    private int LastReste;
    private bool TxtColor;

    public OfferCountdown() =>
        this.With(
            Kit.Pill(4, 0.52f),
            Kit.Icon("AtlasCommon/icon/clock", 0.72f).At(-1.9f, 0.03f),
            TxtTemps = Kit.Caption(28, 3.2f).At(0.18f, 0)
        );

    /// <summary>Shows the time left until then; false once there is none.</summary>
    public bool RunsUntil(int deadline)
    {
        int left = deadline - ModelPrincipal.GetTimeStamp();
        if (left > 0 && left != LastReste)
        {
            string material = TxtColor ? "menuTitreAlert" : "menuTitre";
            string text = ModelTexte.GetTexte(CountdownText).Replace("{reste}", Texte.ToCoCTime(left));
            TxtTemps.Text = $"<material={Lettering.FontName} {material}>{text}";
            (LastReste, TxtColor) = (left, !TxtColor);
        }
        return left > 0;
    }
}
