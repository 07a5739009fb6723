/*
 * Builds a row of the puzzle list and fits it to one of two heights. The constructor hangs the
 * parts that depend on the state under GroupeOK, for an open puzzle, or GroupeLocked, for a locked
 * one, and ShowLocked switches between them; backgrounds, name and rewards serve both. Init calls
 * Resize each time it fills the row, since the height depends on the number of rewards.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class ItemListeCollection
{
    private const float FootY = -1.38f;

    private readonly SpriteView Fond = Kit.Row(1, 1);
    private readonly SpriteView FondOmbre = Kit.Row(1, 1).Tinted(new Color(0, 0, 0, 0.4f));
    private readonly SpriteView PastillePerso = Kit.Icon("AtlasCommon/button/round-blue", 0.76f);
    private readonly ItemsGainsCollections[] recompenses = [new(), new(), new()];
    private readonly Label txtName = Kit.Caption(30, 3.4f);
    private readonly Label txtNumber = Kit.Caption(30, 0.56f);
    private readonly Label TxtRecompense = Kit.Line(Lettering.Body, 22, 3);
    private readonly Label TxtJauge = Kit.Caption(24, 1.4f);
    private readonly Label TxtLocked = Kit.LightBody(3.2f, 0.66f, 22);
    private readonly SpriteView TickVert = Kit.Icon("AtlasCommon/icon/tick", 0.6f);
    private readonly SpriteView Cadenas = Kit.Icon("AtlasCommon/icon/lock", 0.72f);
    private readonly Emitter FXRecoltable = Kit.Sparkles(4.4f, 2, 12);
    private readonly Emitter Particules = Kit.Sparkles(4.4f, 2, 2);
    private readonly Node amounts;
    private readonly Node GroupeRecompenses;
    private readonly Node GroupeOK;
    private readonly Node GroupeLocked;
    private readonly Node GroupeBasOK;
    private readonly Node GroupeBasLocked;
    /// <summary>
    /// Lies at the same place as Jauge; ShowProgress turns it on for a finished puzzle.
    /// </summary>
    private readonly Node JaugeVerte;
    private readonly GaugeBar Jauge;
    private readonly BoutonSprite Bouton;
    private readonly Label TxtBouton;

    public ItemListeCollection()
    {
        GroupeBasOK = Group(
            Kit.Gauge(2.3f, out Jauge, 0.46f).At(-0.85f, FootY),
            JaugeVerte = Kit.Gauge(2.3f, out GaugeBar full, 0.46f, "AtlasCommon/gauge/green").At(-0.85f, FootY),
            TxtJauge.At(-0.85f, FootY),
            TickVert.At(-1.85f, FootY + 0.05f),
            Bouton = Kit.Button(Hue.Blue, 1.55f, out TxtBouton, 0.64f)
                .Named("OpenPuzzle")
                .At(1.27f, FootY)
                .ShownAt(ButtonScale)
        );
        // The green gauge stays full; only Jauge follows the number of cards.
        full.Value = 1;
        Bouton.spriteAlternatif = "AtlasCommon/button/green";
        this.With(
            FondOmbre,
            Fond,
            Group(PastillePerso, txtNumber.At(0, 0.03f)).At(-2.05f, -0.16f),
            txtName.At(0.1f, -0.27f),
            GroupeRecompenses = Group(TxtRecompense.At(0.1f, 0), amounts = Group(recompenses).At(0.1f, 0)),
            GroupeOK = Group(GroupeBasOK, FXRecoltable.At(0, -1)),
            GroupeLocked = Group(GroupeBasLocked = Group(TxtLocked.At(0, FootY)), Cadenas.At(2.2f, 0)),
            Particules.At(0, -1)
        );
    }

    private void Resize(bool big, bool IsVIP)
    {
        // Reads the IsVIPig field, so Init must set that before it calls this method.
        var (width, height) = (IsVIPig ? 4.57f : 4.48f, big ? 2.71f : 1.93f);
        Fond.Sprite = FondOmbre.Sprite = IsVIP ? "AtlasCommon/panel/row-gold" : "AtlasCommon/panel/row";
        // The big row is 0.78 taller and sits 0.389 lower, about half of that, so its top edge
        // stays in place and it grows downwards.
        Fond.Sized(width, height).At(0, big ? -1.263f : -0.874f);
        FondOmbre.Sized(width, height).At(0, big ? -1.293f : -0.906f);
        // The foot moves down by the whole 0.78, to keep its distance from the bottom edge.
        GroupeBasOK.LocalY = GroupeBasLocked.LocalY = big ? -0.78f : 0;
        Cadenas.Node.LocalY = big ? -1.1f : -0.7f;
        TxtRecompense.Node.LocalY = big ? -0.76f : -0.54f;
        amounts.LocalY = big ? -1.3f : -0.85f;
        amounts.SetScale(big ? 0.95f : 0.75f);
    }
}
