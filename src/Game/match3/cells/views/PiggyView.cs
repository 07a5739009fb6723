/*
 * Builds the piggy bank with its glow and sparkles; Show then switches sprite, clip and effects
 * together, so that the three always agree.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The piggy bank that opens the cash mode: pink and hopping, or grey and asleep.</summary>
public sealed class PiggyView : Component
{
    public static readonly Vector2 RestPosition = new(0, -0.03f);

    /// <summary>
    /// Has no sprite until Show picks one.
    /// </summary>
    private readonly SpriteView CochonCashMode = new();
    private readonly Node FxCochon;
    private readonly ClipPlayer AnimCochon;

    public PiggyView()
    {
        var glow = new SpriteView("AtlasZindoTableau/booster/glow");
        var sparkles = new Emitter(Sprite.Get("AtlasFXCommons/sparkle"))
        {
            Rate = 5,
            Area = new Vector2(0.55f),
            Speed = 0.1f,
            Size = (0.1f, 0.2f),
            FadeIn = 0.3f,
        };
        // The hop squashes to 0.86 at 0.1 s, peaks at 0.28 s and lands at 0.46 s; the landing
        // squash settles at 0.65 s, and the rest of the 1.3 s loop is a pause.
        AnimCochon = new ClipPlayer(
            new Clip("Piece1", 1.3f)
                .Looping()
                .Y(CochonCashMode, (0.1f, 0), (0.28f, 0.1f, OutQuad), (0.46f, 0, InQuad))
                .ScaleY(CochonCashMode, (0, 1), (0.1f, 0.86f), (0.25f, 1.08f), (0.5f, 0.9f), (0.65f, 1))
                .Breathe(glow, 0.08f),
            new Clip("Piece1Desactive", 3).Looping().Breathe(CochonCashMode, 0.03f)
        );
        // The inner group is shifted by the opposite of RestPosition, so the two offsets cancel
        // while the component is at rest.
        this.With(Group(FxCochon = Group(glow, sparkles), CochonCashMode).At(-RestPosition.WithZ()))
            .Having(AnimCochon)
            .At(RestPosition.WithZ());
    }

    public void Show(bool awake)
    {
        CochonCashMode.Sprite = awake ? "AtlasZindoTableau/obstacle/piggy" : "AtlasZindoTableau/obstacle/piggy-asleep";
        AnimCochon.Play(awake ? "Piece1" : "Piece1Desactive");
        FxCochon.SetActive(awake);
    }
}
