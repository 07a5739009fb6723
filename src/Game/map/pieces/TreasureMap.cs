/*
 * Stacks three views of one treasure map: the pieces, the complete map and a lock with its
 * caption. SetEtape shows the pieces and hides the other two, while purchases are passed on to the
 * pieces' script. The nodes are public, so other code can switch views itself.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A treasure map that is bought piece by piece.</summary>
public sealed class TreasureMap : Component
{
    public TreasureMap() =>
        this.With(
            Morceaux = Group(ScriptMorceaux = new GestionCarteMorceaux()),
            Complet = Group(ScriptComplet = new GestionCarteMenu()).Hidden(),
            Lock = Group(Kit.Icon("AtlasCommon/icon/lock", 1.4f), TxtLock = Kit.Caption(36, 4.5f).At(0, -1.1f)).Hidden()
        );

    public Node Lock { get; }
    public Node Morceaux { get; }
    public Node Complet { get; }
    public Label TxtLock { get; }
    public GestionCarteMenu ScriptComplet { get; }
    public GestionCarteMorceaux ScriptMorceaux { get; }

    public void SetEtape(int etape)
    {
        Complet.SetActive(false);
        Morceaux.SetActive(true);
        Lock.SetActive(false);
        // Stage 0 leaves the complete map with no current token and no lit dot.
        ScriptComplet.SetEtatActuel(0);
        ScriptMorceaux.SetEtatActuel(etape);
    }

    public void AchatMorceauOK() => ScriptMorceaux.AchatMorceauOK();
}
