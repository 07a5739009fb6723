/*
 * Shows the cash mode's winnings as coins that fly into a piggy bank while a counter climbs.
 * Prepare resets the sum for a new run; Collect then adds one chest at a time. The coins are only
 * for show: the sum comes from the cents, whatever the number of coins flown.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The piggy bank that swallows the cash mode's coins, over the sum won so far.</summary>
public sealed class CashPiggy : Component
{
    private const int MostCoins = 10;
    private const float CoinScale = 0.9f;
    private const float CoinFlight = 0.25f;

    private readonly Label CagnotteTirelire;
    private readonly ClipPlayer CochonRecolte;
    private readonly Emitter ExplosionCochon;
    private readonly Emitter ExplosionPiece;
    private Tween? TweenJaugeActu;
    /// <summary>
    /// In dollars, the total that the counter is heading for, which may be ahead of what it shows.
    /// </summary>
    private float LastCagnotte;

    public CashPiggy()
    {
        SpriteView piggy = new SpriteView("AtlasPirateMode2/piggy").Wide(2.1f).At(0, 1.3f);
        CochonRecolte = new ClipPlayer(
            new Clip("CochonIddle", 2).Looping().Swing(piggy, 2).Breathe(piggy, 0.025f, 2),
            new Clip("CochonRecolte", 0.25f)
                .ScaleX(piggy, (0, 1.16f), (0.25f, 1, OutBack))
                .ScaleY(piggy, (0, 0.88f), (0.25f, 1, OutBack))
                .Then("CochonIddle")
        );
        this.Having(CochonRecolte)
            .With(
                Kit.Halo(3.2f).At(0, 1.2f),
                ExplosionPiece = ScreenEffects.Coins(7, speed: 4).At(-0.1f, 1.9f),
                piggy,
                Kit.NavyPanel(2.5f, 1.1f),
                CagnotteTirelire = Kit.Amount(48, 2),
                ExplosionCochon = ScreenEffects.Stars(12, 4, 0.3f)
            );
    }

    public Vector3 CounterPosition => CagnotteTirelire.Node.Position;

    /// <summary>
    /// The running count is killed before the zero is written, or its next step would write the old
    /// sum over it.
    /// </summary>
    public void Prepare()
    {
        TweenJaugeActu?.Kill();
        Write(LastCagnotte = 0);
        CochonRecolte.Play("CochonIddle");
    }

    /// <summary>Flies a chest's coins in from a world position, and counts its cents.</summary>
    public void Collect(int cents, Vector3 from, Node ParentPieces)
    {
        // One coin per cent, up to MostCoins. For 25 cents, ten coins leave 0.1 s apart; the last
        // sets off at 0.9 s and lands at 1.15 s.
        for (int k = 0; k < Math.Min(cents, MostCoins); k++)
        {
            SpriteView coin = ParentPieces.Add(Kit.Icon(Icons.Gold, 0.6f).Scaled(0));
            coin.Node.Position = from;
            coin.ScaleTo(CoinScale, CoinFlight).After(k * 0.1f);
            coin.MoveTo(CounterPosition + new Vector3(0, 0.1f, 0), CoinFlight)
                .After(k * 0.1f)
                .Then(() => Swallow(coin));
        }
        if (cents == 0)
            return;
        // A chest that comes during a count cuts it short, and the new count starts from the
        // former target. From 0.25, a chest of 50 cents counts from 0.25 to 0.75, so no cents are
        // lost.
        TweenJaugeActu?.Kill();
        float before = LastCagnotte;
        LastCagnotte += cents / 100f;
        TweenJaugeActu = Tween.Value(before, LastCagnotte, 0.65f, Write, this).Ease(Linear).After(0.4f);
    }

    private void Swallow(SpriteView coin)
    {
        SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.CashModeRecolte);
        CochonRecolte.Play("CochonRecolte");
        // Coins can land 0.1 s apart, so a burst that is still playing is left to finish.
        if (!ExplosionCochon.IsPlaying)
            ExplosionCochon.Play();
        if (!ExplosionPiece.IsPlaying)
            ExplosionPiece.Play();
        coin.Node.Destroy(0.1f);
    }

    private void Write(float dollars) => CagnotteTirelire.Text = $"+{Texte.FormatDollar(dollars)}";
}
