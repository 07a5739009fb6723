/*
 * Drops a pile of coins over the screen, holds it there, and lets it fall away. OnCreate gives the
 * coins their delays and heights once and hides them. FallIn then covers the screen and blocks
 * clicks, ShowProgress and Setloading drive the gauge, and FallAway uncovers the screen with two
 * timers. ResetAndHide returns to the hidden state at any point.
 */
namespace MarvoZindo.Game.App;

/// <summary>The curtain of coins that hides a scene change.</summary>
public sealed partial class CoinFall : Component
{
    private const int LoadingText = 1369;
    private const float FallInTime = 0.7f;
    private const float FallAwayTime = 1.1f;
    private const float FallDistance = 25;

    private Coin[] coins = [];
    private float MaxDelay;
    private float t;

    /// <summary>
    /// Covers the last coin's delay and its fall of 0.7, with 0.1 to spare.
    /// </summary>
    public float TempsAnim => MaxDelay + 0.8f;

    public float GetTempsRestant() => Math.Max(0, TempsAnim - (Clock.Time - t));

    public void FallIn()
    {
        SetShown(true);
        t = Clock.Time;
        foreach (Coin coin in coins)
            coin.Move(coin.Above, coin.Rest, FallInTime);
    }

    public void FallAway()
    {
        // The last coin starts at MaxDelay and takes 1.1 to fall, so the pile is hidden just when
        // it is done. Clicks pass earlier, once the last coin starts to move.
        SetTimeout.AddUnscaled(HideCoins, MaxDelay + FallAwayTime);
        SetTimeout.AddUnscaled(LetClicksThrough, MaxDelay);
        foreach (Coin coin in coins)
            coin.Move(coin.Rest, coin.Rest - FallDistance, FallAwayTime).Ease(Easing.OutBack);
        Loading.SetActive(false);
    }

    public void ResetAndHide()
    {
        SetShown(false);
        foreach (Coin coin in coins)
            coin.Place(coin.Above);
        Loading.SetActive(false);
    }

    public void ShowProgress()
    {
        txtLoading.Text = ModelTexte.GetTexte(LoadingText);
        Loading.SetActive(true);
        Tween.KillAll(LoadingBarre);
        LoadingBarre.Value = 0.1f;
    }

    public void Setloading(float p)
    {
        // Compares with the value now shown, so the bar does not run backwards; after
        // ShowProgress, anything below 0.1 is ignored.
        if (p < LoadingBarre.Value)
            return;
        Tween.KillAll(LoadingBarre);
        Tween.Value(LoadingBarre.Value, Math.Clamp(p, 0, 1), 0.2f, value => LoadingBarre.Value = value, LoadingBarre);
    }

    protected override void OnCreate()
    {
        IReadOnlyList<Node> transforms = parent.Children;
        // Lower coins go first: heights of about -6 to 6 add 0 to 0.37, and chance adds up to 0.2.
        // Subtracting the smallest delay lets the first coin start at once.
        float[] delay = [.. transforms.Select(coin => Rng.Range(0, 0.2f) + (coin.Y + 6) * 0.0625f * 0.5f)];
        float first = delay.Min();
        MaxDelay = delay.Max() - first;
        coins =
        [
            .. transforms.Select((coin, i) => new Coin(coin, coin.Y, coin.Y + Rng.Range(25, 35), delay[i] - first)),
        ];
        ResetAndHide();
    }

    private void SetShown(bool shown)
    {
        // Timers left from an earlier FallAway would otherwise hide the coins or let clicks
        // through while a new curtain is up.
        SetTimeout.Remove(HideCoins);
        SetTimeout.Remove(LetClicksThrough);
        parent.SetActive(shown);
        bCollider.SetActive(shown);
    }

    private void HideCoins() => parent.SetActive(false);

    private void LetClicksThrough() => bCollider.SetActive(false);

    private sealed record Coin(Node Node, float Rest, float Above, float Delay)
    {
        public void Place(float y)
        {
            Node.KillTweens();
            Node.Y = y;
        }

        public Tween Move(float from, float to, float duration)
        {
            // The coin waits at its starting height until its delay has passed. Place also ends
            // its earlier tween, which would pull against this one.
            Place(from);
            return Node.MoveYTo(to, duration).After(Delay);
        }
    }
}
