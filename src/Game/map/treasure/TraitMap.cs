/*
 * Shows a trail dot as bright or dull by swapping its picture, and carries a glow that starts
 * transparent.
 */
namespace MarvoZindo.Game.Map;

/// <summary>One dot of the trail between two stages. It rests at scale 0.3.</summary>
public sealed class TraitMap : Component
{
    /// <summary>
    /// The dot starts with the active picture, so a trail not yet reached needs cheminInactif.
    /// </summary>
    public TraitMap() =>
        this.ShownAt(0.3f)
            .With(
                spriteGlow = Kit.Icon("AtlasFXCommons/glow", 0.9f).Tinted(Color.Hex(0xFFE066)).Faded(0),
                spriteTrait = new SpriteView(spriteTraitActif)
            );

    public SpriteView spriteTrait { get; }
    /// <summary>
    /// Exposed so that a caller can fade the glow in; nothing in this class changes its alpha.
    /// </summary>
    public SpriteView spriteGlow { get; }

    private static Sprite spriteTraitActif => "AtlasMap/stage/dot";
    private static Sprite spriteTraitInactif => "AtlasMap/stage/dot-dull";

    public void cheminActif() => spriteTrait.Sprite = spriteTraitActif;

    public void cheminInactif() => spriteTrait.Sprite = spriteTraitInactif;
}
