/*
 * Builds the banner's node tree once, in the constructor, and keeps hold of the nodes that the
 * rest of the class scales, shows and moves. The labels get their words later, from SetTexte.
 * ParentNivSafeAvant starts hidden, since it appears only when SetTexte or AfficheNiveau is told
 * so.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class ChangementNiveau
{
    private readonly Node ParentChapitre;
    private readonly Node ParentNumNiv;
    private readonly Node ParentNivSafeAvant;
    /// <summary>
    /// MajCentrageSousNiv moves this node to the lower right end of the title. The pill and its
    /// text sit in an inner group that holds their own (-0.1, -0.17) offset, so placing the outer
    /// node does not wipe it out.
    /// </summary>
    private readonly Node ParentInfo;
    private readonly Label TitreChapitre = Kit.Caption(50, 4.1f);
    private readonly Label TxtNiv = Kit.Amount(76, 3.2f);
    private readonly Label TxtPtsCase = Kit.Caption(30, 4.8f);
    private readonly Label TxtInfoNiv = Kit.Caption(24, 0.8f);
    private readonly Emitter explosionTitre = ScreenEffects.Stars(40, 9, 0.45f);

    public ChangementNiveau() =>
        this.With(
            ParentNumNiv = Group(new SpriteView("AtlasZindoEcran/banner/sign"), TxtNiv).At(0, 1.4f),
            explosionTitre.At(0, 2.85f),
            ParentChapitre = Group(
                    new SpriteView("AtlasCommon/ribbon").Sized(5.5f, 1.05f).At(0, -0.1f),
                    TitreChapitre,
                    ParentInfo = Group(Group(Kit.Pill(1, 0.42f), TxtInfoNiv).At(-0.1f, -0.17f))
                )
                .At(0, 2.85f),
            TxtPtsCase.At(0, 0.48f),
            ParentNivSafeAvant = Group(
                    Kit.Pill(3.8f, 0.6f),
                    Kit.Icon("AtlasZindoEcran/badge/anchor", 0.8f).At(-1.75f, 0),
                    TxtNivSafeAvant.At(0.2f, 0)
                )
                .At(0, -0.2f)
                .Hidden(),
            Boutonplay = Kit.Button(Hue.Green, 3.2f, 1.25f)
                .With(new SpriteView("AtlasZindoEcran/badge/play").At(0, 0.05f), Kit.Sparkles(2.7f, 1.1f, rate: 3))
                .Named("Play")
                .Scaled(ButtonScale)
        );

    public Label TxtNivSafeAvant { get; } = Kit.Amount(30, 3);
    public BoutonSprite Boutonplay { get; }
}
