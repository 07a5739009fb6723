using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// What the level model and the enemies ask about the built rounds.
public sealed partial class Tableau
{
    private static readonly ModelObjectif ObjectifCrabe = new(0, new ModelPiece(Couleur.vide, Type.crabe));

    /// <summary>The first column that is not all holes, as of the last <see cref="CheckXExtreme"/>.</summary>
    public static int xMin { get; private set; } = Size;
    public static int xMax { get; private set; }

    /// <summary>Nothing has to leave by the bottom, so the castaway may put his guitars there.</summary>
    public static bool RobinsonPeutPoserDesGuitaresQuiBloquentLesPloufs { get; private set; }

    /// <summary>Writes a round's cells back into the level model.</summary>
    public static void MajTableauActu(int idactu)
    {
        if (getPiecesRand(idactu) is not { } grid || ModelTableaux.TableauActu is not { } model)
            return;

        // Copies, since a rebuild reloads the pooled cells in another order.
        foreach (var (x, y) in RowByRow)
            model.pieces[y * Size + x] = grid[x, y].data.Clone();
    }

    public static bool HasKey(int idactu) => ContentOf(idactu).Any(piece => piece.type == Type.LaClhé);

    /// <summary>How many items that serve the objective stand in this round and the later ones.</summary>
    public static int GetNbCaseDeCeType(int idactu, ModelObjectif item) =>
        RoundsFrom(idactu).SelectMany(ContentOf).Where(item.Compatible).Sum(ItemsIn);

    public static int GetNbCaseDeCeTypeDansLeTableauActuel(int idactu, Type type) =>
        ContentOf(idactu).Where(piece => TypeObjectifCompatible(type, piece.type)).Sum(ItemsIn);

    /// <summary>Whether more of the objective's target can still appear.</summary>
    public static bool HasGenerateurPourCeType(int idactu, ModelObjectif item, bool tableauxSuivantGenereType)
    {
        return RoundsFrom(idactu).Any(round => Supplies(round) || TurnsCrabsIntoTurtles(round));

        bool Supplies(int round) =>
            ContentOf(round)
                .Any(piece =>
                    item.GeneratedBy(piece) || (tableauxSuivantGenereType && round > idactu && item.Compatible(piece))
                );

        bool TurnsCrabsIntoTurtles(int round) =>
            item.objectif.type == Type.tortue
            && ContentOf(round).Any(piece => piece.type == Type.cure)
            && (
                ContentOf(round).Any(piece => piece.type == Type.crabe)
                || ModelTableaux.IsInSky(ObjectifCrabe.objectif, round)
                || HasGenerateurPourCeType(idactu, ObjectifCrabe, false)
            );
    }

    public static void CheckXExtreme()
    {
        if (instance is null)
            return;

        int[] columns = [.. instance.Cells.Where(cell => !cell.isTrou).Select(cell => cell.posX)];
        xMin = columns.DefaultIfEmpty(Size).Min();
        xMax = columns.DefaultIfEmpty(0).Max();
        RobinsonPeutPoserDesGuitaresQuiBloquentLesPloufs =
            !instance.Cells.Any(cell => cell.Ploufable) && !ModelTableaux.PloufableInSky();
    }

    private static IEnumerable<int> RoundsFrom(int first) =>
        Enumerable.Range(0, instance?.PiecesRound.Count ?? 0).Skip(first);

    /// <summary>What a round holds: its cells once they are laid out, and until then its model as it would be laid out.</summary>
    private static IEnumerable<ModelPiece> ContentOf(int round) =>
        getPiecesRand(round) is { } grid ? CellsOf(grid).Select(cell => cell.data)
        : instance is not null && ModelTableaux.Tableaux.ElementAtOrDefault(round) is { } model ? AsLaidOut(model)
        : [];

    /// <summary>A round's model with the cells that large pieces cover given over to them, as the layout does.</summary>
    private static ModelPiece[] AsLaidOut(ModelTableau model)
    {
        ModelPiece[] cells = [.. model.pieces.Select(piece => piece.Clone())];
        foreach (var (i, j) in RowByRow)
        {
            if (FootprintOf(model.pieces[j * Size + i]) is not var (columns, rows, filler))
                continue;

            Couleur colour = cells[j * Size + i].couleur;
            for (int x = i; x < Math.Min(i + columns, Size); x++)
            for (int y = j; y < Math.Min(j + rows, Size); y++)
            {
                if ((x, y) != (i, j))
                    cells[y * Size + x] = new ModelPiece(colour, filler, Overlay.vide, 0);
            }
        }
        return cells;
    }

    private static int ItemsIn(ModelPiece piece) => piece.comptable ? piece.count : 1;
}
