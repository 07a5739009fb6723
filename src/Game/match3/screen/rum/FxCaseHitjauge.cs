/*
 * Flies a broken cell to the rum gauge and leaves a label with its points behind. InitPoule must
 * open the pools before GetInPoule can supply a cell; StartFX then launches it, Land hits the
 * gauge, and RetourneDansLaPoule resets the cell and queues it for the next use. The static pools
 * hold idle cells only, so one in flight belongs to the node it was added to.
 */
using static MarvoZindo.Game.Match3.ModelPiece;

namespace MarvoZindo.Game.Match3;

/// <summary>A broken cell that carries its points to the rum gauge. Pooled by colour, as one move can break dozens.</summary>
public sealed class FxCaseHitjauge : Component
{
    private const float SmallScale = 0.1f;

    private static readonly Dictionary<Couleur, Queue<FxCaseHitjauge>> Poules = [];

    private readonly Couleur couleur;
    private readonly SpriteView couleurCase;
    private readonly Emitter spashFX;
    private readonly Node fxNB;
    private readonly Label txtNB;

    static FxCaseHitjauge() => StaticManager.AddResetStaticAction(ClearPoule);

    public FxCaseHitjauge(Couleur couleur)
    {
        this.couleur = couleur;
        // The cell lands at a tenth of its size, so a tenfold scale brings the stars back to
        // normal. PlayOnEnable makes activation in Land start them.
        spashFX = ScreenEffects.Stars(4, 1.8f, 0.3f).Scaled(1 / SmallScale).Hidden();
        spashFX.PlayOnEnable = true;
        this.With(
            couleurCase = Kit.Icon($"AtlasZindoTableau/colour/block-{(int)couleur}", 0.55f),
            spashFX,
            fxNB = Group(txtNB = Kit.Caption(20, 0.6f))
        );
    }

    public static bool IsInit => Poules.Count > 0;

    /// <summary>Opens a pool for each of the eight colours.</summary>
    public static void InitPoule()
    {
        ClearPoule();
        for (var couleur = Couleur.rouge; couleur <= Couleur.couleur8; couleur++)
            Poules[couleur] = [];
    }

    public static void ClearPoule()
    {
        foreach (FxCaseHitjauge idle in Poules.Values.SelectMany(pool => pool))
            idle.Node.Destroy();
        Poules.Clear();
    }

    /// <summary>
    /// Gives null when no pool is open for the colour, and builds a new cell when the pool is
    /// empty, so pools grow with demand.
    /// </summary>
    public static FxCaseHitjauge? GetInPoule(Couleur couleur) =>
        !Poules.TryGetValue(couleur, out var pool) ? null
        : pool.TryDequeue(out var idle) ? idle
        : new(couleur);

    public void StartFX(Node parent, Vector3 position)
    {
        JaugeRoues.PreHitJauge();
        parent.Add(this);
        Node.Position = position;
        this.Scaled(SmallScale).SetActive(true);
        LeaveLabel(parent);

        // Between 0.4 and 0.8 s, so cells broken together arrive apart. Growing and shrinking take
        // half each and end with the flight.
        float duration = Rng.Range(0, 0.4f) + 0.4f;
        Vector3 target = JaugeRoues.GetPosition();
        this.ScaleTo(1, duration / 2).After(0.1f).Then(() => this.ScaleTo(SmallScale, duration / 2));
        // Separate random easings for height and width bend the path, so cells do not all fly in a
        // straight line.
        this.MoveYTo(target.Y - 0.3f, duration).After(0.1f).Ease(EasingFunctions.GetRandomEaseIn());
        this.MoveXTo(target.X, duration).After(0.1f).Ease(EasingFunctions.GetRandomEaseIn()).Then(Land);
    }

    /// <summary>
    /// Undoes what a flight changed. The cell is back 0.8 to 1.2 s after StartFX while its label
    /// fades until 1 s, so the label's tweens are stopped before it rejoins the cell. If the pool
    /// was closed meanwhile, the cell is destroyed.
    /// </summary>
    public void RetourneDansLaPoule()
    {
        fxNB.KillTweens();
        txtNB.KillFades();
        Node.Add(fxNB).At(0, 0);
        couleurCase.Scaled(1).Faded(1);
        spashFX.SetActive(false);
        SetActive(false);
        Node.SetParent(null);
        if (Poules.TryGetValue(couleur, out var pool))
            pool.Enqueue(this);
        else
            Node.Destroy();
    }

    /// <summary>
    /// Destroying one cell drops all pools; GetInPoule then gives null until InitPoule runs again.
    /// </summary>
    protected override void OnDestroy() => ClearPoule();

    private void LeaveLabel(Node parent)
    {
        txtNB.Text = $"+{ModelZindo.zindo_multiplicateur_de_point}";
        // Handed to the cell's parent, so the label stays behind while the cell flies off.
        fxNB.SetParent(parent);
        fxNB.LocalMoveYTo(fxNB.LocalY + 0.1f, 3.5f);
        fxNB.Scaled(SmallScale).ScaleTo(1.2f, 0.2f).Then(() => fxNB.ScaleTo(1, 0.1f));
        txtNB.Faded(0).FadeTo(1, 0.1f);
        txtNB.FadeTo(0, 0.2f).After(0.8f).OnStart(() => fxNB.ScaleTo(8, 1));
    }

    private void Land()
    {
        JaugeRoues.HitJauge(couleur);
        spashFX.SetActive(true);
        couleurCase.FadeTo(0, 0.2f);
        couleurCase.ScaleTo(0, 0.3f).Then(RetourneDansLaPoule);
    }
}
