/*
 * Builds the parts of a calendar row once, in the constructor, for the display methods to fill and
 * switch on or off. Several parts share a place: the gauge and the countdown both sit under the
 * text, and the collect button and the bare reward both sit at the right. ResetElements and the
 * Show methods therefore have to keep just one of each pair visible.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PopupMultibonusUGCItem
{
    /// <summary>
    /// The tick's resting scale, used both in the layout and as the end of the animation that
    /// shrinks it from 4 after a collect.
    /// </summary>
    private const float TickScale = 0.45f;
    private const float MiddleX = -0.2f;
    private const float RewardX = 1.76f;

    // Today's line stands 0.12 above the middle: the gauge sits low enough for its two lines to clear it.
    private static readonly Vector2 TextBox = new(2.4f, 0.56f);

    // Above the countdown there is room for one line only: a long waiting text shrinks onto it.
    private static readonly Vector2 WaitingTextBox = new(2.4f, 0.34f);

    /// <summary>
    /// Order 202 lies between the calendar at 200 and its message panel at 205. It stays off until
    /// the row is lifted for a collect.
    /// </summary>
    private readonly SortGroup SortingGroupe = new(order: 202) { Enabled = false };
    private readonly SpriteView SRIcon = Kit.Icon(null, 0.95f);
    private readonly BoutonSprite BtnIcon;
    private readonly Label Texte;
    /// <summary>
    /// Holds the bar, its blinking effect and its figures, so switching this one node hides the
    /// three together.
    /// </summary>
    private readonly Node ParentJauge;
    private readonly GaugeBar TRJauge;
    private readonly Label TxtJauge;
    private readonly JaugeClignote JaugeCompleteEffect;
    private readonly BoutonSprite Bouton;
    private readonly Label TxtBouton;
    /// <summary>
    /// Has no position here: ShowCollected places it over the sprite that opens the text.
    /// </summary>
    private readonly SpriteView SRTick;
    private readonly Node RecompenseHorsBouton;
    private readonly SpriteView rewardIcon;
    private readonly Label TxtRecompenseActu;
    /// <summary>
    /// Its active state is also the row's waiting flag, read by IsModeAttente.
    /// </summary>
    private readonly Node GroupeTimer;
    private readonly Label TxtTempsRestant;

    public PopupMultibonusUGCItem() =>
        this.Having(SortingGroupe)
            .With(
                Kit.Row(5.1f, 1.22f),
                BtnIcon = new BoutonSprite().Wearing(SRIcon).Named("Game").At(-1.95f, 0.02f),
                Texte = Kit.Body(TextBox.X, TextBox.Y, 21).At(MiddleX, 0),
                ParentJauge = Kit.Gauge(2.3f, out TRJauge, 0.34f, "AtlasCommon/gauge/green")
                    .At(MiddleX, -0.33f)
                    .With(JaugeCompleteEffect = new JaugeClignote(2.16f, 0.22f), TxtJauge = Kit.Caption(20, 2)),
                GroupeTimer = Group(
                        Kit.Pill(1.9f, 0.38f),
                        TxtTempsRestant = Kit.Caption(22, 1.4f).At(0.14f, 0),
                        new AiguilleBonusTourne(0.5f).At(-0.85f, 0)
                    )
                    .At(MiddleX, -0.198f),
                Bouton = Kit.Button(Hue.Green, 1.32f, out TxtBouton, 0.92f)
                    .Named("Collect")
                    .At(RewardX, 0.02f)
                    .ShownAt(0.15f),
                RecompenseHorsBouton = Group(
                        rewardIcon = Kit.Icon(null, 0.62f).At(0, 0.2f),
                        TxtRecompenseActu = Kit.Caption(28, 1.3f).At(0, -0.29f)
                    )
                    .At(RewardX, 0),
                SRTick = Kit.Icon("AtlasCommon/icon/tick", 0.5f).ShownAt(TickScale)
            );
}
