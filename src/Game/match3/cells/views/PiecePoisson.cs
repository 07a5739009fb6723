/*
 * Shows the living fish and, stacked on it, a hidden dead one with its bones and splash. Die swaps
 * the two and runs a chain of tweens that ends in onGone, with IsDying set meanwhile. SetDatas
 * puts all layers back for a living fish, and OnDisable ends a death so that the view can be used
 * again.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A fish in its bubble. It counts when it reaches the sea, and dies when a booster hits it.</summary>
public sealed class PiecePoisson : PieceSpeciale
{
    private const float SeaBed = -4.76f;

    private readonly SpriteView FondPoisson = new("AtlasZindoTableau/fish/bubble");
    private readonly SpriteView PoissonMort = new("AtlasZindoTableau/fish/dead");
    private readonly SpriteView PoissonArete = new("AtlasZindoTableau/fish/bones");
    public readonly Emitter Goutte = Droplets("AtlasFXCommons/drop", 14, Color.Hex(0x9BE2FF));
    private readonly ClipPlayer explosionEau = Flash("ExplosionEau", Color.Hex(0x9BE2FF));
    private readonly Node PoissonNormal;
    private readonly Node PoissonMortParent;

    public PiecePoisson()
    {
        SpriteView nageoire = Part("AtlasZindoTableau/fish/tail");
        SpriteView nageoire2 = Part("AtlasZindoTableau/fish/fin");
        SpriteView oeil = Part("AtlasZindoTableau/fish/eye");
        PoissonNormal = Group(nageoire, Part("AtlasZindoTableau/fish/body"), nageoire2, oeil);
        PoissonMortParent = Group(PoissonMort, PoissonArete, explosionEau);
        Compose(Vector2.Zero, Vector2.Zero, FondPoisson, PoissonNormal, PoissonMortParent);
        Effects = [Goutte];
        this.Having(
            new ClipPlayer(
                new Clip("Idle", 2.6f)
                    .Looping()
                    .Bob(PoissonNormal, 0.015f)
                    .Swing(nageoire, 12, 4)
                    .Swing(nageoire2, 18, 3)
                    .Blink(oeil)
            )
        );
    }

    public bool IsDying { get; private set; }

    public override void SetDatas(ModelPiece datas)
    {
        base.SetDatas(datas);
        // A dying fish keeps its layers as the tweens have them, since a reset would bring the
        // living fish back in mid-air. The base call above has still sorted it and put it at rest.
        if (IsDying)
            return;
        FondPoisson.SetActive(true);
        PoissonNormal.SetActive(true);
        // Undoes what Die leaves behind: the raised, enlarged and turned parent, the shrunken body
        // and the sunken bones.
        PoissonMortParent.At(0, 0).Scaled(1).Turned(0).SetActive(false);
        PoissonMort.Scaled(1).SetActive(true);
        PoissonArete.At(0, 0).Scaled(0).Turned(0).SetActive(false);
        explosionEau.SetActive(false);
    }

    /// <summary>Spins up into the air, bursts, and lets its bones drop into the sea.</summary>
    public void Die(Action onGone)
    {
        IsDying = true;
        FondPoisson.SetActive(false);
        PoissonNormal.SetActive(false);
        PoissonMortParent.SetActive(true);
        Goutte.Play();
        PoissonMortParent.LocalMoveYTo(3.2f, 0.3f);
        PoissonMortParent.ScaleTo(2.2f, 0.25f);
        // The spin ends at 0.5 seconds, counting its delay, and the body has shrunk away at 0.6,
        // when Burst runs. The bones then take 0.2 seconds to grow and 0.6 to wait and sink, so
        // onGone comes about 1.4 seconds after Die.
        PoissonMortParent
            .RotateTo(-700, 0.3f, Turn.Full)
            .After(0.2f)
            .Then(() => PoissonMort.ScaleTo(0, 0.1f).Then(Burst));

        void Burst()
        {
            SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.MortPoisson);
            PoissonMort.SetActive(false);
            PoissonArete.SetActive(true);
            explosionEau.SetActive(true);
            PoissonArete.ScaleTo(1, 0.2f).Then(Sink);
        }

        void Sink()
        {
            PoissonArete.RotateTo(-50, 0.4f).After(0.2f);
            // Unlike the leap, which uses a local height, this goes to a fixed SeaBed height,
            // whichever row the fish was on.
            PoissonArete.MoveYTo(SeaBed, 0.4f).After(0.2f).Then(onGone);
        }
    }

    /// <summary>
    /// Clearing IsDying lets the next SetDatas reset the layers, and killing the tweens keeps them
    /// from moving a view that is reused.
    /// </summary>
    protected override void OnDisable()
    {
        if (!IsDying)
            return;
        IsDying = false;
        PoissonMortParent.Subtree(includeInactive: true).ForEach(part => part.KillTweens());
    }
}
