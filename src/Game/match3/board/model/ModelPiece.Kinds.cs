namespace MarvoZindo.Game.Match3;

// Level strings hold these values as numbers: never renumber them.
public sealed partial class ModelPiece
{
    /// <summary>The colour of a piece; <c>vide</c> is none.</summary>
    public enum Couleur
    {
        vide,
        rouge,
        bleu,
        jaune,
        vert,
        couleur5,
        couleur6,
        couleur7,
        couleur8,
    }

    /// <summary>What covers a cell: nothing, smoke or beer.</summary>
    public enum Overlay
    {
        vide,
        fumee,
        biere,
    }

    /// <summary>The booster a group fuses into: none, rocket, bomb, star or colour bomb.</summary>
    public enum typeBoom
    {
        normal,
        Fusee,
        Bombe,
        Etoile,
        Couleur,
    }

    /// <summary>The kind of thing that stands in a cell.</summary>
    public enum Type
    {
        none = -1,
        trou = 0, // hole
        normal = 1, // plain piece, or an emptied slot when colourless
        FuseeV = 2, // vertical rocket
        FuseeH = 3, // horizontal rocket
        Bombe = 4,
        etoile = 5, // star
        Couleur = 6, // colour bomb
        LaClhé = 7, // the key of a round
        rocher1 = 8, // rock
        rocher2 = 9,
        rocher3 = 10,
        cannibale = 11,
        ivrogne = 12, // drunkard, who throws barrels
        tonneau = 13, // barrel
        fiole = 14, // vial, read as a plain piece
        coquillage = 15, // shell
        pecheur = 16, // fisherman
        dynamite = 17,
        poulpe1 = 18, // octopus, one to three cells wide
        poulpe2 = 19,
        poulpe3 = 20,
        prisonnier = 21, // prisoner
        bombeur = 22, // bomber
        pirate1 = 23,
        pirate4 = 24,
        macon = 25, // mason
        mur = 26, // wall
        shaman = 27,
        tireur = 28, // shooter
        tortue = 29, // turtle
        crabe = 30,
        poisson = 31, // fish
        prison = 32, // cage over a coloured piece
        Piece1 = 33, // piggy bank
        Piece2 = 34, // coin chest
        sorcier = 35, // wizard
        referent = 36, // covered by a larger piece
        coquillageOuvert = 37, // open shell
        coquillageFerme = 38, // closed shell
        sirene = 39, // siren
        cure = 40, // priest
        officier = 41,
        robinson = 42, // castaway
        vraiIvrogne = 43, // the other drunkard
        MecCrabe = 44, // crab man
        guitare = 45,
        etagere_de_tasse = 46, // cup shelf
        etagere_de_rhum = 47, // rum shelf
        referentEtagere = 48, // covered by a shelf
        papa_poulpe = 49, // father octopus
        poseidon = 50,
        referentPoseidon = 51, // covered by Poseidon
    }
}
