namespace MarvoZindo.Game.Match3;

/// <summary>The level being played: its rounds, moves, objectives and refill pools.</summary>
public static partial class ModelTableaux
{
    public static int IDTableauActu;
    public static int NbCoups;
    public static readonly List<ModelObjectif> mesObjectis = [];
    public static readonly List<ModelTableau> Tableaux = [];

    private static int _NivZindo = -1;

    /// <summary>The level whose boards were last placed; -1 when none.</summary>
    public static int NivZindo => _NivZindo;
    public static ModelTableau? TableauActu => Tableaux.ElementAtOrDefault(IDTableauActu);
    public static List<ModelTableau> TableauxActu => [.. Tableaux];
    public static int GetIDRound => ModelZindo.ModePirateEnCours ? 0 : IDTableauActu;
    public static int GetNbRounds => Tableaux.Count;
    public static int FondNiveau => ModelZindo.zindo_chapitre - 1;

    private static bool HasNextRound => IDTableauActu + 1 < Tableaux.Count;

    /// <summary>Loads the level that the service last sent.</summary>
    public static void GenererTableauxFromModelZindo()
    {
        _NivZindo = -1;
        Load(ModelZindo.zindo_tableau, ModelZindo.zindo_objectif);
    }

    /// <summary>Marks the level as placed on the board, which allows it to be saved.</summary>
    public static void ValiderPiecesNiveau()
    {
        _NivZindo = ModelZindo.zindo_niv;
        ActionsZindo.ValiderNouveauNiv(_NivZindo);
        PersistantInfoNiv.SetNiv(_NivZindo);
        PersistantInfoNiv.SavePersistantInfos(true);
    }

    public static void ResetModelTableaux()
    {
        Tableaux.Clear();
        mesObjectis.Clear();
        _NivZindo = -1;
    }

    /// <summary>Moves on to the next round; false when this one is the last.</summary>
    public static bool NextTableau()
    {
        if (!HasNextRound)
            return false;

        IDTableauActu++;
        Hey.LogSTD($"NextTableau idTableauActu={IDTableauActu}");
        vue_Zindo.MajObjectifsServer();
        return true;
    }

    public static bool ForceNextTableauIfNoKey() => HasNextRound && !Tableau.HasKey(IDTableauActu);

    /// <summary>Whether destroying the piece serves an open objective.</summary>
    public static bool IsCompatibleObjectif(ModelPiece piece) =>
        mesObjectis.Exists(o => o.nb != 0 && o.Compatible(piece));

    /// <summary>Whether an open objective names exactly this piece.</summary>
    public static bool IsInObjectif(ModelPiece piece) =>
        mesObjectis.Exists(o => o.nb != 0 && o.objectif.IsSameAs(piece));

    public static int GetNbCaseDeCeTypeDansLeTableauActuel(ModelPiece.Type type) =>
        Tableau.GetNbCaseDeCeTypeDansLeTableauActuel(IDTableauActu, type);

    public static int GetNbCaseDeCeType(ModelObjectif objectif) => Tableau.GetNbCaseDeCeType(IDTableauActu, objectif);

    public static bool HasGenerateurPourCeType(ModelObjectif objectif, bool tableauxSuivantGenereType) =>
        Tableau.HasGenerateurPourCeType(IDTableauActu, objectif, tableauxSuivantGenereType);

    private static void Load(string? level, string? objectives)
    {
        IDTableauActu = 0;
        NbCoups = ModelZindo.zindo_coups;
        ParseTableauxServeur(level ?? "");
        ParseObjectifsServeur(objectives ?? "");
    }
}
