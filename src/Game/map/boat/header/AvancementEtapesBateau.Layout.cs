namespace MarvoZindo.Game.Map;

public sealed partial class AvancementEtapesBateau
{
    private const int Steps = 12;
    private const float StripY = -0.76f;

    /// <summary>Where the point of the gift badge's tail touches the foot of the last step.</summary>
    private const float BadgeTipY = StripY - 0.21f;

    private readonly SpriteView Fond;
    private readonly Node PlancheHUD;
    private readonly ItemAvancementEtapesBateau[] Etapes;
    private readonly BoutonSprite Bouton12;
    private readonly Label Titre;
    private readonly float hangingScale;

    /// <summary>Goes under an unscaled parent at the world's origin, and reaches 1.7 down from the top of the view.</summary>
    public AvancementEtapesBateau(float badgeScale = 0.7f)
    {
        pScale = hangingScale = badgeScale;
        Etapes = [.. Enumerable.Range(0, Steps).Select(_ => new ItemAvancementEtapesBateau().At(0, StripY))];
        Etapes[^1].With(Bouton12 = Kit.Hotspot(0.6f, 0.6f).Named("LastStep"));
        PastilleCadeau_ = new PastilleCadeau().Scaled(badgeScale).Named("Gift");
        BoutonCadeau = PastilleCadeau_.Node.Attach(new BoutonSpriteRaycaster());
        this.With(
            PlancheHUD = new SpriteView("AtlasBateau/header/plank").Having(new HitBox(9.6f, 3)).At(0, 0.32f).Node,
            Titre = Kit.Amount(88, 12).Scaled(0.5f).At(0, 0.02f),
            Fond = new SpriteView("AtlasBateau/header/band").At(0, StripY),
            Group(Etapes),
            PosPastille = Group(PastilleCadeau_).At(0, BadgeTipY + PastilleCadeau.TipDepth * badgeScale),
            BoutonClose = Kit.CloseButton()
        );
    }

    public PastilleCadeau PastilleCadeau_ { get; }

    /// <summary>Where the gift badge hangs: under the last step, which the point of its tail touches.</summary>
    public Node PosPastille { get; }
    public BoutonSpriteRaycaster BoutonCadeau { get; }
    public BoutonSprite BoutonClose { get; }
}
