/*
 * Shows one amount in cents on a tappable pill, its text alternating between two currencies.
 * SetTirelire stores the amount and goes back to dollars; OnUpdate then counts time and flips the
 * text, formatting the same stored cents either way. The host decides through Clickable and
 * OnClick whether and how it answers taps.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The piggy bank's counter, which takes turns between dollars and the player's own currency.</summary>
public sealed class CochonTirelire : Component
{
    private const float DollarSeconds = 12;
    private const float UserSeconds = 5;

    private readonly BoutonSprite Bouton;
    private readonly SpriteView cochon;
    private int tirelire;
    private bool useractu;
    private float tSwap;
    /// <summary>
    /// Length of the current wait. The 10 holds until the first swap, after which OnUpdate sets 5
    /// for the user's currency or 12 for dollars.
    /// </summary>
    private float dSwap = 10;

    /// <summary>About 2.6 units wide and 0.9 high; the whole of it, piggy included, takes the tap.</summary>
    public CochonTirelire() =>
        this.With(
            Bouton = Kit.Hotspot(2.64f, 0.9f, -0.07f, 0.02f)
                .Named("PiggyBank")
                .With(
                    Kit.Pill(2.2f, 0.54f).At(0.08f, 0),
                    TxtTirelire = Kit.Amount(31, 1.4f).At(0.2f, 0),
                    cochon = Kit.Icon(cochonRose, 0.84f).At(-0.94f, 0.03f)
                )
        );

    public Label TxtTirelire { get; }
    public string TirelireUSD => ModelPrincipal.FormatCentTirelire(tirelire, true);
    public string TirelireUser => ModelPrincipal.FormatCentUser(tirelire, true);

    public bool Clickable
    {
        get => Bouton.Enabled;
        set => Bouton.Enabled = value;
    }

    public Action? OnClick
    {
        get => Bouton.action;
        set => Bouton.action = value;
    }

    private static Sprite cochonRose => Icons.Piggy;
    private static Sprite cochonGris => "AtlasZindoTableau/obstacle/piggy-asleep";

    /// <summary>
    /// Clears the timer too, so a new amount is first read in dollars and is not swapped away at
    /// once.
    /// </summary>
    public void SetTirelire(int cents)
    {
        (tirelire, useractu, tSwap) = (cents, false, 0);
        TxtTirelire.Text = TirelireUSD;
    }

    /// <summary>
    /// Changes the picture alone; whether the piggy takes taps is set apart, through Clickable.
    /// </summary>
    public void SetCochon(bool active) => cochon.Sprite = active ? cochonRose : cochonGris;

    protected override void OnUpdate()
    {
        // The flag is tested first, so while it is false the timer does not advance and the text
        // stays as it is.
        if (!ModelPrincipal.AfficheTirelireUser || (tSwap += Clock.Delta) < dSwap)
            return;
        (useractu, tSwap) = (!useractu, 0);
        dSwap = useractu ? UserSeconds : DollarSeconds;
        TxtTirelire.Text = useractu ? $"<material=\"BubCyrilic SDF Noir\">{TirelireUser}</material>" : TirelireUSD;
    }
}
