/*
 * Turns an objective into a counter and a sentence. SetObjectif decides which trait of the goal
 * the sentence is about, and the matching method passes that trait's number and its three text
 * tables to Pick. Pick chooses the table by the goal's count, then the entry by the trait.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Match3;

/// <summary>A line of the objectives panel: a counter, and what to do about it.</summary>
public sealed class InfoObjectif : Component
{
    private const int Completed = 383;

    public InfoObjectif() =>
        this.With(itemObjectif.At(-2.3f, 0).Scaled(0.75f), texteObjectif.Aligned(TextAlign.Left).At(0.95f, 0));

    public ItemObjectif itemObjectif { get; } = new(inGame: false);
    public Label texteObjectif { get; } = Kit.Body(4.4f, 1.6f, 40);

    public static string GetTexteOverlay(ModelObjectif goal) =>
        Pick(
            goal,
            (int)goal.objectif.overlay,
            TEXTES_OBJECTIFS_OVERLAY_ALL,
            TEXTES_OBJECTIFS_OVERLAY,
            TEXTES_OBJECTIFS_OVERLAYS
        );

    public static string GetTexteCouleur(ModelObjectif goal) =>
        Pick(
            goal,
            (int)goal.objectif.couleur,
            TEXTES_OBJECTIFS_COULEUR_ALL,
            TEXTES_OBJECTIFS_COULEUR,
            TEXTES_OBJECTIFS_COULEURS
        );

    public static string GetTexteType(ModelObjectif goal) =>
        Pick(goal, (int)goal.objectif.type, TEXTES_OBJECTIFS_TYPE_ALL, TEXTES_OBJECTIFS_TYPE, TEXTES_OBJECTIFS_TYPES);

    public void SetObjectif(ModelObjectif objectif)
    {
        // The order of the arms sets the priority: a count of 0 reads as completed whatever the
        // kind, then a special type wins over an overlay, and the colour is used when neither is
        // present.
        texteObjectif.Text = objectif switch
        {
            { nb: 0 } => GetTexte(Completed),
            { objectif.type: not ModelPiece.Type.normal } => GetTexteType(objectif),
            { objectif.overlay: not ModelPiece.Overlay.vide } => GetTexteOverlay(objectif),
            _ => GetTexteCouleur(objectif),
        };
        itemObjectif.SetObjectif(objectif, 4, false);
    }

    /// <summary>
    /// Negative counts use the "all" wording, 1 the singular and 2 or more the plural. A 0 would
    /// also read as singular; SetObjectif deals with it earlier, but callers of the public text
    /// methods can reach that case.
    /// </summary>
    private static string Pick(ModelObjectif goal, int index, int[] all, int[] singular, int[] plural)
    {
        int[] table = goal.nb switch
        {
            < 0 => all,
            < 2 => singular,
            _ => plural,
        };
        // A kind that the panel has no words for shows none.
        return index >= 0 && index < table.Length && table[index] >= 0 ? GetTexte(table[index]) : "";
    }
}
