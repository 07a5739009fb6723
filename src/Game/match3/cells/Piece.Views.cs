/*
 * Gives a cell the view that matches its type. ViewOf reduces the kind to its family, looks it up
 * in views and, on a miss, tries MakeEnemyView and then MakeView, which builds it through NewView
 * and attaches it hidden. ShowViewOfType swaps the visible view and records it in shownView. The
 * typed properties pass through Vue, so reading one can create a view but does not show it.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// A cell makes each view the first time it needs it, and from then on only shows or hides it.
public sealed partial class Piece
{
    /// <summary>
    /// Keyed by family, not by kind. A null entry records that the family has no view, so the
    /// search is not repeated.
    /// </summary>
    private readonly Dictionary<Type, Component?> views = [];
    /// <summary>
    /// Null while the cell's type has no view, as with a normal piece.
    /// </summary>
    private Component? shownView;

    /// <summary>The picture of the booster in the cell, which booster pairs animate.</summary>
    public SpriteView? SpriteCombo => (shownView as BoosterView)?.Body;
    public KeyView Cle => Vue<KeyView>(Type.LaClhé);
    public PiggyView Piece1 => Vue<PiggyView>(Type.Piece1);
    public ChestView Piece2 => Vue<ChestView>(Type.Piece2);
    public PieceCoquillage P_Type_Coquillage => Vue<PieceCoquillage>(Type.coquillage);
    public PiecePoulpe P_Type_Poulpe => Vue<PiecePoulpe>(Type.poulpe1);
    public PieceTortue P_Type_Tortue => Vue<PieceTortue>(Type.tortue);
    public PieceCrabe P_Type_Crabe => Vue<PieceCrabe>(Type.crabe);
    public PiecePoisson P_Type_Poisson => Vue<PiecePoisson>(Type.poisson);
    public PieceGuitare P_Type_Guitare => Vue<PieceGuitare>(Type.guitare);
    public PieceEtagereTasse P_Type_EtagereTasse => Vue<PieceEtagereTasse>(Type.etagere_de_tasse);
    public PieceEtagereRhum P_Type_EtagereRhum => Vue<PieceEtagereRhum>(Type.etagere_de_rhum);

    /// <summary>This cell's view of a kind, whether or not the cell holds that kind now.</summary>
    public T Vue<T>(Type kind)
        where T : Component => ViewOf(kind) as T ?? throw new ArgumentException($"{kind} has no {typeof(T).Name}.");

    /// <summary>The kinds of a family share one view.</summary>
    private static Type FamilyOf(Type kind) =>
        kind switch
        {
            Type.FuseeH => Type.FuseeV,
            Type.rocher2 or Type.rocher3 or Type.tonneau or Type.mur or Type.prison => Type.rocher1,
            Type.coquillageOuvert or Type.coquillageFerme => Type.coquillage,
            Type.poulpe2 or Type.poulpe3 => Type.poulpe1,
            _ => kind,
        };

    /// <summary>
    /// Expects a family: a raw FuseeH or rocher2 would fall to the last arm and get null.
    /// </summary>
    private static Component? NewView(Type family) =>
        family switch
        {
            Type.FuseeV => new BoosterView("ComboFuseeGlow", sway: 3),
            Type.Bombe => new BoosterView("ComboBombeGlow", sway: 5),
            Type.etoile => new BoosterView("ComboEtoileGlow", sway: 12),
            Type.Couleur => new BoosterView("ComboCouleurGlow", sway: 8),
            Type.rocher1 => new SpriteView(),
            Type.LaClhé => new KeyView(),
            Type.dynamite => new DynamiteView(),
            Type.Piece1 => new PiggyView(),
            Type.Piece2 => new ChestView(),
            Type.coquillage => new PieceCoquillage(),
            Type.poulpe1 => new PiecePoulpe(),
            Type.tortue => new PieceTortue(),
            Type.crabe => new PieceCrabe(),
            Type.poisson => new PiecePoisson(),
            Type.guitare => new PieceGuitare(),
            Type.etagere_de_tasse => new PieceEtagereTasse(),
            Type.etagere_de_rhum => new PieceEtagereRhum(),
            _ => null,
        };

    private Component? ViewOf(Type kind)
    {
        Type family = FamilyOf(kind);
        // A stored null counts as found, so only a family never asked for before is built.
        if (!views.TryGetValue(family, out Component? view))
            views[family] = view = MakeEnemyView(family) ?? MakeView(family);
        return view;
    }

    private Component? MakeView(Type family)
    {
        // A family without a view leaves the parent nodes untouched.
        if (NewView(family) is not { } view)
            return null;
        // The effects of a special piece hang from ParentFX, apart from its body.
        if (view is PieceSpeciale special)
            ParentFX.With(special.Effects);
        // Added hidden, because a property may ask for a view of a kind that the cell does not
        // hold.
        return (view is PieceCrabe ? ParentPirates : ParentPiecesTypes).Add(view.Hidden());
    }

    private void ShowViewOfType()
    {
        Component? view = ViewOf(type);
        // Going from rocher1 to rocher2 keeps the same view, so it is not switched off and on
        // again. For a type without a view, the old one is hidden and shownView becomes null.
        if (view != shownView)
            shownView?.SetActive(false);
        (shownView = view)?.SetActive(true);
    }
}
