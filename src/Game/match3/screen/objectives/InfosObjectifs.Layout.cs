/*
 * Builds the parchment as one node tree: the panel, a scaled parent for the objective lines, the
 * captain on his title ribbon, and a prompt whose alpha loops every 1.4 s. The constructor leaves
 * all of it hidden with the hit box off; SetObjectifs or SetObjectif fills it, then Show reveals
 * it.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class InfosObjectifs
{
    private const float Width = 5.6f;

    /// <summary>The lines are laid out larger than they are shown.</summary>
    private const float ContentScale = 0.72f;

    private readonly HitBox bCollider = new(40, 40) { Enabled = false };
    private readonly SpriteView FondObjectifs = Kit.Panel(Width, 1.75f);
    private readonly Node ParentObjectifs = Group().Scaled(ContentScale);
    private readonly Node ribbon;
    private readonly Label TxtTitre;
    private readonly Label TxtContinuer = Kit.Line(Lettering.Body, 24, 4.4f);

    public InfosObjectifs(bool tooltip)
    {
        SpriteView captain = new SpriteView("AtlasCommon/captain").Wide(2);
        // Subtracting the picture's own bottom bound stands the captain 0.2 above the ribbon's
        // origin, whatever the picture's height.
        ribbon = Group(captain.At(0, 0.2f - captain.Bounds.Bottom), Kit.TitleRibbon(Width + 0.5f, out TxtTitre));
        ribbon.SetActive(!tooltip);
        TxtContinuer.Having(
            new ClipPlayer(new Clip("Call", 1.4f).Looping().Alpha(TxtContinuer, (0, 1), (0.7f, 0.45f), (1.4f, 1)))
        );
        this.Named("Objectives").Having(bCollider).With(FondObjectifs, ParentObjectifs, ribbon, TxtContinuer).Hidden();
    }

    private static Node Separator() => Group(new Plate(6.2f, 0.05f, Color.Hex(0xD9B779), 0.025f));
}
