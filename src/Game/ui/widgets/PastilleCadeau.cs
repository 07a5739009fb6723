namespace MarvoZindo.Game.Ui;

/// <summary>The map's gift badge: a bubble that hangs from its node, compact or wide with a line of text.</summary>
public sealed class PastilleCadeau : Component
{
    private const int ConfirmEmailText = 839;
    private const int GiftAheadText = 840;
    private const int GiftNearText = 841;
    private const int AwaitsEmail = 2;
    private const float CompactWidth = 3.39f;
    private const float WideWidth = 12.55f;

    /// <summary>
    /// How far below the badge's node the point of its bubble's tail reaches, at the badge's scale 1: the bubble is
    /// drawn low in its picture, so that the tail lies inside the tap box with the body, and whoever hangs the badge
    /// puts its node that far above (or, turned over, below) the place the tail points at.
    /// </summary>
    public const float TipDepth = 0.38f;

    private readonly SpriteView icone;
    private readonly HitBox boxCollider;
    private readonly SpriteView fondPastille;
    private readonly Label texte;

    public PastilleCadeau()
    {
        Node upright = Group(icone = Kit.Icon(icone_cadeau, 1.1f).Floating(degrees: 5)).At(-0.36f, -1.71f);
        this.Having(boxCollider = new HitBox(0, 0), new PastilleTresor(upright))
            .With(
                Group(fondPastille = new SpriteView("AtlasCommon/gift-bubble").Scaled(0.73f))
                    .Having(new FondPastilleCadeau(fondPastille)),
                texte = Kit.Body(6.3f, 1.2f, 50).At(-4.45f, -1.7f),
                upright
            );
        ModeInfobulle();
    }

    /// <summary>How far the bubble's picture hangs below the badge's node, at the badge's scale 1.</summary>
    public float Depth => fondPastille.Bounds.Height * fondPastille.Node.Scale.Y;

    /// <summary>
    /// The bubble's left and right edges about the badge's node at scale 1, in the size it has when it hangs from the
    /// header: wide with its line of text, or compact once that is forced.
    /// </summary>
    public (float Left, float Right) Span
    {
        get
        {
            float scale = fondPastille.Node.Scale.X;
            float right = FondPastilleCadeau.TailInset * scale;
            return (right - (ForcePastille ? CompactWidth : WideWidth) * scale, right);
        }
    }

    /// <summary>Once set, the badge stays compact.</summary>
    public bool ForcePastille { get; private set; }

    private static Sprite icone_cadeau => "AtlasCommon/icon/gift";
    private static Sprite icone_coffre => "AtlasCommon/icon/chest";

    public void Maj()
    {
        int step = ModelTresor.etape_scenario;
        icone.Sprite = ModelPrincipal.ReviewMenu && step < EtapeScenario.Ile ? icone_coffre : icone_cadeau;
        if (step > EtapeScenario.Ile || ModelTresor.NBClicCave <= 0 || ModelTresor.ForceClickCaverne)
        {
            ForcePastille = true;
            ModePastille();
            return;
        }
        texte.Text = ModelTexte.GetTexte(
            ModelCaverne.EtatCaverne == AwaitsEmail ? ConfirmEmailText
            : step == EtapeScenario.Ile ? GiftNearText
            : GiftAheadText
        );
    }

    public void ModePastille() => Resize(showsText: false, width: CompactWidth, tapCenter: -0.36f, tapWidth: 1.83f);

    public void ModeInfobulle()
    {
        if (!ForcePastille)
            Resize(showsText: true, width: WideWidth, tapCenter: -3.698421f, tapWidth: 8.513463f);
    }

    protected override void OnCreate() => Maj();

    private void Resize(bool showsText, float width, float tapCenter, float tapWidth)
    {
        texte.SetActive(showsText);
        fondPastille.Sized(width, 3.5f);
        (boxCollider.Center, boxCollider.Size) = (new(tapCenter, -1.435f, 0), new(tapWidth, 2.16f, 0.6f));
    }
}
